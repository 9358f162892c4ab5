using System.Numerics;

namespace Hexpop.Game.Scenes;

/// <summary>
/// Every number of the scene layout in one place (world units, y up). The camera shows
/// x in [-3.94, 3.94] and y in [-8, 6]: the HUD bar above y 5, the play field from -3 to 5, the
/// launcher zone from -5 to -3, six spider places from -7 to -5, and the pots at the bottom.
/// </summary>
public static class Layout
{
    // Camera and window.
    public const float CameraHalfHeight = 7f;
    public static readonly Vector3 CameraPosition = new(0, -1, -10);
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;
    /// <summary>The level controller's sound volume (the sound switch may mute it).</summary>
    public const float LevelVolume = 0.5f;

    // Board.
    public static readonly Vector3 MeshesPosition = Vector3.Zero;
    /// <summary>A wheel level lifts the board by 2, which makes (0, 2) the wheel's pivot.</summary>
    public const float RoundedLift = 2f;
    public static readonly Vector3 CreatorLocal = new(-3.515f, 4.6f, 0);
    public static readonly Vector3 TopBorderLocal = new(0, 4.95f, 0);
    public static readonly Vector2 TopBorderSize = new(8f, 0.3f);
    public const float CellWidth = 0.67f;
    public const float RowHeight = 0.58f;
    public const float OddRowShift = 0.33f;
    public const int Columns = 11;
    public const int GridRows = 70;
    /// <summary>Rows of cells built at level start: one more than the grid holds.</summary>
    public const int CellRows = 71;

    // Balls.
    public static readonly Vector2 BallBox = new(0.5f, 0.5f);
    public const float BallRadius = 0.3f;

    // Walls and borders.
    public const float WallX = 4.35f;
    public static readonly Vector2 WallSize = new(1f, 30f);
    public static readonly Vector3 GameOverBorderPosition = new(0, -2.2f, 0);
    public static readonly Vector2 GameOverBorderSize = new(7.7f, 0.2f);
    public static readonly Vector3 RoundedBorderPosition = new(0, 5.4f, 0);
    public static readonly Vector2 RoundedBorderSize = new(7.7f, 0.6f);

    // Play-field limits handed to every ball.
    public const float BottomBorder = -6.4f;
    public const float TopBorder = 4.7f;
    public const float LeftBorder = -3.55f;
    public const float RightBorder = 3.55f;
    public const float GameOverBorder = -2.2f;
    /// <summary>No launch from a release at or below this height.</summary>
    public const float LowestLaunchPoint = -3f;

    // Launcher.
    public static readonly Vector3 CatapultPosition = new(0, -4.2f, 0);
    public static readonly Vector3 SecondSlotPosition = new(-1.3f, -4.6f, 0);
    public static readonly Vector3 FirstSlotPosition = new(1.3f, -4.6f, 0);
    public static readonly Vector3 RabbitPosition = new(0.75f, -4.75f, 0);

    // Spider places: two beside the rabbit, under the launcher's balls and buttons, and four in a row
    // on the pots' rims, clear of their numbers. Every gap between two spiders, and between a spider
    // and a wall, is wider than a falling ball, so none can come to rest wedged. The upper two keep a
    // tenth of a unit between their shapes' margins and a launcher ball's, so that the physics never
    // pairs a seated spider with a waiting ball (each such pair costs a test every step).
    public static readonly Vector3[] SpiderPlaces =
    {
        new(-1.9f, -5.55f, 0), new(1.9f, -5.55f, 0),
        new(-2.85f, -6.5f, 0), new(-0.95f, -6.5f, 0), new(0.95f, -6.5f, 0), new(2.85f, -6.5f, 0),
    };
    public const float SpiderEntryX = 10f;

    // Pots: one floor from wall to wall.
    public static readonly float[] PotX = { -3.08f, -1.54f, 0f, 1.54f, 3.08f };
    public const float PotY = -7.4f;
    public static readonly Vector2 PotSize = new(1.54f, 1.2f);
    public static readonly int[] PotValues = { 50, 100, 200, 100, 50 };
    public static readonly Vector3 PotLabelOffset = new(0, -0.15f, 0);

    // Aim guide and HUD.
    public const float AimDotSize = 0.16f;
    public static readonly Vector3 RemainLinePosition = new(0, -2.2f, 0);
    /// <summary>The swap button, beside the next ball (world units).</summary>
    public static readonly Vector2 SwapButtonPosition = new(-2.5f, -4.45f);
    public const float SwapButtonSize = 0.85f;

    /// <summary>A world point in the units of a screen canvas (1080 × 1920, origin at the picture's centre).</summary>
    public static Vector2 WorldToCanvas(Vector2 world) =>
        (world - new Vector2(CameraPosition.X, CameraPosition.Y)) * (1920f / (2 * CameraHalfHeight));

    // Target marker flight.
    public static readonly Vector3 TargetCounterPosition = new(2.3f, 5.5f, 0);
    public static readonly Vector3 ChickenFlightTarget = new(2.3f, 6f, 0);

    // Removal heights.
    public const float FallRemovalY = -16f;
    public const float ShotLostBelowY = -10f;
    public const float ShotLostAboveY = 5f;
    /// <summary>A shot above this height on a wheel has left the field.</summary>
    public const float ShotLostAboveRoundedY = 6f;
    public const float ButterflyGoneX = 4f;
}
