using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// An orthographic camera: it shows <see cref="OrthographicSize"/> world units above and below its
/// centre and converts between screen pixels (origin top-left, y down) and world points (y up).
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 7f;
    public Color Background { get; set; } = Color.FromHex("#87c9ef");

    /// <summary>The camera of the running scene: the first alive one.</summary>
    public static Camera? Main
    {
        get
        {
            var rt = Runtime.Current;
            if (rt == null) return null;
            if (rt.MainCamera.Alive() && rt.MainCamera!.Owner.ActiveInHierarchy) return rt.MainCamera;
            rt.MainCamera = rt.Scene.FindObjectOfType<Camera>();
            return rt.MainCamera;
        }
    }

    ScreenInfo Screen => Owner.Runtime.Screen;

    /// <summary>World units per screen pixel.</summary>
    public float UnitsPerPixel => 2 * OrthographicSize / Screen.Height;
    public float HalfWidth => OrthographicSize * Screen.Width / Screen.Height;

    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var c = Transform.Position;
        float u = UnitsPerPixel;
        return new Vector3(c.X + (screen.X - Screen.Width / 2f) * u, c.Y - (screen.Y - Screen.Height / 2f) * u, 0);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var c = Transform.Position;
        float u = UnitsPerPixel;
        return new Vector2(Screen.Width / 2f + (world.X - c.X) / u, Screen.Height / 2f - (world.Y - c.Y) / u);
    }

    protected internal override void Awake()
    {
        if (!Owner.Runtime.MainCamera.Alive()) Owner.Runtime.MainCamera = this;
    }
}
