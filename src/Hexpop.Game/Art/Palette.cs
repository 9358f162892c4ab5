using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The four tones a shaded cartoon body needs: highlight, body, shade and outline.</summary>
public readonly record struct Tones(Color Light, Color Base, Color Dark, Color Outline)
{
    public static Tones Of(string light, string body, string dark, string outline) =>
        new(Color.FromHex(light), Color.FromHex(body), Color.FromHex(dark), Color.FromHex(outline));
}

/// <summary>The game's colours. Ball bodies are what the aim dots sample, so they stay saturated.</summary>
public static class Palette
{
    // The five ball colours stay apart for every kind of colour vision: besides their hues they differ
    // in lightness (deep blue, pale green, dark red, dusky violet, bright yellow), so that under
    // a simulated deuteranopia, protanopia or tritanopia every pair is still more than 25 apart in
    // CIE76 dE at the body colour. Change them only with the colour-vision test green.
    public static readonly Tones Blue = Tones.Of("#8fb0ff", "#0340f3", "#0229a8", "#011660");
    public static readonly Tones Green = Tones.Of("#b8f0bf", "#42c553", "#268a35", "#0f4a18");
    public static readonly Tones Red = Tones.Of("#f88080", "#c40e11", "#870a0c", "#450506");
    public static readonly Tones Violet = Tones.Of("#d3a6e6", "#782f94", "#4f1f62", "#2a1035");
    public static readonly Tones Yellow = Tones.Of("#fff3a6", "#fcc70c", "#d08a00", "#7a4800");
    public static readonly Tones Orange = Tones.Of("#ffd39a", "#ff8a1e", "#d2520a", "#6e2604");
    public static readonly Tones Gold = Tones.Of("#fff6b8", "#ffc928", "#e58a0a", "#7a3e00");
    public static readonly Tones Pink = Tones.Of("#ffd0ea", "#ff6fb5", "#d63384", "#6e1042");
    public static readonly Tones Sky = Tones.Of("#e8fbff", "#9fdcff", "#5aa8e8", "#1f5a9e");
    public static readonly Tones Grey = Tones.Of("#f2f4f8", "#b9c2d0", "#7d8799", "#3b4252");
    public static readonly Tones Wood = Tones.Of("#f6c889", "#d68b43", "#9a5523", "#4d260c");

    /// <summary>The five playable ball colours, in the order of the game's colour numbers 1..5.</summary>
    public static readonly Tones[] BallColours = [Blue, Green, Red, Violet, Yellow];

    public static Color Hex(string hex) => Color.FromHex(hex);

    public static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);
}
