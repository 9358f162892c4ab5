namespace Hexpop.Game.Editor;

/// <summary>The editor's dialogs: saving under a name, opening a level, a question, the calibration.</summary>
public sealed class EditorDialogs : IDisposable
{
    public SaveLevelDialog? Save;
    public OpenLevelDialog? Open;
    public ConfirmDialog? Confirm;
    public CalibrationDialog? Calibration;

    /// <summary>A dialog is open: the board and its keys wait.</summary>
    public bool AnyOpen => Shows(Save) || Shows(Open) || Shows(Confirm) || Shows(Calibration);

    static bool Shows(Component? dialog) => dialog != null && dialog.Owner.ActiveSelf;

    public void Dispose() => Calibration?.CancelRun();
}
