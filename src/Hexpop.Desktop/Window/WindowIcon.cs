using System.Runtime.InteropServices;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Window;

/// <summary>
/// The game's icon on its window (the task bar and the window switcher show it), drawn by the art code
/// at the sizes a desktop picks from.
/// </summary>
internal static class WindowIcon
{
    static readonly int[] Sizes = [32, 64];

    /// <summary>Starts drawing the icons on a worker thread, so they are ready once the window is open.</summary>
    public static Task<Sprite[]> DrawSoon() => Task.Run(() => Sizes.Select(AppIcon.Draw).ToArray());

    /// <summary>Puts the icons on the open window; the window system copies the pixels at once.</summary>
    public static unsafe void Apply(Sprite[] icons)
    {
        var pins = icons.Select(i => GCHandle.Alloc(i.Pixels, GCHandleType.Pinned)).ToArray();
        try
        {
            var images = stackalloc Image[icons.Length];
            for (int i = 0; i < icons.Length; i++)
            {
                images[i] = new Image
                {
                    Data = (void*)pins[i].AddrOfPinnedObject(), Width = icons[i].Width, Height = icons[i].Height, Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            Raylib.SetWindowIcons(images, icons.Length);
        }
        finally
        {
            foreach (var pin in pins) pin.Free();
        }
    }
}
