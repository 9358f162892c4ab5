/*
 * Holds shared interface tints fixed at load; Ui.Text falls back to Light and DarkOutline when its
 * caller passes no colours.
 */
namespace Hexpop.Game.Meta;

/// <summary>The colours of the game's interface.</summary>
public static class UiColors
{
    public static readonly Color Warning = Color.FromHex("#ff3b30");
    public static readonly Color Title = Color.FromHex("#fff6d6");
    public static readonly Color TitleOutline = Color.FromHex("#7a3b0c");
    public static readonly Color Body = Color.FromHex("#5a3212");
    public static readonly Color Light = Color.White;
    public static readonly Color DarkOutline = Color.FromHex("#2b1a0c");
    /// <summary>
    /// Partly transparent, so what lies behind an open dialog stays visible: at alpha 0.62 about 38
    /// percent shows through.
    /// </summary>
    public static readonly Color Dim = new(0.02f, 0.03f, 0.08f, 0.62f);
    public static readonly Color Gold = Color.FromHex("#ffd23f");
    public static readonly Color Shade = new(0, 0, 0, 0.25f);
}
