namespace Hexpop.Engine;

/// <summary>
/// One running game: the scene, the clocks, the physics world, input, sequences and the frame loop,
/// and everything else the game owns while it runs (Runtime.Owned.cs).
/// Everything runs on the thread that calls <see cref="RunFrame"/>; several runtimes may run side by
/// side, each on its own thread.
///
/// Frame order: main-thread work queued by other threads → start steps due → physics steps (fixed
/// 0.02 s, as many as the clock owes: physics-step hooks, moved transforms into the physics world,
/// the step, contact hooks, sequences waiting for the physics step) → per-frame hooks → sequences
/// waiting for seconds or the next frame, delayed calls, tweens → draw → sequences waiting for the
/// end of the frame → removals → a requested scene load.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    const int MaxPhysicsStepsPerFrame = 8;

    readonly List<Component> pendingStart = new();
    readonly List<Component> startBatch = new();
    readonly OrderedComponents updaters = new(pausable: true);
    readonly OrderedComponents fixedUpdaters = new();
    readonly List<Component> pauseListeners = new();
    readonly List<SceneObject> awaitingAwake = new();
    int buildDepth;
    float physicsOwed;

    // The one lookup from the static entries of the engine and the game (Store, Rand, AdSdk, Time,
    // mainscript.score, LevelData's fields, the Instance singletons, ...) to the state they read and
    // write: the runtime of the game running on the calling thread. Set by building a runtime, by
    // MakeCurrent and by every RunFrame; a thread that runs no game (the ad service's workers) has none.
    [ThreadStatic] static Runtime? current;

    public Runtime()
    {
        current = this;
        Time = new GameClock();
        Scene = new Scene();
        Coroutines = new Coroutines(this);
        Tweens = new Tweens(this);
        Physics = new PhysicsWorld(this);
        Input = new InputState();
        Audio = new AudioMixer();
        UI = new UserInterface(this);
    }

    /// <summary>The runtime of the game running on the calling thread (null on a thread that runs none); game code reaches the engine through it.</summary>
    public static Runtime? Current => current;

    /// <summary>The runtime of the game running on the calling thread; a thread that runs none is a fault of the caller.</summary>
    /// <exception cref="InvalidOperationException">No game runs on this thread.</exception>
    public static Runtime OnThisThread => current ?? throw new InvalidOperationException("no game runtime is running on this thread");

    public GameClock Time { get; }
    public Scene Scene { get; }
    public Coroutines Coroutines { get; }
    public Tweens Tweens { get; }
    public PhysicsWorld Physics { get; }
    public InputState Input { get; }
    public AudioMixer Audio { get; }
    public UserInterface UI { get; }
    public ScreenInfo Screen { get; } = new();
    /// <summary>The camera that shows the scene; set by the first camera made.</summary>
    public Camera? MainCamera { get; internal set; }
    public long PhysicsStepCount { get; private set; }
    /// <summary>Tests set this so a fault in a hook fails the test; the game logs it and goes on.</summary>
    public bool ThrowOnError { get; set; }
    public List<string> Errors { get; } = new();
    public bool QuitRequested { get; internal set; }
    /// <summary>True while <see cref="RunFrame"/> runs: a button clicked outside it was clicked by a host (a script), not by the frame's input.</summary>
    public bool InFrame { get; private set; }
    /// <summary>
    /// Physics time the clock owes and has not stepped yet (under one step). A replay starts its
    /// level with the value it had when the level was recorded, so the steps fall on the same frames.
    /// </summary>
    public float PhysicsOwed { get => physicsOwed; set => physicsOwed = value; }
    /// <summary>Called at the start of every frame with its length, before the clocks move: a recorder reads the frame's input here.</summary>
    public Action<Runtime, float>? FrameStarting { get; set; }
    /// <summary>Called at the very end of every frame (a scene load it asked for done).</summary>
    public Action<Runtime>? FrameEnded { get; set; }
    /// <summary>Called with the scene's name before a scene load removes the old scene's objects.</summary>
    public Action<Runtime, string>? SceneLoading { get; set; }
    /// <summary>Called when a button is clicked between two frames (by a host, not by the frame's input).</summary>
    public Action<Runtime, SceneObject>? ClickedBetweenFrames { get; set; }

    /// <summary>Makes this runtime the one of the calling thread (a host about to step it, a second runtime on one thread, as tests do).</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame of <paramref name="seconds"/> of real time; <paramref name="draw"/> runs at the draw point.</summary>
    public void RunFrame(float seconds, Action? draw = null)
    {
        current = this;
        FrameStarting?.Invoke(this, seconds);
        InFrame = true;
        Time.RealFrameTime = seconds;
        Time.RealTime += seconds;
        Time.FrameTime = seconds * Time.TimeScale;
        Time.GameTime += Time.FrameTime;
        Time.FrameCount++;

        MainThread.RunPending();
        RunStarts();
        RunPhysics();
        RunUpdates();
        Coroutines.RunFrameWaits();
        Tweens.Run();
        draw?.Invoke();
        Coroutines.RunEndOfFrameWaits();
        RunRemovals();
        RunSceneLoad();
        Input.EndFrame();
        InFrame = false;
        FrameEnded?.Invoke(this);
    }

    /// <summary>Tells every component that the application went to (true) or came back from (false) the background.</summary>
    public void SetApplicationPaused(bool paused)
    {
        foreach (var c in pauseListeners.ToArray())
            if (!c.IsRemoved && c.Owner.Alive()) Guard(c, paused, static (c, p) => c.OnApplicationPause(p));
    }

    public void Dispose()
    {
        if (current == this) current = null;
    }

    internal void Report(Component? c, Exception e)
    {
        var where = c == null ? "" : $"{c.GetType().Name} on '{c.Owner.Name}': ";
        Errors.Add(where + e);
        if (ThrowOnError) throw new EngineHookException(where + e.Message, e);
        Console.Error.WriteLine("error: " + where + e);
    }

    internal void Guard(Component c, Action hook)
    {
        try { hook(); }
        catch (EngineHookException) { throw; }
        catch (Exception e) { Report(c, e); }
    }

    // The hooks are called through static lambdas: a method group bound to a component would be a new delegate each call.
    internal void Guard(Component c, Action<Component> hook)
    {
        try { hook(c); }
        catch (EngineHookException) { throw; }
        catch (Exception e) { Report(c, e); }
    }

    internal void Guard<T>(Component c, T arg, Action<Component, T> hook)
    {
        try { hook(c, arg); }
        catch (EngineHookException) { throw; }
        catch (Exception e) { Report(c, e); }
    }

    // --- object and component life ---

    internal void Register(SceneObject obj)
    {
        Scene.Add(obj);
        if (buildDepth > 0)
        {
            obj.Built = false;
            awaitingAwake.Add(obj);
        }
    }

    internal SceneObject BeginBuild(string name)
    {
        buildDepth++;
        return new SceneObject(name);
    }

    internal void EndBuild()
    {
        if (--buildDepth > 0) return;
        var built = awaitingAwake.ToArray();
        awaitingAwake.Clear();
        foreach (var o in built) o.Built = true;
        foreach (var o in built)
            if (!o.IsDestroyed && o.ActiveInHierarchy)
                foreach (var c in o.Components.ToArray()) Wake(c);
    }

    internal void ComponentAdded(Component c)
    {
        var hooks = Hooks.Of(c.GetType());
        if (hooks.Update) { updaters.Add(c); c.Listed = true; }
        if (hooks.FixedUpdate) fixedUpdaters.Add(c);
        if (hooks.Pause) pauseListeners.Add(c);
        if (c.Owner.Built && c.Owner.ActiveInHierarchy) Wake(c);
    }

    /// <summary>Creation step, then enable, then a start step queued for the next start point.</summary>
    void Wake(Component c)
    {
        if (c.IsRemoved) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            if (c is Collider col) col.Rebuild();
            Guard(c, static c => c.Awake());
            pendingStart.Add(c);
        }
        if (c.Enabled && !c.LiveEnabled && c.Owner.ActiveInHierarchy && !c.IsRemoved)
        {
            c.LiveEnabled = true;
            Guard(c, static c => c.OnEnable());
        }
    }

    /// <summary>Leaves a component's per-frame hook out of the frames until <see cref="ResumeUpdates"/> (it has nothing to do).</summary>
    internal void PauseUpdates(Component c)
    {
        if (c.UpdatesPaused) return;
        c.UpdatesPaused = true;
        updaters.MarkRemoved();
    }

    internal void ResumeUpdates(Component c)
    {
        if (!c.UpdatesPaused) return;
        c.UpdatesPaused = false;
        if (c.Listed || c.IsRemoved) return;
        updaters.Add(c);
        c.Listed = true;
    }

    internal void EnabledChanged(Component c)
    {
        if (c is Collider col) col.UpdatePresence();
        if (!c.Awoken) return;
        bool live = c.Enabled && c.Owner.ActiveInHierarchy;
        if (live && c.StartWaiting)
        {
            c.StartWaiting = false;
            pendingStart.Add(c);
        }
        if (live == c.LiveEnabled) return;
        c.LiveEnabled = live;
        if (live) Guard(c, static c => c.OnEnable());
        else Guard(c, static c => c.OnDisable());
    }

    internal void ActivationChanged(Component c, bool active)
    {
        if (c is Collider col) col.UpdatePresence();
        if (c is Rigidbody rb) rb.ActivationChanged();
        if (active && !c.Awoken)
        {
            if (c.Owner.Built) Wake(c);
            return;
        }
        EnabledChanged(c);
    }

    internal void RemoveComponent(Component c)
    {
        if (c.LiveEnabled) { c.LiveEnabled = false; Guard(c, static c => c.OnDisable()); }
        if (c.Awoken) Guard(c, static c => c.OnDestroy());
        c.IsRemoved = true;
        updaters.MarkRemoved();
        fixedUpdaters.MarkRemoved();
        pauseListeners.Remove(c);
        if (c is Collider col) col.Rebuild();
        if (c is Rigidbody rb) rb.Detach();
    }

    void RunStarts()
    {
        // Start steps may create objects whose start is due in the same pass.
        for (int pass = 0; pass < 100 && pendingStart.Count > 0; pass++)
        {
            startBatch.Clear();
            for (int i = pendingStart.Count - 1; i >= 0; i--)
            {
                var c = pendingStart[i];
                if (c.IsRemoved || c.Owner.IsDestroyed) { pendingStart.RemoveAt(i); continue; }
                if (!c.IsActiveAndEnabled)
                {
                    // Switched off (a board's hundreds of idle shapes): it waits outside the list, so no frame looks at it again.
                    c.StartWaiting = true;
                    pendingStart.RemoveAt(i);
                    continue;
                }
                startBatch.Add(c);
                pendingStart.RemoveAt(i);
            }
            if (startBatch.Count == 0) return;
            startBatch.Sort(static (a, b) =>
            {
                int oa = Hooks.Of(a.GetType()).Order, ob = Hooks.Of(b.GetType()).Order;
                return oa != ob ? oa.CompareTo(ob) : a.Seq.CompareTo(b.Seq);
            });
            // Only this loop fills the batch, and a start step cannot start another pass: no copy needed.
            for (int i = 0; i < startBatch.Count; i++)
            {
                var c = startBatch[i];
                if (c.IsRemoved || c.Owner.IsDestroyed) continue;
                c.Started = true;
                Guard(c, static c => c.Start());
            }
        }
    }

    void RunUpdates()
    {
        UI.ProcessPointer();
        updaters.Sweep();
        int n = updaters.Count;
        for (int i = 0; i < n && i < updaters.Count; i++)
        {
            var c = updaters[i];
            if (!c.Started || c.IsRemoved || c.UpdatesPaused || !c.IsActiveAndEnabled) continue;
            try { c.Update(); }
            catch (EngineHookException) { throw; }
            catch (Exception e) { Report(c, e); }
        }
    }

    void RunPhysics()
    {
        physicsOwed += Time.FrameTime;
        int steps = 0;
        while (physicsOwed >= Time.PhysicsStep - 1e-5f)
        {
            if (steps == MaxPhysicsStepsPerFrame) { physicsOwed = 0; break; }
            physicsOwed -= Time.PhysicsStep;
            steps++;
            RunFixedUpdates();
            Physics.Step(Time.PhysicsStep);
            Physics.DispatchContacts();
            PhysicsStepCount++;
            Coroutines.RunFixedWaits(PhysicsStepCount);
        }
    }

    void RunFixedUpdates()
    {
        fixedUpdaters.Sweep();
        int n = fixedUpdaters.Count;
        for (int i = 0; i < n && i < fixedUpdaters.Count; i++)
        {
            var c = fixedUpdaters[i];
            if (!c.Started || c.IsRemoved || !c.IsActiveAndEnabled) continue;
            try { c.FixedUpdate(); }
            catch (EngineHookException) { throw; }
            catch (Exception e) { Report(c, e); }
        }
    }
}

/// <summary>A fault inside a component hook, raised only when <see cref="Runtime.ThrowOnError"/> is set.</summary>
public sealed class EngineHookException(string message, Exception inner) : Exception(message, inner);
