namespace Hexpop.Game.Board;

/// <summary>Counts progress against the level's required missions and tells whether all are met.</summary>
public sealed class MissionManager
{
    /// <summary>The tracker made last.</summary>
    public static MissionManager? Instance { get => RunningGame.CurrentOrNull?.Missions; set => RunningGame.Current.Missions = value; }

    /// <summary>Progress, one entry per required mission.</summary>
    public List<Mission> missionScores;

    public MissionManager()
    {
        missionScores = new List<Mission>();
        Instance = this;
    }

    /// <summary>Starts one progress entry at 0 for each given mission, in order.</summary>
    public void InitScore(List<Mission> missions)
    {
        missionScores.Clear();
        foreach (var mission in missions) missionScores.Add(new Mission(0, mission.type));
    }

    /// <summary>Adds to the first progress entry of <paramref name="type"/>; nothing happens when there is none. Declared for the scene; nothing in the game calls it.</summary>
    public void AddScore(int amount, MissionType type)
    {
        var mission = GetMission(type);
        if (mission != null) mission.amount += amount;
    }

    /// <summary>The first progress entry of <paramref name="type"/>, or null.</summary>
    public Mission? GetMission(MissionType type) => missionScores.Find(m => m.type == type);

    /// <summary>
    /// True when every required mission of <see cref="LevelData.requestMissions"/>, in order, has reached its
    /// amount; false at the first that falls short. True with no required missions.
    /// Declared for the scene; nothing in the game calls it.
    /// </summary>
    /// <exception cref="InvalidOperationException">A required mission has no progress entry.</exception>
    public bool IsWin()
    {
        foreach (var required in LevelData.requestMissions)
        {
            var progress = GetMission(required.type)
                ?? throw new InvalidOperationException($"the {required.type} mission has no progress entry; InitScore was not given it");
            if (progress.amount < required.amount) return false;
        }
        return true;
    }
}
