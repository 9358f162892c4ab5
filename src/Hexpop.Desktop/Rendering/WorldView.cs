using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Desktop.Rendering;

/// <summary>The camera's mapping from world units (y up) to viewport pixels (y down), taken once a frame.</summary>
internal readonly struct WorldView
{
    readonly Vector2 center, half;

    public WorldView(Camera camera, int width, int height)
    {
        var p = camera.Transform.Position;
        center = new Vector2(p.X, p.Y);
        half = new Vector2(width / 2f, height / 2f);
        PixelsPerUnit = height / (2f * Math.Max(1e-4f, camera.OrthographicSize));
    }

    public float PixelsPerUnit { get; }

    public Vector2 ToScreen(Vector2 world) =>
        new(half.X + (world.X - center.X) * PixelsPerUnit, half.Y - (world.Y - center.Y) * PixelsPerUnit);

    public Vector2 ToScreen(Vector3 world) => ToScreen(new Vector2(world.X, world.Y));
}
