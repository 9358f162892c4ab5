/*
 * Takes objects out of the game and swaps scenes, mostly at the end of the frame. RequestDestroy
 * queues an object, and RunRemovals adds the delayed requests that have come due, then destroys
 * the batch. RunSceneLoad follows it in the frame and carries out what LoadScene asked for. Both
 * paths end in DestroyImmediate, so the same hooks run.
 */
namespace Hexpop.Engine;

public sealed partial class Runtime
{
    readonly List<SceneObject> removeAtEndOfFrame = new();
    readonly List<(SceneObject Obj, float Due)> removeLater = new();
    readonly Dictionary<string, (int Index, Action Build)> scenes = new(StringComparer.Ordinal);
    string? sceneToLoad;

    internal void RequestDestroy(SceneObject obj, float delay)
    {
        if (delay > 0)
        {
            removeLater.Add((obj, Time.GameTime + delay));
            return;
        }
        // The flag keeps an object from being queued twice. Delayed requests don't set it, so an
        // earlier removal can still overtake them.
        if (obj.IsDestroying) return;
        obj.IsDestroying = true;
        removeAtEndOfFrame.Add(obj);
    }

    /// <summary>Removes an object and its children at once, running their hooks (scene unloads, tests).</summary>
    public void DestroyImmediate(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        // Children go first, over a copy, because each one leaves its parent as it is destroyed.
        foreach (var child in obj.Transform.Children.ToArray()) DestroyImmediate(child.Owner);
        foreach (var c in obj.Components.ToArray())
            if (!c.IsRemoved) RemoveComponent(c);
        Tweens.StopAll(obj);
        obj.Transform.RemoveFromParentForDestroy();
        obj.Transform.DetachChildrenForDestroy();
        // Marked only now, so the hooks above ran while the object was not yet marked removed.
        obj.MarkRemoved();
        Scene.Removed(obj);
    }

    void RunRemovals()
    {
        if (removeLater.Count > 0)
        {
            for (int i = removeLater.Count - 1; i >= 0; i--)
            {
                var (obj, due) = removeLater[i];
                if (obj.IsDestroyed) { removeLater.RemoveAt(i); continue; }
                if (Time.GameTime < due) continue;
                removeLater.RemoveAt(i);
                // Joins this frame's batch: asked for at game time 2 with a delay of 0.5, it goes
                // in the first frame that reaches 2.5.
                RequestDestroy(obj, 0);
            }
        }
        if (removeAtEndOfFrame.Count == 0) return;
        // Copied and cleared first: a removal requested by a hook in this batch waits for the next
        // frame.
        var batch = removeAtEndOfFrame.ToArray();
        removeAtEndOfFrame.Clear();
        foreach (var obj in batch) DestroyImmediate(obj);
    }

    // --- scenes ---

    /// <summary>Registers a scene: its name, its build index and the code that makes its objects.</summary>
    public void RegisterScene(string name, int buildIndex, Action build) => scenes[name] = (buildIndex, build);

    public bool HasScene(string name) => scenes.ContainsKey(name);

    /// <summary>Loads a scene at the end of the current frame: every object that does not survive scene loads is removed first.</summary>
    public void LoadScene(string name)
    {
        if (!scenes.ContainsKey(name)) throw new ArgumentException($"no scene named '{name}'");
        // A later request in the same frame replaces this one.
        sceneToLoad = name;
    }

    /// <summary>Loads a scene at once (start-up, tests).</summary>
    public void LoadSceneNow(string name)
    {
        if (!scenes.TryGetValue(name, out var scene)) throw new ArgumentException($"no scene named '{name}'");
        // Cleared before the build code runs, so a load requested there is kept for a later
        // RunSceneLoad.
        sceneToLoad = null;
        SceneLoading?.Invoke(this, name);
        // Only roots are tested; children share the fate of their root.
        foreach (var obj in Scene.Objects.ToArray())
            if (!obj.IsDestroyed && obj.Transform.Parent == null && !obj.SurvivesSceneLoad) DestroyImmediate(obj);
        removeAtEndOfFrame.RemoveAll(static o => o.IsDestroyed);
        removeLater.RemoveAll(static r => r.Obj.IsDestroyed);
        Physics.RenewIfEmpty();
        Scene.Name = name;
        Scene.BuildIndex = scene.Index;
        scene.Build();
    }

    void RunSceneLoad()
    {
        if (sceneToLoad == null) return;
        LoadSceneNow(sceneToLoad);
    }
}
