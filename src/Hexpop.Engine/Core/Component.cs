using System.Collections;

namespace Hexpop.Engine;

/// <summary>
/// A behaviour attached to a scene object. The engine calls its hooks at fixed points; override
/// only those you need (a type that overrides none of the per-frame hooks costs nothing per frame).
///
/// Hook order and when each runs:
/// <list type="number">
/// <item><see cref="Awake"/>: creation step, once, when the object is made (or first activated), before any start step.</item>
/// <item><see cref="OnEnable"/> / <see cref="OnDisable"/>: when the component or its object is switched on or off.</item>
/// <item><see cref="Start"/>: once, at the start of the first frame in which the component is active, in execution order.</item>
/// <item><see cref="FixedUpdate"/>: every physics step (0.02 s of game time), before the world steps.</item>
/// <item>Contact hooks (<see cref="OnTriggerEnter"/>, <see cref="OnTriggerStay"/>, <see cref="OnCollisionEnter"/>): after each physics step, in a stable order.</item>
/// <item><see cref="Update"/>: once a frame, after the physics steps.</item>
/// <item><see cref="OnApplicationPause"/>: when the application goes to or returns from the background.</item>
/// <item><see cref="OnDestroy"/>: when the object is removed (at the end of the frame) or the component is removed.</item>
/// </list>
/// Adds and removes of objects are queued and applied at the end of the frame.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached");
    public Transform Transform => Owner.Transform;
    public string Name => Owner.Name;
    public string Tag { get => Owner.Tag; set => Owner.Tag = value; }
    /// <summary>Creation order of components, the tie-break of every ordered list.</summary>
    internal long Seq { get; private set; }
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool IsRemoved { get; set; }
    /// <summary>Whether OnEnable has run last (rather than OnDisable).</summary>
    internal bool LiveEnabled { get; set; }
    /// <summary>Its per-frame hook has nothing to do for now (an animation that plays nothing): the frame leaves it out.</summary>
    internal bool UpdatesPaused { get; set; }
    /// <summary>In the runtime's list of per-frame hooks.</summary>
    internal bool Listed { get; set; }
    /// <summary>Its start step is due but it is switched off: it waits outside the start list until switched on.</summary>
    internal bool StartWaiting { get; set; }

    /// <summary>Switches the per-frame, physics-step and contact hooks on or off. Sequences keep running.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Owner.Runtime.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool IsActiveAndEnabled => enabled && owner != null && !IsRemoved && owner.ActiveInHierarchy;

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    /// <summary>Starts a timed sequence owned by this component's object; it runs at once up to its first wait.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Owner.Runtime.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? coroutine) => coroutine?.Stop();

    public void StopAllCoroutines() => Owner.Runtime.Coroutines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time (a delayed call).</summary>
    public void Invoke(Action action, float seconds) => Owner.Runtime.Coroutines.Invoke(this, action, seconds);

    public void CancelInvoke() => Owner.Runtime.Coroutines.CancelInvokes(this);

    internal void Attach(SceneObject o)
    {
        if (owner != null) throw new InvalidOperationException($"{GetType().Name} is attached already");
        owner = o;
        Seq = o.Runtime.NextComponentSeq();
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnDestroy() { }
}

/// <summary>Runs the start steps (and every hook) of a component type before those of types with a higher number; 0 by default.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
