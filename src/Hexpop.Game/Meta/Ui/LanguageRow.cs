using System.Numerics;

namespace Hexpop.Game.Meta;

/// <summary>
/// The language row of Settings: its caption and a button with the language in its own name, which
/// steps to the next shipped language (the last turns back to the first) by pointer, keys or
/// gamepad, as every button of the dialog. A step is kept in the profile and the screen is built
/// again in it.
/// </summary>
public static class LanguageRow
{
    public const string Caption = "Language";

    public static SceneObject Make(SceneObject panel, AnimationManager am, float y)
    {
        var row = Ui.Element("Language", panel, new Vector2(0, y), new Vector2(760, 120));
        Ui.Text("Caption", row, Caption, new Vector2(-250, 0), new Vector2(240, 90), 46, UiColors.Body, Color.Clear, TextAlign.Left);
        // The language's own name, never translated: a player who cannot read the current one still finds theirs.
        var choice = Ui.Button("Choice", row, "button_blue", new Vector2(90, 0), new Vector2(440, 116), () =>
        {
            am.PlaySoundButton();
            GameLanguage.Choose(GameLanguage.After(Language.Current, 1));
        }, Language.Current.NativeName, 50);
        choice.GetComponentInChildren<UIText>(true)!.ShrinkToFit = true;
        return row;
    }
}
