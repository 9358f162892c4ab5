using Hexpop.Engine;

namespace Hexpop.Game;

/// <summary>Shows a ball's colour: its picture from the sprite list and its tag.</summary>
public partial class ColorBallScript : Component
{
    /// <summary>Pictures indexed by colour number (index 11 is the placeholder cat).</summary>
    public List<Sprite?> sprites = new();
    public BallColor mainColor;
}
