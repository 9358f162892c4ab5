using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// Runs the real game loop without a window: a fixed frame clock, no drawing, sounds only recorded.
/// Tests and the headless commands drive it: step frames, press and release the pointer at world
/// points, click interface elements by path, press keys.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(float frameTime = 1f / 60f, bool throwOnError = true)
    {
        FrameTime = frameTime;
        Runtime = new Runtime { ThrowOnError = throwOnError };
    }

    public Runtime Runtime { get; }
    public float FrameTime { get; set; }
    public long Frames => Runtime.Time.FrameCount;
    public Scene Scene => Runtime.Scene;

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Step(int frames = 1)
    {
        Runtime.MakeCurrent();
        for (int i = 0; i < frames; i++) Frame();
    }

    /// <summary>One frame, with the ad overlays' clocks advanced as the window would; none once a signal asked the run to end.</summary>
    void Frame()
    {
        StopSignals.ThrowIfRequested();
        Runtime.Ads.Tick(FrameTime);
        Runtime.RunFrame(FrameTime);
    }

    /// <summary>
    /// Runs frames until the condition holds (tested before each frame, so a condition that already
    /// holds runs none). When <paramref name="maxFrames"/> run out it fails with what it waited for
    /// and the frame it gave up at: the cap catches a hang, it never times anything.
    /// </summary>
    /// <exception cref="WaitGaveUpException">The condition still did not hold after <paramref name="maxFrames"/> frames.</exception>
    public void RunUntil(string what, Func<bool> condition, int maxFrames)
    {
        if (!StepUntil(condition, maxFrames)) throw new WaitGaveUpException(what, Frames, maxFrames);
    }

    /// <summary>
    /// The same wait for a caller that handles the give-up itself (the benchmark goes on with a
    /// board that never settled): false when <paramref name="maxFrames"/> ran out.
    /// </summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        Runtime.MakeCurrent();
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    public Vector2 WorldToScreen(Vector2 world) =>
        Camera.Main?.WorldToScreen(new Vector3(world, 0)) ?? throw new InvalidOperationException("the scene has no camera");

    /// <summary>Holds the pointer down at a world point (takes effect in the next frame).</summary>
    public void PointerDown(Vector2 world) => Runtime.Input.SetPointerAtWorld(world, WorldToScreen(world), true);

    /// <summary>Releases the pointer at a world point (takes effect in the next frame).</summary>
    public void PointerUp(Vector2 world) => Runtime.Input.SetPointerAtWorld(world, WorldToScreen(world), false);

    public void PointerAtScreen(Vector2 screen, bool held) => Runtime.Input.SetPointer(screen, held);

    /// <summary>Clicks the button at a path of names such as "Canvas/MenuPlay/Play" (it must be active).</summary>
    public void Click(string path)
    {
        var obj = Scene.FindPath(path) ?? throw new InvalidOperationException($"no object at '{path}'");
        if (!obj.ActiveInHierarchy) throw new InvalidOperationException($"'{path}' is not active");
        var button = obj.GetComponent<UIButton>() ?? throw new InvalidOperationException($"'{path}' is not a button");
        if (!button.Interactable) throw new InvalidOperationException($"'{path}' is not interactable");
        Runtime.MakeCurrent();
        button.Click();
    }

    /// <summary>Presses a key for one frame.</summary>
    public void PressKey(Key key)
    {
        Runtime.Input.SetKey(key, true);
        Step();
        Runtime.Input.SetKey(key, false);
    }

    public void Dispose() => Runtime.Dispose();
}
