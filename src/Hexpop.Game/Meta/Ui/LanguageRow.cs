using System.Numerics;

namespace Hexpop.Game.Meta;

/// <summary>
/// The language row of Settings: its caption, the language in its own name and a button on each
/// side that steps to the previous or the next shipped language (pointer, keys and gamepad, as
/// every button of the dialog). A step is kept in the profile and the screen is built again in it.
/// </summary>
public static class LanguageRow
{
    public const string Caption = "Language";
    public const string Previous = "◀";
    public const string Next = "▶";

    public static SceneObject Make(SceneObject panel, AnimationManager am, float y)
    {
        var row = Ui.Element("Language", panel, new Vector2(0, y), new Vector2(760, 120));
        Ui.Text("Caption", row, Caption, new Vector2(-250, 0), new Vector2(240, 90), 46, UiColors.Body, Color.Clear, TextAlign.Left);
        Ui.Button("Previous", row, "button_round", new Vector2(-70, 0), new Vector2(110, 110), () => Step(am, -1), Previous, 52);
        var name = Ui.Text("Value", row, "", new Vector2(135, 0), new Vector2(290, 90), 44, UiColors.Body, Color.Clear);
        // The language's own name, never translated: a player who cannot read the current one still finds theirs.
        name.Text = Language.Current.NativeName;
        name.ShrinkToFit = true;
        Ui.Button("Next", row, "button_round", new Vector2(340, 0), new Vector2(110, 110), () => Step(am, 1), Next, 52);
        return row;
    }

    static void Step(AnimationManager am, int step)
    {
        am.PlaySoundButton();
        GameLanguage.Choose(GameLanguage.After(Language.Current, step));
    }
}
