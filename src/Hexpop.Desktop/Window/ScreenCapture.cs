using Raylib_cs;

namespace Hexpop.Desktop.Window;

/// <summary>Writes what the window shows this frame (drawn, not yet presented) as a PNG.</summary>
internal static class ScreenCapture
{
    /// <summary>False when the picture cannot be read or written (a missing folder, say).</summary>
    public static bool Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.IsImageValid(image)) return false;
            var full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            return (dir == null || Directory.Exists(dir)) && Raylib.ExportImage(image, full);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
