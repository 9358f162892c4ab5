using System.Globalization;

namespace Hexpop.Game.Meta;

/// <summary>
/// The texts of the volume levels and the Controls page, each in this one place: the constants are
/// English (shown through <see cref="Texts"/>), the messages and names come in the running game's language.
/// </summary>
public static class SettingsTexts
{
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string Lower = "-";
    public const string Louder = "+";
    public const string Controls = "Controls";
    public const string Defaults = "Defaults";
    public const string ChooseAction = "Choose an action, then press its new key or button";
    public const string EscapeStays = "Escape always goes back";
    public const string F11Stays = "F11 stays full screen";
    public const string DefaultsRestored = "Every action has its default keys again";
    public const string Unchanged = "Unchanged";

    public static string Percent(int level) => level.ToString(CultureInfo.InvariantCulture) + " %";

    public static string PressFor(Control control) => Texts.Format("Press the new key or button for {0} (Back: keep it as it is)", ActionName(control));

    public static string Taken(Key key, Control by) => Texts.Format("{0} already belongs to {1}", KeyName(key), ActionName(by));

    public static string Bound(Control control, Key key) => ActionName(control) + ": " + KeyName(key);

    /// <summary>What an action is called on the Controls page and in its messages.</summary>
    public static string ActionName(Control control) => Texts.Get(EnglishName(control));

    /// <summary>An action's name in English, as messages on standard error give it.</summary>
    public static string EnglishName(Control control) => control switch
    {
        Control.AimLeft => "Aim left",
        Control.AimRight => "Aim right",
        Control.Fine => "Fine aim",
        Control.Shoot => "Shoot",
        Control.Swap => "Swap",
        Control.Pause => "Pause",
        Control.Confirm => "Press button",
        Control.Back => "Back",
        Control.FocusUp => "Move up",
        Control.FocusDown => "Move down",
        Control.FocusLeft => "Move left",
        Control.FocusRight => "Move right",
        Control.Boosts => "Boosts",
        Control.Paint => "Paint",
        Control.Erase => "Erase",
        Control.Panel => "Editor panel",
        _ => control.ToString(),
    };

    /// <summary>A key or gamepad button as a player knows it.</summary>
    public static string KeyName(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(CultureInfo.InvariantCulture),
        _ => Texts.Get(EnglishKeyName(key)),
    };

    static string EnglishKeyName(Key key) => key switch
    {
        Key.PadA => "Pad A",
        Key.PadB => "Pad B",
        Key.PadX => "Pad X",
        Key.PadY => "Pad Y",
        Key.PadStart => "Pad Start",
        Key.PadLB => "Pad LB",
        Key.PadRB => "Pad RB",
        Key.PadLeft => "Pad left",
        Key.PadRight => "Pad right",
        Key.PadUp => "Pad up",
        Key.PadDown => "Pad down",
        Key.Left => "Left",
        Key.Right => "Right",
        Key.Up => "Up",
        Key.Down => "Down",
        Key.PageUp => "Page up",
        Key.PageDown => "Page down",
        Key.Escape => "Escape",
        _ => key.ToString(),
    };
}
