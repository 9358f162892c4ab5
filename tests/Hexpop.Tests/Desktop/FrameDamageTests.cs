/*
 * Holds the comparison of two draw lists against known answers. Damage sizes a region to the
 * screen, has a new FrameDamage compare the lists into it and returns it for the tests to read its
 * area, boxes or flags. Tests on plain rectangles build their lists with Frame, and AssertCovers
 * paints the same rectangles to find the pixels that differ. The sprite tests build quads
 * fractions of a pixel apart instead. Comparing can also change the newer list, putting back a
 * drawing as it was last drawn, so two of the tests read that list after calling Damage.
 */
using Hexpop.Desktop.Rendering;
using Xunit;
using RColor = Raylib_cs.Color;

namespace Hexpop.Tests.Desktop;

/// <summary>
/// What the window draws again between two frames: every pixel whose colour can differ lies in a
/// box that is drawn again, and drawings that did not change stay undrawn. Frames are lists of
/// opaque rectangles here, painted by a tiny rasteriser, so "the pixels differ" can be checked.
/// </summary>
public sealed class FrameDamageTests
{
    /// <summary>
    /// The region and the painted pictures share this size, so box and pixel coordinates can be
    /// compared directly.
    /// </summary>
    const int W = 96, H = 96;

    public sealed record Rect(long Key, int X, int Y, int Width, int Height, byte Shade);

    /// <summary>
    /// Each rectangle becomes a drawing under its own key, and the array order is the drawing
    /// order, so a later one covers an earlier one just as in Paint.
    /// </summary>
    static DrawList Frame(params Rect[] rects)
    {
        var list = new DrawList();
        foreach (var r in rects)
        {
            list.Begin(r.Key);
            list.Rect(r.X, r.Y, r.Width, r.Height, new RColor(r.Shade, r.Shade, r.Shade, (byte)255));
        }
        return list;
    }

    /// <summary>
    /// Nothing carries over between calls, as each has its own FrameDamage and region. The
    /// comparison may write to the operations of now, so a caller that needs them as drawn must
    /// keep the list and read it afterwards.
    /// </summary>
    static DirtyRegion Damage(DrawList old, DrawList now)
    {
        var region = new DirtyRegion();
        region.Reset(W, H);
        // A false result means the lists could not be matched, and then the whole screen counts as
        // changed.
        if (!new FrameDamage().Compare(old.Ops, now.Ops, region)) region.AddWhole();
        return region;
    }

