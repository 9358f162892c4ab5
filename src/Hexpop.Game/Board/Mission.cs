namespace Hexpop.Game.Board;

/// <summary>
/// A mission: what is counted and how many. In <see cref="LevelData.requestMissions"/> the amount is
/// the number required; in <see cref="MissionManager.missionScores"/> the number reached so far.
/// </summary>
public sealed class Mission
{
    public MissionType type;
    public int amount;

    public Mission(int pAmount, MissionType missionType)
    {
        amount = pAmount;
        type = missionType;
    }
}
