namespace Hexpop.Game;

/// <summary>The editor's dialogs: saving under a name, opening a level, a question, the calibration.</summary>
public sealed class EditorDialogs : IDisposable
{
    public SaveLevelDialog? save;
    public OpenLevelDialog? open;
    public ConfirmDialog? confirm;
    public CalibrationDialog? calibration;

    /// <summary>A dialog is open: the board and its keys wait.</summary>
    public bool AnyOpen => Open(save) || Open(open) || Open(confirm) || Open(calibration);

    static bool Open(Component? dialog) => dialog != null && dialog.Owner.ActiveSelf;

    public void Dispose() => calibration?.CancelRun();
}
