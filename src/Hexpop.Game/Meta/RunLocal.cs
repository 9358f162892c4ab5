namespace Hexpop.Game.Meta;

/// <summary>
/// The holders that outlive scene loads are the running game's own (<see cref="RunningGame"/>); a
/// holder counts only while it is alive and belongs to the game running on the calling thread.
/// </summary>
public static class RunLocal
{
    public static bool InThisRun(this Component? c) => c.Alive() && c!.Owner.Runtime == Runtime.Current;
}
