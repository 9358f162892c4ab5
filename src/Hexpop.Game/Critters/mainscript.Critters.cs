using System.Collections;
using System.Numerics;

namespace Hexpop.Game;

/// <summary>The level controller's share of the critters: the spawn timers, the electric liana and the leaving spiders.</summary>
public partial class mainscript
{
    public const int SpidersLeavingOnMiss = 2;

    /// <summary>The level controller of the running scene, reached through the main camera that carries it.</summary>
    public static mainscript? OnMainCamera() => Camera.Main?.Owner.GetComponent<mainscript>();

    /// <summary>Starts the butterfly timer: every 5 to 9 s a butterfly, from alternate sides (the first from the left).</summary>
    public void startButterfly() => StartCoroutine(ButterflyTimer());

    /// <summary>Starts the liana bonus timer: one every 30 to 119 s. No level starts it. Declared for the scene; nothing in the game calls it.</summary>
    public void startBonusLiana() => StartCoroutine(BonusTimer(() => BonusLiana, 30, 120));

    /// <summary>Starts the score bonus timer: one every 5 to 19 s. No level starts it. Declared for the scene; nothing in the game calls it.</summary>
    public void startBonusScore() => StartCoroutine(BonusTimer(() => BonusScore, 5, 20));

    IEnumerator ButterflyTimer()
    {
        while (true)
        {
            yield return Wait.Seconds(CritterRandom.Range(5, 10));
            revertButterFly = -revertButterFly;
            var spawner = SceneObject.Find("Creator")?.GetComponent<creatorButterFly>()
                ?? throw new InvalidOperationException("the butterfly timer needs the spawner creatorButterFly on 'Creator'");
            spawner.createButterFly(revertButterFly);
        }
    }

    static IEnumerator BonusTimer(Func<Template?> template, int fromSeconds, int toSecondsExclusive)
    {
        while (true)
        {
            yield return Wait.Seconds(Rand.Range(fromSeconds, toSecondsExclusive));
            var t = template() ?? throw new InvalidOperationException("the level controller has no bonus template");
            t.Instantiate();
        }
    }

    /// <summary>A combo step brings a spider to where the last shot came to rest.</summary>
    partial void SpawnComboBug(Vector3 at, int value) => creatorBall.Instance?.CreateBug(at, value);

    /// <summary>A broken combo sends spiders away.</summary>
    partial void RemoveComboBugs() => DestroyBugs();

    /// <summary>The combo broke: up to two spiders, chosen at random, leave their places.</summary>
    public void DestroyBugs()
    {
        for (int pass = 0; pass < SpidersLeavingOnMiss; pass++)
        {
            var seated = SpiderPlaces.Seated();
            if (seated.Count == 0) return;
            // A leaving spider drops out of its place at once, so the second pass cannot pick it again.
            seated[Rand.Range(0, seated.Count)].MoveOut();
        }
    }

    /// <summary>Toggles the electric liana: the flag and the liana object of the scene.</summary>
    public void SwitchLianaBoost()
    {
        ElectricBoost = !ElectricBoost;
        ElectricLiana?.SetActive(ElectricBoost);
    }
}
