using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Critters;

/// <summary>
/// Where the spiders sit: the drawn part of a spider, in either pose (seated, or the step of its
/// hop), stays clear of everything else of the launcher zone and of the pots' numbers.
/// </summary>
public sealed class SpiderPlaceTests : CritterScene
{
    readonly record struct Box(string What, Vector2 Min, Vector2 Max)
    {
        public bool Overlaps(Box o) => Min.X < o.Max.X && o.Min.X < Max.X && Min.Y < o.Max.Y && o.Min.Y < Max.Y;

        /// <summary>Overlapping or touching, give or take a rounding error.</summary>
        public bool Meets(Box o, float slack = 1e-4f) =>
            Min.X <= o.Max.X + slack && o.Min.X <= Max.X + slack && Min.Y <= o.Max.Y + slack && o.Min.Y <= Max.Y + slack;

        public override string ToString() => $"{What} [{Min.X:0.00}, {Max.X:0.00}] x [{Min.Y:0.00}, {Max.Y:0.00}]";
    }

    /// <summary>The pixels of a sprite that are drawn (alpha 16 or more), as a world box around <paramref name="at"/>.</summary>
    static Box Drawn(string what, Sprite s, Vector3 at)
    {
        int minX = s.Width, maxX = -1, minY = s.Height, maxY = -1;
        for (int y = 0; y < s.Height; y++)
        for (int x = 0; x < s.Width; x++)
        {
            if (s.Pixels[(y * s.Width + x) * 4 + 3] < 16) continue;
            (minX, maxX, minY, maxY) = (Math.Min(minX, x), Math.Max(maxX, x), Math.Min(minY, y), Math.Max(maxY, y));
        }
        float u = 1 / s.PixelsPerUnit;
        var min = new Vector2((minX - s.Width / 2f) * u, (s.Height / 2f - maxY - 1) * u);
        var max = new Vector2((maxX + 1 - s.Width / 2f) * u, (s.Height / 2f - minY) * u);
        return new Box(what, at.XY() + min, at.XY() + max);
    }

    Box OnScreen(string path)
    {
        var rect = Host.Runtime.UI.RectOf(Host.Scene.FindPath(path)!);
        var camera = Camera.Main!;
        var centre = camera.ScreenToWorld(rect.Center).XY();
        var half = rect.Size * camera.UnitsPerPixel / 2;
        return new Box(path, centre - half, centre + half);
    }

    List<Box> Neighbours()
    {
        var boxes = new List<Box>();
        var rabbit = Host.Scene.FindPath("Rabbit")!;
        foreach (var pose in new[] { "rabbit_idle", "rabbit_move" }) boxes.Add(Drawn(pose, Assets.Sprite(pose), rabbit.Transform.Position));
        var ball = Assets.Sprite("ball_red");
        foreach (var slot in new[] { "boxCatapult", "boxSecond", "boxFirst" }.Select(n => SceneObject.Find(n)!)) boxes.Add(Drawn(slot.Name + " ball", ball, slot.Transform.Position));
        boxes.Add(OnScreen("CanvasHud/Change"));
        foreach (var boost in new[] { "BoostFiveBalls", "BoostColorBall", "BoostFireBall" })
        {
            boxes.Add(OnScreen($"Canvas/HUD/{boost}"));
            boxes.Add(OnScreen($"Canvas/HUD/{boost}/Badge"));
        }
        // A pot's number stands on a plaque drawn into the pot, around its label.
        foreach (var pot in Host.Scene.FindObjectsOfType<Pot>())
        {
            var label = pot.Transform.Find("Label")!.Position.XY();
            boxes.Add(new Box(pot.Owner.Name + " number", label - new Vector2(0.45f, 0.28f), label + new Vector2(0.45f, 0.28f)));
        }
        return boxes;
    }

    [Fact]
    public void Every_place_keeps_a_spider_in_either_pose_clear_of_the_launcher_the_buttons_and_the_pots_numbers()
    {
        var places = SpiderPlaces.Container()!.Transform.Children;
        Assert.Equal(6, places.Count);
        var neighbours = Neighbours();
        var faults = new List<string>();
        foreach (var place in places)
        for (int kind = 1; kind <= 3; kind++)
        foreach (var pose in new[] { $"spider_{kind}", $"spider_{kind}_walk" })
        {
            var spider = Drawn($"{pose} at {place.Owner.Name}", Assets.Sprite(pose), place.Position);
            faults.AddRange(neighbours.Where(spider.Overlaps).Select(n => $"{spider} overlaps {n}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The physics pairs two shapes whose boxes, each grown by its margin of a tenth, meet; a seated
    // spider paired with a waiting launcher ball would be tested against it every step, for nothing.
    [Fact]
    public void No_seated_spider_comes_within_the_physics_margin_of_a_launcher_ball()
    {
        const float margin = 0.1f;
        var spider = new Vector2(CritterTemplates.SpiderRadius + margin);
        var ball = Layout.BallBox / 2 + new Vector2(margin);
        foreach (var place in SpiderPlaces.Container()!.Transform.Children)
        foreach (var slot in new[] { "boxCatapult", "boxSecond", "boxFirst" }.Select(n => SceneObject.Find(n)!))
        {
            var a = new Box(place.Owner.Name, place.Position.XY() - spider, place.Position.XY() + spider);
            var b = new Box(slot.Name, slot.Transform.Position2 - ball, slot.Transform.Position2 + ball);
            Assert.False(a.Meets(b), $"{a} meets {b}");
        }
    }

    [Fact]
    public void A_falling_ball_fits_between_any_two_spiders_and_between_a_spider_and_a_wall()
    {
        const float ball = 2 * 0.3f, spider = CritterTemplates.SpiderRadius, wall = Layout.WallX - 0.5f;
        var places = SpiderPlaces.Container()!.Transform.Children.Select(p => p.Position.XY()).ToList();
        foreach (var a in places)
        {
            Assert.True(wall - Math.Abs(a.X) - spider > ball, $"{a} is too near a wall");
            foreach (var b in places.Where(b => b != a))
                Assert.True(Vector2.Distance(a, b) - 2 * spider > ball, $"{a} and {b} are too close");
        }
    }
}
