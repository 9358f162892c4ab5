using Hexpop.Engine;
using Hexpop.Game;
using Hexpop.Tests.Engine;

namespace Hexpop.Tests.Critters;

/// <summary>A scene with the six spider places, and a board builder and level controller that are never started.</summary>
public abstract class CritterScene : EngineTestBase
{
    protected readonly creatorBall Builder;
    protected readonly mainscript Level;

    protected CritterScene()
    {
        GameScene.AddSpiderPlaces();
        // Inactive holders: their operations can be called without their level start-up running.
        var holder = new SceneObject("holders");
        holder.SetActive(false);
        Builder = holder.AddComponent<creatorBall>();
        Builder.bug_hd = CritterTemplates.Spider;
        Level = holder.AddComponent<mainscript>();
    }

    protected static List<Bug> Seated() => SpiderPlaces.Seated();

    /// <summary>Makes spiders off the screen and runs until every one of them sits in its place.</summary>
    protected List<Bug> SeatSpiders(int count)
    {
        for (int i = 0; i < count; i++) Builder.CreateBug(new System.Numerics.Vector3(-10, -3, 0), 0);
        Host.Step();
        Host.RunUntil(() => Seated().All(s => !s.Walking), 200);
        return Seated();
    }

    protected int SpiderObjects() => Host.Scene.Objects.Count(o => o.Alive() && o.GetComponent<Bug>() != null);
}
