using Hexpop.Game.Art;
using Raylib_cs;

namespace Hexpop.Desktop.Window;

/// <summary>
/// The game's icon on its window (the task bar and the window switcher show it), drawn by the art code
/// at the sizes a desktop picks from.
/// </summary>
internal static class WindowIcon
{
    static readonly int[] Sizes = [32, 64];

    public static unsafe void Apply()
    {
        var icons = Sizes.Select(AppIcon.Draw).ToArray();
        var handles = icons.Select(i => System.Runtime.InteropServices.GCHandle.Alloc(i.Pixels, System.Runtime.InteropServices.GCHandleType.Pinned)).ToArray();
        try
        {
            var images = stackalloc Image[icons.Length];
            for (int i = 0; i < icons.Length; i++)
            {
                images[i] = new Image
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(), Width = icons[i].Width, Height = icons[i].Height, Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            // The window system copies the pixels at once.
            Raylib.SetWindowIcons(images, icons.Length);
        }
        finally
        {
            foreach (var h in handles) h.Free();
        }
    }
}
