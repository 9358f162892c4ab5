namespace Hexpop.Game.Meta;

/// <summary>
/// The one holder of every sound effect, kept across scene loads. A later holder (the title scene
/// entered again) destroys itself, so there is always exactly one. Effects play one shot at a time
/// through the holder's own player, whose volume is the sound switch.
/// </summary>
public sealed class SoundBase : Component
{
    public static SoundBase? Instance { get => RunningGame.CurrentOrNull?.SoundBank; set => RunningGame.Current.SoundBank = value; }

    public AudioClip? click;
    public AudioClip?[] swish = Array.Empty<AudioClip?>();
    public AudioClip? hit;
    public AudioClip? gameOver;
    public AudioClip? winSound;
    public AudioClip? aplauds;
    public AudioClip? OutOfMoves;
    public AudioClip?[] combo = Array.Empty<AudioClip?>();
    public AudioClip? pops;
    public AudioClip? spark;
    public AudioClip? black_hole;
    public AudioClip? bug;
    public AudioClip? bugDissapier;
    public AudioClip? kreakWheel;
    public AudioClip? alert;
    // Declared with the sound bank; nothing plays them.
    public AudioClip? boiling, scoringStar, scoring, Boom;

    AudioSource? player;

    /// <summary>The holder's player (the effects' volume).</summary>
    public AudioSource Player => player ??= GetComponent<AudioSource>() ?? Owner.AddComponent<AudioSource>();

    protected override void Awake()
    {
        if (Instance.InThisRun() && Instance != this)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        Instance = this;
        Owner.MarkSurvivesSceneLoad();
        Player.Volume = Store.GetInt(ProfileKeys.Sound, 1);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Plays a clip through the current holder; nothing when there is none.</summary>
    public static void Play(AudioClip? clip)
    {
        if (Instance.InThisRun() && clip != null) Instance!.Player.PlayOneShot(clip);
    }

    public static void PlaySwish(int index)
    {
        if (Instance.InThisRun() && index < Instance!.swish.Length) Play(Instance.swish[index]);
    }

    /// <summary>Fills the bank with the game's clips by name.</summary>
    public void LoadClips()
    {
        click = Assets.Clip("click");
        swish = new AudioClip?[] { Assets.Clip("swish1"), Assets.Clip("swish2") };
        hit = Assets.Clip("hit");
        gameOver = Assets.Clip("gameOver");
        winSound = Assets.Clip("winSound");
        aplauds = Assets.Clip("aplauds");
        OutOfMoves = Assets.Clip("OutOfMoves");
        combo = Enumerable.Range(1, 6).Select(i => (AudioClip?)Assets.Clip("combo" + i)).ToArray();
        pops = Assets.Clip("pops");
        spark = Assets.Clip("spark");
        black_hole = Assets.Clip("black_hole");
        bug = Assets.Clip("bug");
        bugDissapier = Assets.Clip("bugDissapier");
        kreakWheel = Assets.Clip("kreakWheel");
        alert = Assets.Clip("alert");
    }
}
