using Hexpop.Engine;

namespace Hexpop.Tests.Critters;

/// <summary>The level scene of level 1, started headless and seeded: the board builder has just sent the first two spiders in.</summary>
public abstract class CritterScene : IDisposable
{
    readonly LevelRun run;

    protected CritterScene()
    {
        TestGame.Reset();
        run = LevelRun.Start(new LevelRunOptions { Level = 1, Seed = TestGame.Seed });
        Host.Step();
    }

    protected HeadlessHost Host => run.Host;
    protected static creatorBall Builder => creatorBall.Instance!;
    protected static mainscript Level => mainscript.Instance!;

    protected static List<Bug> Seated() => SpiderPlaces.Seated();

    /// <summary>Sends <paramref name="more"/> spiders in from off the screen and runs until every spider sits in its place.</summary>
    protected List<Bug> SeatSpiders(int more = 0)
    {
        for (int i = 0; i < more; i++) Builder.CreateBug(new System.Numerics.Vector3(-10, -3, 0), 0);
        Host.Step();
        Host.RunUntil("every spider seated", () => Seated().All(s => !s.Walking), 200);
        return Seated();
    }

    /// <summary>Sends the two spiders of the level start away and waits until they are gone.</summary>
    protected void ClearSpiders()
    {
        Level.DestroyBugs();
        Host.RunUntil("every spider gone", () => SpiderObjects() == 0, 200);
    }

    protected int SpiderObjects() => Host.Scene.Objects.Count(o => o.Alive() && o.GetComponent<Bug>() != null);

    public void Dispose() => run.Dispose();
}
