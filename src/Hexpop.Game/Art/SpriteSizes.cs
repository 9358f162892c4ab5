namespace Hexpop.Game.Art;

/// <summary>
/// Picture sizes (the design sizes the painters write in) and their world scale. A sprite's own
/// size is about three times what it shows in the 540 x 960 window (68.6 pixels per world unit);
/// the window paints each picture anew at the size it is shown, so it stays crisp in any window.
/// </summary>
public static class SpriteSizes
{
    /// <summary>Ball pictures are square, this many pixels wide.</summary>
    public const int BallPixels = 128;

    /// <summary>A ball shows 0.66 world units wide (the lattice is 0.67); the picture has a thin clear margin.</summary>
    public const float BallPixelsPerUnit = BallPixels / 0.68f;

    /// <summary>The world scale of critters, launcher parts, pots and effects.</summary>
    public const float WorldPixelsPerUnit = 200f;

    /// <summary>Interface pictures: one pixel per unit of the 1080 x 1920 reference canvas.</summary>
    public const float UiPixelsPerUnit = 1f;

    /// <summary>The visible world is 7.88 x 14 units; backgrounds are drawn to cover it exactly.</summary>
    public const int BackgroundWidth = 720, BackgroundHeight = 1280;
    public const float BackgroundPixelsPerUnit = BackgroundWidth / 7.88f;
}
