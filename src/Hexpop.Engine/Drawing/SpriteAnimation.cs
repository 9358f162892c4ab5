namespace Hexpop.Engine;

/// <summary>
/// A named animation: sprite frames at a rate, and/or a function of time that moves, turns or
/// scales the object (its argument is the time since the clip started, in seconds).
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop = false, Sprite[]? frames = null, Action<SceneObject, float>? pose = null)
    {
        Name = name;
        Length = length;
        Loop = loop;
        Frames = frames ?? Array.Empty<Sprite>();
        Pose = pose;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public Sprite[] Frames { get; }
    public Action<SceneObject, float>? Pose { get; }
}

/// <summary>
/// Plays animation clips by name on its object ("rabbit_move", "cat_idle"). A clip that does not
/// loop stops at its end, raises <see cref="Finished"/> and, with <see cref="ReturnTo"/> set, starts that clip.
/// </summary>
public sealed class SpriteAnimation : Component
{
    readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    AnimationClip? current;
    float elapsed;

    /// <summary>Raised with the clip's name when a clip that does not loop reaches its end.</summary>
    public event Action<string>? Finished;
    /// <summary>The clip to play when a one-shot clip ends (an idle pose), or null.</summary>
    public string? ReturnTo { get; set; }
    /// <summary>Runs on the clock that the time scale does not slow.</summary>
    public bool RealTime { get; set; }
    public string? Playing => current?.Name;

    public void Add(AnimationClip clip) => clips[clip.Name] = clip;
    public bool Has(string name) => clips.ContainsKey(name);

    public void Play(string name)
    {
        if (!clips.TryGetValue(name, out var clip)) throw new KeyNotFoundException($"'{Owner.Name}' has no animation '{name}'");
        current = clip;
        elapsed = 0;
        Owner.Runtime.ResumeUpdates(this);
        Apply();
    }

    public bool IsPlaying(string? name = null) => current != null && (name == null || current.Name == name);

    public void Stop() => current = null;

    protected internal override void Update()
    {
        if (current == null)
        {
            // Nothing plays (most balls, most of the time): no frame needs to look at it until a clip starts.
            Owner.Runtime.PauseUpdates(this);
            return;
        }
        elapsed += RealTime ? Time.RealFrameTime : Time.FrameTime;
        if (!current.Loop && elapsed >= current.Length)
        {
            elapsed = current.Length;
            Apply();
            var ended = current.Name;
            current = null;
            Finished?.Invoke(ended);
            if (current == null && ReturnTo != null && clips.ContainsKey(ReturnTo)) Play(ReturnTo);
            return;
        }
        Apply();
    }

    void Apply()
    {
        if (current == null) return;
        float t = current.Loop && current.Length > 0 ? elapsed % current.Length : elapsed;
        if (current.Frames.Length > 0)
        {
            var r = GetComponent<SpriteRenderer>() ?? Owner.GetComponent<UIImage>() as object;
            int frame = current.Length <= 0 ? 0 : Math.Min(current.Frames.Length - 1, (int)(t / current.Length * current.Frames.Length));
            if (r is SpriteRenderer sr) sr.Sprite = current.Frames[frame];
            else if (r is UIImage img) img.Sprite = current.Frames[frame];
        }
        current.Pose?.Invoke(Owner, t);
    }
}
