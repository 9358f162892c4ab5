namespace Hexpop.Game.Editor;

/// <summary>
/// A question before something that would drop unsaved changes: leave them, or keep editing. The
/// keys' focus starts on keeping them, and Back keeps them too (see the dialog's set-up).
/// </summary>
public sealed class ConfirmDialog : Component
{
    public UIText? Question;
    Action? proceed;

    public void Ask(string text, Action then)
    {
        if (Question != null) Question.Text = text;
        proceed = then;
        Owner.SetActive(true);
    }

    public void Yes()
    {
        // Taken and cleared before the call, so an action that calls Ask again keeps its new
        // question open.
        var then = proceed;
        proceed = null;
        Owner.SetActive(false);
        then?.Invoke();
    }

    public void No()
    {
        proceed = null;
        Owner.SetActive(false);
    }
}
