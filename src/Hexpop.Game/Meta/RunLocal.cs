namespace Hexpop.Game;

/// <summary>
/// The holders that outlive scene loads are process-wide references; a component of an earlier game
/// run (a finished test, a script run before) must not count as the holder of this one.
/// </summary>
public static class RunLocal
{
    public static bool InThisRun(this Component? c) => c.Alive() && c!.Owner.Runtime == Runtime.Current;
}
