using System.Collections;
using System.Numerics;

namespace Hexpop.Game.Shooting;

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

    /// <summary>The pot's base value.</summary>
    public int score;
    public TextLabel? label;
    public Template? splashPrefab;
    int shownValue = -1;

    /// <summary>A falling ball lands here: the pot's part of the turn (<see cref="ShotTurn.Catch"/>).</summary>
    protected override void OnCollisionEnter(Collision collision) => ShotTurn.Catch(this, collision);

    /// <summary>The splash, its sound and the score of one caught ball.</summary>
    public void PlaySplash(Vector2 pos)
    {
        var level = mainscript.Instance;
        StartCoroutine(SoundsCounter());
        if (level != null && level.potSounds <= MostPopSounds) GameSfx.Play(GameSfx.Pops);
        if (splashPrefab != null) SceneObject.Destroy(splashPrefab.Instantiate(Transform.Position + SplashOffset, 0), SplashSeconds);
        ShotTurn.ScoreCatch(this);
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
        int value = ShotScore.OfPot(score);
        if (label == null || value == shownValue) return;
        shownValue = value;
        label.Text = value.ToString();
    }
}

/// <summary>A marker for a pot with no behaviour of its own.</summary>
public class HotPot : Component { }