    /// <summary>
    /// The last value is the exact area in pixels. A 10 x 10 box moved from x 0 to x 4 covers x 0
    /// to 14 in both frames together, so 14 * 10. For the swap only the 10 x 10 overlap changes
    /// colour, yet 400 is expected: one of the two 20 x 20 drawings, whole.
    /// </summary>
    public static TheoryData<string, Rect[], Rect[], int> Cases() => new()
    {
        { "nothing changed", [new(64, 0, 0, 40, 40, 10), new(65, 50, 50, 20, 20, 20)], [new(64, 0, 0, 40, 40, 10), new(65, 50, 50, 20, 20, 20)], 0 },
        { "one moved", [new(64, 0, 0, 10, 10, 10), new(65, 60, 60, 10, 10, 20)], [new(64, 4, 0, 10, 10, 10), new(65, 60, 60, 10, 10, 20)], 14 * 10 },
        { "one recoloured", [new(64, 0, 0, 10, 10, 10), new(65, 60, 60, 10, 10, 20)], [new(64, 0, 0, 10, 10, 10), new(65, 60, 60, 10, 10, 99)], 100 },
        { "one gone", [new(64, 0, 0, 10, 10, 10), new(65, 60, 60, 10, 10, 20)], [new(65, 60, 60, 10, 10, 20)], 100 },
        { "one new before the others", [new(65, 60, 60, 10, 10, 20)], [new(64, 0, 0, 10, 10, 10), new(65, 60, 60, 10, 10, 20)], 100 },
        { "two swapped in the order", [new(64, 0, 0, 20, 20, 10), new(65, 10, 10, 20, 20, 20), new(66, 70, 70, 5, 5, 30)], [new(65, 10, 10, 20, 20, 20), new(64, 0, 0, 20, 20, 10), new(66, 70, 70, 5, 5, 30)], 400 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_what_changed_is_drawn_again(string what, Rect[] before, Rect[] after, int area)
    {
        var region = Damage(Frame(before), Frame(after));

        // The exact area catches drawing too much; the cover check after it catches a region of
        // the right size in the wrong place.
        Assert.True(region.Area == area, $"{what}: {region.Area} pixels to draw again, not {area}");
        AssertCovers(before, after, region, what);
    }

    // A sun turning, a cloud drifting, a board sliding a fraction of a pixel a frame: each frame is
    // compared with the picture as drawn, and the drawing is drawn again only once it lies a whole
    // pixel from where it was drawn (the frame keeps the old drawing until then).
    [Theory]
    [InlineData("drifts", 0.4f, 0f, 0f, 3)]
    [InlineData("turns", 0f, 0.8f, 0f, 3)]
    [InlineData("drifts fast", 1.5f, 0f, 0f, 1)]
    [InlineData("grows", 0f, 0f, 0.7f, 3)]
    public void A_drawing_is_drawn_again_once_it_moved_a_whole_pixel(string what, float step, float degrees, float grow, int firstDrawn)
    {
        var slot = new TextureSlot(new Hexpop.Engine.Sprite("sun", 4, 4, new byte[64]));
        // Positions count from frame 0, not from the frame before. Drifting 0.4 a frame gives 0.4,
        // 0.8, then 1.2, so frame 3 is the first past a pixel. Growing 0.7 a frame moves each edge
        // by half of that about the centre: 0.35, 0.7, then 1.05, again frame 3.
        DrawList At(int frame)
        {
            var list = new DrawList();
            list.Begin(64);
            list.Quad(slot, Hexpop.Desktop.Rendering.ScreenColors.Whole(false, false), new(40 + step * frame, 40), new(60 + grow * frame, 60 + grow * frame), degrees * frame, new RColor(255, 255, 255, 255));
            return list;
        }
        var shown = At(0);
        int drawn = 0;
        // Stops at the first frame with damage; if five frames pass without any, drawn stays 0 and
        // the last assertion fails.
        for (int frame = 1; drawn == 0 && frame <= 5; frame++)
        {
            var now = At(frame);
            if (Damage(shown, now).Area > 0) drawn = frame;
            else Assert.True(now.Ops[0].SameAs(shown.Ops[0]), $"{what}: frame {frame} keeps the drawing as drawn");
            // This adds up small moves only because the comparison has put the old drawing back
            // into now. Otherwise each frame would be measured against the one before, 0.4 away,
            // and would never reach a pixel.
            shown = now;
        }

        Assert.True(drawn == firstDrawn, $"{what}: drawn again at frame {drawn}, not {firstDrawn}");
    }

    /// <summary>
    /// The 0.2 pixel shift alone would leave the drawing as it was, so the damage must come from
    /// the colour.
    /// </summary>
    [Fact]
    public void A_drawing_recoloured_within_a_pixel_of_where_it_was_is_drawn_again()
    {
        var slot = new TextureSlot(new Hexpop.Engine.Sprite("cloud", 4, 4, new byte[64]));
        var (before, after) = (new DrawList(), new DrawList());
        before.Begin(64);
        before.Quad(slot, Hexpop.Desktop.Rendering.ScreenColors.Whole(false, false), new(40, 40), new(20, 20), 0, new RColor(255, 255, 255, 255));
        after.Begin(64);
        after.Quad(slot, Hexpop.Desktop.Rendering.ScreenColors.Whole(false, false), new(40.2f, 40), new(20, 20), 0, new RColor(200, 200, 200, 200));

        Assert.True(Damage(before, after).Area > 0);
    }

    // Balls of a board shaken at different moments slide out of step: one whose pixels are drawn
    // again anyway (a neighbour moved a whole pixel over it) is drawn where it now lies, so they
    // fall into step; one off on its own stays where it was drawn.
    [Theory]
    [InlineData("under a drawing drawn again", 50f, true)]
    [InlineData("on its own", 80f, false)]
    public void A_drawing_kept_within_a_pixel_is_brought_up_to_date_where_its_pixels_are_drawn_anyway(string what, float x, bool updated)
    {
        var slot = new TextureSlot(new Hexpop.Engine.Sprite("ball", 4, 4, new byte[64]));
        DrawList At(float slid, float neighbour)
        {
            var list = new DrawList();
            list.Begin(64);
            list.Quad(slot, Hexpop.Desktop.Rendering.ScreenColors.Whole(false, false), new(50 + neighbour, 40), new(30, 30), 0, new RColor(255, 255, 255, 255));
            list.Begin(65);
            list.Quad(slot, Hexpop.Desktop.Rendering.ScreenColors.Whole(false, false), new(x + slid, 40), new(10, 10), 0, new RColor(255, 255, 255, 255));
            return list;
        }
        // The neighbour, 30 wide, goes from x 35 to 65 to x 36.5 to 66.5. A ball centred at 50
        // lies within that, while one at 80 starts at 75 and stays clear of it.
        var now = At(0.4f, 1.5f);
        var region = Damage(At(0, 0), now);

        Assert.True(now.Ops[1].B.X == (updated ? x + 0.4f : x), $"{what}: drawn at {now.Ops[1].B.X}");
        // Bringing the ball up to date must not widen the region: the area equals that of a frame
        // where only the neighbour moved.
        Assert.True(region.Area == Damage(At(0, 0), At(0, 1.5f)).Area, $"{what}: no more drawn again than for the neighbour alone");
    }

    /// <summary>
    /// Fully transparent shapes must add no operation even after Begin has opened their key, hence
    /// a count of 1 and no damage.
    /// </summary>
    [Fact]
    public void A_drawing_that_shows_nothing_is_never_drawn()
    {
        var seen = Frame(new Rect(64, 0, 0, 10, 10, 10));
        var hidden = Frame(new Rect(64, 0, 0, 10, 10, 10));
        hidden.Begin(65);
        hidden.Rect(20, 20, 30, 30, new RColor(0, 0, 0, 0));
        hidden.Line(new(0, 50), new(90, 50), 4, new RColor(0, 0, 0, 0));

        Assert.Equal(1, hidden.Count);
        Assert.True(Damage(seen, hidden).IsEmpty);
    }

    /// <summary>
    /// With key 64 on two old drawings the new one has no single partner, so the whole screen is
    /// expected, not just the box of the second.
    /// </summary>
    [Fact]
    public void A_key_twice_in_the_last_frame_draws_it_all()
    {
        var region = Damage(Frame(new Rect(64, 0, 0, 5, 5, 1), new Rect(64, 20, 20, 5, 5, 2)), Frame(new Rect(64, 0, 0, 5, 5, 1)));

        Assert.True(region.IsWhole);
    }

    [Fact]
    public void Every_changed_pixel_is_drawn_again_whatever_the_frames_do()
    {
        // The fixed seed gives the same frames on each run, so a round named in a failure can be
        // repeated.
        var dice = new Random(17);
        for (int round = 0; round < 400; round++)
        {
            var before = RandomFrame(dice);
            var after = Mutate(before, dice);
            AssertCovers(before.ToArray(), after.ToArray(), Damage(Frame(before.ToArray()), Frame(after.ToArray())), $"round {round}");
        }
    }

    static List<Rect> RandomFrame(Random dice)
    {
        var frame = new List<Rect>();
        for (int i = 0, n = dice.Next(1, 12); i < n; i++) frame.Add(RandomRect(64 + i, dice));
        return frame;
    }

    /// <summary>
    /// Rectangles may hang over any edge of the screen. Shades start at 1 because Paint leaves bare
    /// background at 0, where a rectangle of shade 0 would not show.
    /// </summary>
    static Rect RandomRect(long key, Random dice) =>
        new(key, dice.Next(-8, W), dice.Next(-8, H), dice.Next(1, 40), dice.Next(1, 40), (byte)dice.Next(1, 255));

    /// <summary>Moves, recolours, removes, adds and reorders a few drawings.</summary>
    static List<Rect> Mutate(List<Rect> frame, Random dice)
    {
        // A copy, as the caller still needs the old frame for the comparison.
        var after = new List<Rect>(frame);
        for (int k = 0, n = dice.Next(1, 4); k < n && after.Count > 0; k++)
        {
            int i = dice.Next(after.Count);
            switch (dice.Next(5))
            {
                case 0: after[i] = after[i] with { X = after[i].X + dice.Next(-5, 6), Y = after[i].Y + dice.Next(-5, 6) }; break;
                case 1: after[i] = after[i] with { Shade = (byte)dice.Next(1, 255) }; break;
                case 2: after.RemoveAt(i); break;
                // Each k has its own seven keys (1000 to 1006, 1007 to 1013 and so on), far above
                // those of RandomFrame, which start at 64, so an added rectangle never repeats a
                // key.
                case 3: after.Insert(i, RandomRect(1000 + k * 7 + dice.Next(7), dice)); break;
                case 4:
                    var moved = after[i];
                    after.RemoveAt(i);
                    after.Insert(dice.Next(after.Count + 1), moved);
                    break;
            }
        }
        return after.DistinctBy(r => r.Key).ToList();
    }

    /// <summary>
    /// Looks one way only: a changed pixel outside the boxes fails, while boxes larger than needed
    /// pass. X1 and Y1 lie just outside a box.
    /// </summary>
    static void AssertCovers(Rect[] before, Rect[] after, DirtyRegion region, string what)
    {
        var a = Paint(before);
        var b = Paint(after);
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
                if (a[y * W + x] != b[y * W + x])
                    Assert.True(region.Boxes.Any(box => x >= box.X0 && x < box.X1 && y >= box.Y0 && y < box.Y1), $"{what}: pixel ({x}, {y}) changed but is not drawn again");
    }

    /// <summary>
    /// Later rectangles overwrite earlier ones, and the loop bounds clip those that reach past the
    /// screen.
    /// </summary>
    static byte[] Paint(Rect[] rects)
    {
        var pixels = new byte[W * H];
        foreach (var r in rects)
            for (int y = Math.Max(0, r.Y); y < Math.Min(H, r.Y + r.Height); y++)
                for (int x = Math.Max(0, r.X); x < Math.Min(W, r.X + r.Width); x++)
                    pixels[y * W + x] = r.Shade;
        return pixels;
    }
}
