using System.Collections;

namespace Hexpop.Game.Critters;

/// <summary>The level's critter timers (butterflies, bonuses), the spiders that leave when a combo breaks, and the electric liana.</summary>
public static class LevelCritters
{
    /// <summary>Every 5 to 9 s a butterfly, from alternate sides (the first from the left).</summary>
    public static IEnumerator ButterflyTimer(mainscript level)
    {
        while (true)
        {
            yield return Wait.Seconds(CritterRandom.Range(5, 10));
            level.revertButterFly = -level.revertButterFly;
            var spawner = SceneObject.Find("Creator")?.GetComponent<creatorButterFly>()
                ?? throw new InvalidOperationException("the butterfly timer needs the spawner creatorButterFly on 'Creator'");
            spawner.createButterFly(level.revertButterFly);
        }
    }

    /// <summary>One bonus of <paramref name="template"/> every <paramref name="fromSeconds"/> to <paramref name="toSecondsExclusive"/> s.</summary>
    public static IEnumerator BonusTimer(Func<Template?> template, int fromSeconds, int toSecondsExclusive)
    {
        while (true)
        {
            yield return Wait.Seconds(Rand.Range(fromSeconds, toSecondsExclusive));
            var t = template() ?? throw new InvalidOperationException("the level controller has no bonus template");
            t.Instantiate();
        }
    }

    /// <summary>The combo broke: up to <paramref name="leaving"/> spiders, chosen at random, leave their places (<c>mainscript.DestroyBugs</c>).</summary>
    public static void SendSpidersAway(int leaving)
    {
        for (int pass = 0; pass < leaving; pass++)
        {
            var seated = SpiderPlaces.Seated();
            if (seated.Count == 0) return;
            // A leaving spider drops out of its place at once, so the second pass cannot pick it again.
            seated[Rand.Range(0, seated.Count)].MoveOut();
        }
    }

    /// <summary>Toggles the electric liana: the flag and the liana object of the scene (<c>mainscript.SwitchLianaBoost</c>).</summary>
    public static void SwitchLiana(mainscript level)
    {
        mainscript.ElectricBoost = !mainscript.ElectricBoost;
        level.ElectricLiana?.SetActive(mainscript.ElectricBoost);
    }
}
