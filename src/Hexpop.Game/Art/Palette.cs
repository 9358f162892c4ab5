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
    public static readonly Tones Blue = Tones.Of("#9fe0ff", "#2e8cf5", "#1a4fc0", "#0d2a78");
    public static readonly Tones Green = Tones.Of("#c8f78a", "#45c23a", "#1f8a28", "#0f4d16");
    public static readonly Tones Red = Tones.Of("#ffb0a0", "#f2383c", "#b0142a", "#5e0a16");
    public static readonly Tones Violet = Tones.Of("#e9b8ff", "#a34ee6", "#6420a8", "#34105e");
    public static readonly Tones Yellow = Tones.Of("#fff7b0", "#ffcf1c", "#f08c00", "#8a4600");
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
