using System.Buffers;
using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// A named, tagged object of a scene on one of 32 layers, with a transform and components.
/// Removal (<see cref="Destroy(SceneObject?, float)"/>) takes effect at the end of the frame; test
/// references with <see cref="SceneObjectExtensions.Alive"/>, which treats a removed object as empty.
/// </summary>
public sealed class SceneObject
{
    readonly List<Component> components = new();
    string tag = "Untagged";
    int layer;
    bool activeSelf = true;
    bool activeInHierarchy = true;

    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        Runtime = Runtime.OnThisThread;
        Id = Runtime.NextObjectId();
        Transform = new Transform(this);
        Runtime.Register(this);
        if (parent != null) Transform.SetParent(parent.Transform, false);
    }

    /// <summary>Creation order in its game: lists of objects and query results come sorted by it.</summary>
    public long Id { get; }
    public string Name { get; set; }
    public Transform Transform { get; }
    public Runtime Runtime { get; }
    public IReadOnlyList<Component> Components => components;
    /// <summary>True once the object has been removed from its scene.</summary>
    public bool IsDestroyed { get; private set; }
    /// <summary>True from the moment removal was asked for.</summary>
    public bool IsDestroying { get; internal set; }
    /// <summary>Kept when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; private set; }
    /// <summary>False while the object is being built from a template (creation steps wait for it).</summary>
    internal bool Built { get; set; } = true;
    /// <summary>The object's physics body while it has shapes or a rigid body.</summary>
    internal PhysicsBody? Body { get; set; }

    public string Tag
    {
        get => tag;
        set
        {
            if (tag == value) return;
            var old = tag;
            tag = value;
            Runtime.Scene.TagChanged(this, old);
        }
    }

    public int Layer
    {
        get => layer;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), $"layer {value} of '{Name}'");
            if (layer == value) return;
            layer = value;
            Runtime.Scene.MakeUpChanged();
            foreach (var c in components)
                if (c is Collider col) col.Refilter();
        }
    }

    public bool ActiveSelf => activeSelf;
    /// <summary>Active itself and every ancestor active (kept up to date: every frame asks it of every component).</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        bool was = activeInHierarchy;
        activeSelf = value;
        RefreshActive();
        if (was != activeInHierarchy) ActivationChanged();
    }

    void RefreshActive()
    {
        bool now = activeSelf && (Transform.Parent?.Owner.activeInHierarchy ?? true);
        if (now == activeInHierarchy) return;
        activeInHierarchy = now;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].Owner.RefreshActive();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' was removed");
        component.Attach(this);
        components.Add(component);
        Runtime.Scene.MakeUpChanged();
        Runtime.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsRemoved) return t;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsRemoved) list.Add(t);
        return list;
    }

    /// <summary>The first component of type T on this object or a descendant (depth first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.Owner.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.Owner.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Removes a component at once (its destroy hook runs).</summary>
    public void RemoveComponent(Component component)
    {
        if (component.Owner != this || component.IsRemoved) return;
        Runtime.RemoveComponent(component);
        components.Remove(component);
        Runtime.Scene.MakeUpChanged();
    }

    public void MarkSurvivesSceneLoad()
    {
        var root = this;
        while (root.Transform.Parent != null) root = root.Transform.Parent.Owner;
        root.SetSurvives();
    }

    /// <summary>Asks for the removal of the object and its children at the end of the frame, or after <paramref name="delay"/> seconds.</summary>
    public static void Destroy(SceneObject? obj, float delay = 0)
    {
        if (!obj.Alive()) return;
        obj!.Runtime.RequestDestroy(obj, delay);
    }

    /// <summary>Asks for the removal of the object carrying the component.</summary>
    public static void Destroy(Component? component, float delay = 0) => Destroy(component?.Owner, delay);

    public static SceneObject? Find(string name) => Runtime.Current?.Scene.Find(name);
    public static SceneObject? FindWithTag(string tag) => Runtime.Current?.Scene.FindWithTag(tag);
    public static IReadOnlyList<SceneObject> FindAllWithTag(string tag) => Runtime.Current?.Scene.FindAllWithTag(tag) ?? Array.Empty<SceneObject>();

    public override string ToString() => Name;

    internal void ParentChanged()
    {
        RefreshActive();
        // A new parent may change the world scale of the shapes; the physics sync rebuilds them then.
        Runtime.Scene.HierarchyChanged();
    }

    internal void ActivationChanged()
    {
        bool active = ActiveInHierarchy;
        // Hooks may add or remove components and children: walk copies (rented, so switching makes no garbage).
        int count = components.Count;
        var own = ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(own);
        try
        {
            for (int i = 0; i < count; i++) Runtime.ActivationChanged(own[i], active);
        }
        finally { ArrayPool<Component>.Shared.Return(own, clearArray: true); }
        var children = Transform.Children;
        count = children.Count;
        var kids = ArrayPool<Transform>.Shared.Rent(count);
        for (int i = 0; i < count; i++) kids[i] = children[i];
        try
        {
            for (int i = 0; i < count; i++)
                if (kids[i].Owner.activeSelf) kids[i].Owner.ActivationChanged();
        }
        finally { ArrayPool<Transform>.Shared.Return(kids, clearArray: true); }
    }

    internal void MarkRemoved()
    {
        IsDestroyed = true;
        components.Clear();
    }

    void SetSurvives()
    {
        SurvivesSceneLoad = true;
        foreach (var child in Transform.Children) child.Owner.SetSurvives();
    }
}

public static class SceneObjectExtensions
{
    /// <summary>False for no object and for a removed one: a reference to a removed object counts as empty.</summary>
    public static bool Alive(this SceneObject? obj) => obj != null && !obj.IsDestroyed;

    /// <summary>False for no component and for one whose object was removed.</summary>
    public static bool Alive(this Component? c) => c != null && !c.IsRemoved && c.Owner.Alive();

    /// <summary>Same as a comparison of references in which every removed object equals empty.</summary>
    public static bool SameAs(this SceneObject? a, SceneObject? b) => a.Alive() ? a == b : !b.Alive();
}
