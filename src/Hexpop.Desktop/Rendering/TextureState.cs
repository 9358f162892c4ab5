namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Where a sprite's texture is in its life. The moves between these states, and which ones are
/// allowed, are in <see cref="TextureSlot"/>.
/// </summary>
internal enum TextureState
{
    /// <summary>No texture yet and none being painted: the end of the frame that first shows the sprite paints it.</summary>
    Unpainted,
    /// <summary>No texture yet; its picture is being painted in the background (ahead of the scenes that show it).</summary>
    Painting,
    /// <summary>Its picture is on the graphics card.</summary>
    Ready,
    /// <summary>Its picture is on the graphics card and drawn while one for a new resolution is painted in the background.</summary>
    Repainting,
    /// <summary>No picture could be made or uploaded: the sprite is drawn as a plain rectangle, with the white pixel's texture.</summary>
    Plain,
    /// <summary>Drawn as a plain rectangle while a picture for a new resolution is painted in the background.</summary>
    PlainRepainting,
    /// <summary>The window is closing: the texture is let go, and nothing more happens to the slot.</summary>
    Released,
}
