using Hexpop.Engine;

namespace Hexpop.Game.Replays;

/// <summary>
/// "Watch" on a level's dialog on the map (the player's best run of that level) and "Watch again"
/// on the level-end dialogs (the level just played): the game asks its window to play the replay
/// in a game of its own, over this one, which waits meanwhile; watching spends no life and writes
/// nothing to the profile. Headless, a request waits for a host that plays it (none does: tests read it).
/// </summary>
public static class ReplayWatch
{
    /// <summary>The replay the game running on this thread asks its window to play, taken by the window.</summary>
    public static ReplayFile? Requested { get => RunningGame.Current.WatchRequested; set => RunningGame.Current.WatchRequested = value; }

    /// <summary>The best run kept of <paramref name="level"/>, or null (none kept, a throw-away profile, a run this game cannot play).</summary>
    public static ReplayFile? BestOf(int level)
    {
        if (ReplayFolder.Current is not { } folder) return null;
        var best = ReplayFolder.Best(folder, level, null);
        return best != null && ReplayPlayback.Refusal(best, "replay") == null ? best : null;
    }

    /// <summary>"Watch": the best run of the level the map's dialog shows.</summary>
    public static void WatchBest()
    {
        if (BestOf(Store.GetInt(ProfileKeys.OpenLevel, 1)) is { } best) Requested = best;
    }

    /// <summary>"Watch again": the level just played.</summary>
    public static void WatchAgain()
    {
        if (RunningGame.Current.LastReplay is { } last) Requested = last;
    }
}

/// <summary>Shows the dialog's "Watch" or "Watch again" button only when there is a run to watch.</summary>
public sealed class WatchButton : Component
{
    /// <summary>True for "Watch again" (the level just played), false for "Watch" (the best run kept).</summary>
    public bool Again;
    public SceneObject? Button;

    protected override void OnEnable()
    {
        bool can = Again ? RunningGame.Of(Owner.Runtime).LastReplay != null : ReplayWatch.BestOf(Store.GetInt(ProfileKeys.OpenLevel, 1)) != null;
        Button?.SetActive(can);
    }

    // The level's recording ends in the frame its dialog opens, after the dialog's own start.
    protected override void Update()
    {
        if (Again && Button != null && !Button.ActiveSelf && RunningGame.Of(Owner.Runtime).LastReplay != null) Button.SetActive(true);
    }
}
