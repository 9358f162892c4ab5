namespace Hexpop.Engine;

/// <summary>
/// The objects of the running scene in creation order, with look-ups by name, tag and type.
/// Removed objects leave the lists at the end of the frame.
/// </summary>
public sealed class Scene
{
    readonly List<SceneObject> objects = new();
    readonly Dictionary<string, List<SceneObject>> byTag = new(StringComparer.Ordinal);
    bool needsCompaction;

    public string Name { get; internal set; } = "";
    /// <summary>
    /// Counts changes of the scene's make-up: objects made or removed, and changes of tags, layers,
    /// parents and components. While it stays the same, every list of objects by tag, layer, parent
    /// or component is as it was: what is worked out from those need not be worked out again.
    /// </summary>
    public long Revision { get; private set; }

    internal void MakeUpChanged() => Revision++;
    public int BuildIndex { get; internal set; } = -1;

    /// <summary>Every object, removed ones excluded, in creation order.</summary>
    public IReadOnlyList<SceneObject> Objects
    {
        get { Compact(); return objects; }
    }

    /// <summary>The first active object with this name, in creation order.</summary>
    public SceneObject? Find(string name)
    {
        if (name.Contains('/')) return FindPath(name);
        foreach (var o in objects)
            if (!o.IsDestroyed && o.Name == name && o.ActiveInHierarchy) return o;
        return null;
    }

    /// <summary>The first object with this name, active or not.</summary>
    public SceneObject? FindIncludingInactive(string name)
    {
        foreach (var o in objects)
            if (!o.IsDestroyed && o.Name == name) return o;
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        if (!byTag.TryGetValue(tag, out var list)) return null;
        foreach (var o in list)
            if (!o.IsDestroyed && o.ActiveInHierarchy) return o;
        return null;
    }

    /// <summary>All active objects with this tag, in creation order. The list is the scene's own: copy it before changing tags while walking it.</summary>
    public IReadOnlyList<SceneObject> FindAllWithTag(string tag)
    {
        if (!byTag.TryGetValue(tag, out var list)) return Array.Empty<SceneObject>();
        var result = new List<SceneObject>(list.Count);
        foreach (var o in list)
            if (!o.IsDestroyed && o.ActiveInHierarchy) result.Add(o);
        return result;
    }

    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var o in objects)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>() where T : class
    {
        var list = new List<T>();
        foreach (var o in objects)
            if (!o.IsDestroyed && o.ActiveInHierarchy)
                list.AddRange(o.GetComponents<T>());
        return list;
    }

    /// <summary>The root objects (no parent), in creation order.</summary>
    public IEnumerable<SceneObject> Roots => Objects.Where(o => o.Transform.Parent == null);

    /// <summary>A root object found by a path of names, "Canvas/MenuPlay/Play"; the root itself may be inactive.</summary>
    public SceneObject? FindPath(string path)
    {
        int slash = path.IndexOf('/');
        string rootName = slash < 0 ? path : path[..slash];
        foreach (var o in objects)
        {
            if (o.IsDestroyed || o.Name != rootName) continue;
            if (slash < 0) return o;
            var found = o.Transform.Find(path[(slash + 1)..]);
            if (found != null) return found.Owner;
        }
        return null;
    }

    internal void Add(SceneObject obj)
    {
        Revision++;
        objects.Add(obj);
        AddToTag(obj, obj.Tag);
    }

    internal void TagChanged(SceneObject obj, string oldTag)
    {
        Revision++;
        if (byTag.TryGetValue(oldTag, out var list)) list.Remove(obj);
        AddToTag(obj, obj.Tag);
    }

    internal void HierarchyChanged() => Revision++;

    internal void Removed(SceneObject obj)
    {
        Revision++;
        needsCompaction = true;
        if (byTag.TryGetValue(obj.Tag, out var list)) list.Remove(obj);
    }

    void AddToTag(SceneObject obj, string tag)
    {
        if (!byTag.TryGetValue(tag, out var list)) byTag[tag] = list = new List<SceneObject>();
        // Keep creation order: most additions are the newest object.
        int i = list.Count;
        while (i > 0 && list[i - 1].Id > obj.Id) i--;
        list.Insert(i, obj);
    }

    void Compact()
    {
        if (!needsCompaction) return;
        objects.RemoveAll(o => o.IsDestroyed);
        needsCompaction = false;
    }
}
