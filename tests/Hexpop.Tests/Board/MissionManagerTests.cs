/*
 * Checks how mission progress is credited and how a win is judged, by feeding a fresh tracker
 * through InitScore and AddScore and reading back its scores and IsWin. InitScore must come first,
 * since progress is added to the entries it sets up.
 */
using Xunit;

namespace Hexpop.Tests.Board;

public class MissionManagerTests : LevelFixtures
{
    [Fact]
    public void Progress_goes_to_the_first_entry_of_a_kind_and_nowhere_without_one()
    {
        var tracker = new MissionManager();
        Assert.Same(tracker, MissionManager.Instance);
        tracker.InitScore(new List<Mission> { new(5, MissionType.Entity), new(9, MissionType.Entity) });
        tracker.AddScore(3, MissionType.Entity);
        tracker.AddScore(4, MissionType.Stars);

        // Scores start at 0, whatever the goals (5 and 9): the 3 goes to the first Entity entry
        // only.
        Assert.Equal(new[] { 3, 0 }, tracker.missionScores.Select(m => m.amount));
        Assert.Same(tracker.missionScores[0], tracker.GetMission(MissionType.Entity));
        Assert.Null(tracker.GetMission(MissionType.Stars));
    }

    [Fact]
    public void The_level_is_won_only_when_every_required_mission_is_met_in_order()
    {
        var tracker = new MissionManager();
        Assert.True(tracker.IsWin());

        LevelData.requestMissions.AddRange(new[] { new Mission(2, MissionType.Stars), new Mission(1, MissionType.Entity) });
        tracker.InitScore(LevelData.requestMissions);
        tracker.AddScore(1, MissionType.Entity);
        Assert.False(tracker.IsWin());
        tracker.AddScore(2, MissionType.Stars);
        Assert.True(tracker.IsWin());

        LevelData.requestMissions.Add(new Mission(1, MissionType.CircleEntity));
        // A mission required after InitScore has no score entry, and IsWin then throws instead of
        // answering false.
        Assert.Throws<InvalidOperationException>(() => tracker.IsWin());
    }
}
