/*
 * Checks how DirtyRegion gathers changed boxes into a few that need redrawing. Reset sets the
 * frame size and has to come before Add; Boxes, Area and IsWhole then describe the result. One
 * test throws random boxes at it and checks the general rules, and the others pin down joining and
 * the switch to the whole frame.
 */
using Hexpop.Desktop.Rendering;
using Xunit;

namespace Hexpop.Tests.Desktop;

public sealed class DirtyRegionTests
{
    [Fact]
    public void Boxes_cover_what_was_added_never_overlap_and_stay_few()
    {
        // The fixed seed repeats the same boxes on each run, so a reported round can be found
        // again.
        var dice = new Random(5);
        for (int round = 0; round < 200; round++)
        {
            var region = new DirtyRegion();
            region.Reset(540, 960);
            var added = new List<PixelBox>();
            for (int i = 0, n = dice.Next(1, 40); i < n; i++)
            {
                int x = dice.Next(-20, 540), y = dice.Next(-20, 960);
                var box = new PixelBox(x, y, x + dice.Next(1, 60), y + dice.Next(1, 60));
                // Boxes may start up to 20 pixels outside the frame, so only the clipped part must
                // be covered; one from -20 to -15 clips to nothing and is skipped below.
                added.Add(box.Clip(540, 960));
                region.Add(box);
            }
            var boxes = region.Boxes;
            Assert.InRange(boxes.Count, 1, DirtyRegion.MaxBoxes);
            for (int i = 0; i < boxes.Count; i++)
                for (int j = i + 1; j < boxes.Count; j++)
                    Assert.False(boxes[i].Overlaps(boxes[j]), $"round {round}: {boxes[i]} overlaps {boxes[j]}");
            foreach (var box in added.Where(b => !b.IsEmpty))
                Assert.True(boxes.Any(b => b.X0 <= box.X0 && b.Y0 <= box.Y0 && b.X1 >= box.X1 && b.Y1 >= box.Y1), $"round {round}: {box} is not covered");
            // Because the boxes do not overlap, their plain sum counts no pixel twice.
            Assert.Equal(boxes.Sum(b => b.Area), region.Area);
        }
    }

    [Theory]
    [InlineData(0, 0, 10, 10, 12, 0, 22, 10, 1)]      // neighbours: one box
    [InlineData(0, 0, 10, 10, 300, 500, 310, 510, 2)] // far apart: two
    [InlineData(0, 0, 10, 10, 5, 5, 15, 15, 1)]       // overlapping: one
    public void Near_boxes_join_far_ones_stay_apart(int ax0, int ay0, int ax1, int ay1, int bx0, int by0, int bx1, int by1, int count)
    {
        var region = new DirtyRegion();
        region.Reset(540, 960);
        region.Add(new PixelBox(ax0, ay0, ax1, ay1));
        region.Add(new PixelBox(bx0, by0, bx1, by1));

        Assert.Equal(count, region.Boxes.Count);
    }

    [Fact]
    public void Most_of_the_frame_changed_draws_the_whole_frame()
    {
        var region = new DirtyRegion();
        region.Reset(100, 100);
        // This covers 40 of 100 rows; the next box brings it to 90, and the result then takes in
        // the ten rows between them too.
        region.Add(new PixelBox(0, 0, 100, 40));
        Assert.False(region.IsWhole);

        region.Add(new PixelBox(0, 50, 100, 100));

        Assert.True(region.IsWhole);
        Assert.Equal(new PixelBox(0, 0, 100, 100), Assert.Single(region.Boxes));
    }
}
