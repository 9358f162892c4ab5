using System.Numerics;

namespace Hexpop.Game.Meta;

/// <summary>
/// Quitting the game while the editor holds unsaved work asks first, in whatever scene the player
/// is: leave the work and quit, or keep editing (the safe choice, where the focus starts), which
/// goes back to the editor. It lives on a canvas of its own for the whole run, above every scene's
/// dialogs. Escape on the title and the window's close button come here.
/// </summary>
public sealed class QuitQuestion : Component
{
    public const string CanvasName = "QuitCanvas", DialogName = "QuitQuestion";
    const int SortOrder = 80;

    /// <summary>The question of the game running on the calling thread, once made.</summary>
    static QuitQuestion? Registered { get => RunningGame.CurrentOrNull?.QuitQuestion; set => RunningGame.Current.QuitQuestion = value; }

    public static QuitQuestion? Instance => Registered.InThisRun() ? Registered : null;

    public static bool IsOpen => Instance is { } question && question.Owner.ActiveSelf;

    /// <summary>Quits the game, unless the question opens instead.</summary>
    public static void Quit()
    {
        if (!AskInstead()) App.Quit();
    }

    /// <summary>
    /// Opens the question when the editor's work is unsaved and it is not open yet; true when it
    /// opened. A second request while it is open (the window's close button twice) quits.
    /// </summary>
    public static bool AskInstead()
    {
        if (!EditorSession.Current.Unsaved || Instance is not { } question || IsOpen) return false;
        SoundBase.Play(SoundBase.Instance?.click);
        question.Owner.SetActive(true);
        return true;
    }

    public static void Make()
    {
        var canvas = Ui.Canvas(CanvasName, SortOrder);
        canvas.MarkSurvivesSceneLoad();
        var (root, panel, _) = Dialogs.Frame(canvas, DialogName, new Vector2(880, 700), "Unsaved changes", closeButton: false);
        Registered = root.AddComponent<QuitQuestion>();
        Dialogs.Body(panel, "Question", "Your changes in the editor are not saved. Leave them and quit the game?", new Vector2(0, 90), 760, 44);
        Ui.Button("Yes", panel, "button_red", new Vector2(-190, -200), new Vector2(340, 140), Registered.Leave, "Leave them", 46);
        Ui.Button("No", panel, "button_green", new Vector2(190, -200), new Vector2(340, 140), Registered.KeepEditing, "Keep editing", 44);
        var keys = root.GetComponent<DialogRoot>()!;
        keys.DefaultButtons = keys.BackButtons = new[] { "Image/No" };
    }

    public void Leave()
    {
        Owner.SetActive(false);
        App.Quit();
    }

    /// <summary>Back to the work: the editor, or the scene beneath when it is the editor.</summary>
    public void KeepEditing()
    {
        SoundBase.Play(SoundBase.Instance?.click);
        Owner.SetActive(false);
        if (App.SceneName != GameApp.Editor) App.LoadScene(GameApp.Editor);
    }
}
