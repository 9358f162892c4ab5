using Hexpop.Engine;

namespace Hexpop.Desktop.Window;

/// <summary>A screen's rectangle in the desktop's pixels.</summary>
internal readonly record struct ScreenArea(int X, int Y, int Width, int Height);

/// <summary>
/// The window as the profile keeps it: full screen or not, and the size and place of the window
/// when not full screen (each null when never kept, or kept damaged).
/// </summary>
internal readonly record struct WindowPlacement(bool Fullscreen, (int Width, int Height)? Size, (int X, int Y)? Position)
{
    /// <summary>The smallest window the game opens: a third of its default size each way.</summary>
    public static readonly (int Width, int Height) Smallest = (Layout.WindowWidth / 3, Layout.WindowHeight / 3);
    /// <summary>The largest size it takes from the profile or the command line.</summary>
    public const int Largest = 16384;
    /// <summary>How much of the window's top edge (its title bar) must lie on one screen for its place to be used.</summary>
    const int GrabWidth = 100, GrabHeight = 40;

    public static WindowPlacement Read(KeyValueStore store)
    {
        int width = store.GetInt(ProfileKeys.WindowWidth), height = store.GetInt(ProfileKeys.WindowHeight);
        (int, int)? size = Fits(width, height) ? (width, height) : null;
        (int, int)? position = store.HasKey(ProfileKeys.WindowX) && store.HasKey(ProfileKeys.WindowY)
            ? (store.GetInt(ProfileKeys.WindowX, int.MinValue), store.GetInt(ProfileKeys.WindowY, int.MinValue)) : null;
        if (position is (int.MinValue, _) or (_, int.MinValue)) position = null;
        return new WindowPlacement(store.GetInt(ProfileKeys.WindowFullscreen) == 1, size, position);
    }

    public void Write(KeyValueStore store)
    {
        store.SetInt(ProfileKeys.WindowFullscreen, Fullscreen ? 1 : 0);
        if (Size is (int width, int height))
        {
            store.SetInt(ProfileKeys.WindowWidth, width);
            store.SetInt(ProfileKeys.WindowHeight, height);
        }
        if (Position is (int x, int y))
        {
            store.SetInt(ProfileKeys.WindowX, x);
            store.SetInt(ProfileKeys.WindowY, y);
        }
    }

    /// <summary>A size the window may take: from <see cref="Smallest"/> to <see cref="Largest"/> each way.</summary>
    public static bool Fits(int width, int height) =>
        width >= Smallest.Width && height >= Smallest.Height && width <= Largest && height <= Largest;

    /// <summary>
    /// A window of <paramref name="size"/> at <paramref name="position"/> can be seen and moved: at
    /// least <see cref="GrabWidth"/> pixels (its whole width, if narrower) of its top
    /// <see cref="GrabHeight"/> lie on one of <paramref name="screens"/>. A screen unplugged since
    /// leaves it off every screen.
    /// </summary>
    public static bool OnAScreen((int X, int Y) position, (int Width, int Height) size, IReadOnlyList<ScreenArea> screens)
    {
        int grabWidth = Math.Min(GrabWidth, size.Width), grabHeight = Math.Min(GrabHeight, size.Height);
        foreach (var s in screens)
        {
            long across = Math.Min((long)position.X + size.Width, (long)s.X + s.Width) - Math.Max(position.X, s.X);
            long down = Math.Min((long)position.Y + grabHeight, (long)s.Y + s.Height) - Math.Max(position.Y, s.Y);
            if (across >= grabWidth && down >= grabHeight) return true;
        }
        return false;
    }
}
