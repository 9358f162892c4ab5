using System.Collections;
using System.Numerics;

namespace Hexpop.Game;

/// <summary>
/// A pot below the board: it swallows every ball that falls on it, once, shows a splash, plays a
/// pop (at most three within 0.2 s) and scores its value times the level's score factor. A shot
/// still in flight is not caught but lost.
/// </summary>
public class Pot : Component
{
    const int MostPopSounds = 3;
    const float SoundWindow = 0.2f, SplashSeconds = 2f;
    static readonly Vector3 SplashOffset = new(-0.35f, 0.9f, 0);
    static readonly Vector3 ScoreOffset = new(0, 1f, 0);

    /// <summary>The pot's base value.</summary>
    public int score;
    public TextLabel? label;
    public Template? splashPrefab;
    int shownValue = -1;

    protected override void OnCollisionEnter(Collision collision)
    {
        var o = collision.Other;
        if (!o.Name.Contains("ball")) return;
        var caught = o.GetComponent<ball>();
        // A ball reports a contact per shape and per step: the pot takes it once.
        if (caught == null || caught.caughtByPot) return;
        caught.caughtByPot = true;
        // A shot still in flight that comes down here is lost, as one that leaves the field: its move
        // counts and it scores no pot value (a missed wheel shot would otherwise be free points).
        if (caught.IsShotInFlight)
        {
            caught.LoseShot();
            return;
        }
        caught.SplashDestroy();
        var body = o.GetComponent<Rigidbody>();
        if (body != null) body.Kind = BodyKind.Kinematic;
        collision.Collider.Enabled = false;
        var points = collision.ContactPoints;
        PlaySplash(points.Length > 0 ? points[0] : Transform.Position2);
    }

    /// <summary>The splash, its sound and the score of one caught ball.</summary>
    public void PlaySplash(Vector2 pos)
    {
        var level = mainscript.Instance;
        StartCoroutine(SoundsCounter());
        if (level != null && level.potSounds <= MostPopSounds) GameSfx.Play(GameSfx.Pops);
        if (splashPrefab != null) SceneObject.Destroy(splashPrefab.Instantiate(Transform.Position + SplashOffset, 0), SplashSeconds);
        if (level == null) return;
        LevelStats.Fallen++;
        level.PopupScore(score * mainscript.doubleScore, Transform.Position + ScoreOffset);
    }

    /// <summary>Counts one pop sound for 0.2 s.</summary>
    public IEnumerator SoundsCounter()
    {
        var level = mainscript.Instance;
        if (level == null) yield break;
        level.potSounds++;
        yield return Wait.Seconds(SoundWindow);
        level.potSounds--;
    }

    protected override void Update()
    {
        int value = score * mainscript.doubleScore;
        if (label == null || value == shownValue) return;
        shownValue = value;
        label.Text = value.ToString();
    }
}

/// <summary>A marker for a pot with no behaviour of its own.</summary>
public class HotPot : Component { }
