namespace Hexpop.Game.Critters;

/// <summary>
/// A spider. It hops into a free place of "Spiders" when it is made, sits there as a solid body that
/// pays points for every ball bouncing off it, and climbs out of the screen when the combo breaks.
/// Colour 0 is plain, 1 and 2 are the reward colours (2 the golden one that drops a ball).
/// </summary>
public sealed partial class Bug : Component
{
    public const int BaseScore = 25;
    public const int MaxHitsCounted = 2;

    /// <summary>The container of the places, found at the start step.</summary>
    public SceneObject? spiders;
    /// <summary>The look of each colour: entry i is shown for colour i.</summary>
    public List<Sprite> textures = new();
    /// <summary>The walking pose of each colour, shown in turn with the standing one while it hops.</summary>
    public List<Sprite> WalkTextures = new();
    public int color;
    public int score = BaseScore;

    SpriteRenderer? picture;
    CircleCollider? shape;

    /// <summary>True from the moment it leaves its place.</summary>
    public bool Leaving { get; private set; }
    /// <summary>True while it hops to its place (its shape is a trigger then and scores nothing).</summary>
    public bool Walking { get; private set; }

    /// <summary>The colour a spider that arrives with combo <paramref name="combo"/> takes: multiples of 3 give 1, of 5 give 2 (15 gives 2).</summary>
    public static int ColorForCombo(int combo)
    {
        int c = 0;
        if (combo >= 1 && combo % 3 == 0) c = 1;
        if (combo >= 1 && combo % 5 == 0) c = 2;
        return c;
    }

    protected override void Awake()
    {
        picture = Owner.GetComponentInChildren<SpriteRenderer>();
        shape = GetComponent<CircleCollider>();
    }

    protected override void Start()
    {
        spiders = SpiderPlaces.Container();
        ChangeColor(0);
        int wanted = ColorForCombo(mainscript.OnMainCamera()?._ComboCount ?? 0);
        if (wanted != 0) ChangeColor(wanted);
        var free = SpiderPlaces.Free(spiders);
        if (free.Count == 0)
        {
            // Two spiders made in one frame next to five seated ones: the second has no place.
            SceneObject.Destroy(Owner);
            return;
        }
        StartCoroutine(WalkTo(free[Rand.Range(0, free.Count)]));
    }

    public void ChangeColor(int i)
    {
        if (i < 0 || i >= textures.Count) throw new ArgumentOutOfRangeException(nameof(i), $"spider '{Name}' has no look for colour {i}");
        color = i;
        if (picture != null) picture.Sprite = textures[i];
    }

    /// <summary>Leaves its place at once (no later count or choice sees it) and climbs out of the top of the screen.</summary>
    public void MoveOut()
    {
        StopAllCoroutines();
        Walking = false;
        Leaving = true;
        Transform.SetParent(null, true);
        // Balls pass a leaving spider: it no longer pays, and a bounce would fight the climb.
        if (shape != null) shape.IsTrigger = true;
        if (picture != null) picture.Transform.LocalScale = System.Numerics.Vector3.One;
        GameSfx.Play(LeaveSound);
        StartCoroutine(Leave());
    }
}
