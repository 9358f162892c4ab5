using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// Position, z rotation (degrees, counter-clockwise) and scale of a scene object, relative to its
/// parent, with ordered children. World values are cached and recomputed when an ancestor moves.
/// </summary>
public sealed class Transform
{
    readonly List<Transform> children = new();
    Vector3 localPosition;
    float localRotation;
    Vector3 localScale = Vector3.One;
    Vector3 worldPosition;
    float worldRotation;
    Vector3 worldScale = Vector3.One;
    // Invariant: when a transform is dirty, so are all its descendants.
    bool dirty = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];
    /// <summary>Raised with this transform whenever it (or an ancestor) moves; the physics world listens.</summary>
    internal Action<Transform>? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    /// <summary>Rotation about the axis towards the viewer, in degrees, counter-clockwise as seen on screen.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    public Vector3 Position
    {
        get { Refresh(); return worldPosition; }
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public float Rotation
    {
        get { Refresh(); return worldRotation; }
        set => LocalRotation = Parent == null ? value : value - Parent.Rotation;
    }

    /// <summary>The scale in the world (the product of the scales up the chain).</summary>
    public Vector3 LossyScale
    {
        get { Refresh(); return worldScale; }
    }

    public Vector2 Position2 => new(Position.X, Position.Y);

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Owner.Name}' cannot become a child of its own descendant");
        var position = Position;
        var rotation = Rotation;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (worldPositionStays)
        {
            localPosition = parent == null ? position : parent.InverseTransformPoint(position);
            localRotation = parent == null ? rotation : rotation - parent.Rotation;
        }
        MarkDirty();
        Owner.ParentChanged();
    }

    /// <summary>Turns a point from this transform's local space into the world.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        Refresh();
        var scaled = new Vector2(local.X * worldScale.X, local.Y * worldScale.Y);
        var turned = Mathf.Rotate(scaled, worldRotation);
        return new Vector3(worldPosition.X + turned.X, worldPosition.Y + turned.Y, worldPosition.Z + local.Z * worldScale.Z);
    }

    /// <summary>Turns a world point into this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Refresh();
        var d = Mathf.Rotate(new Vector2(world.X - worldPosition.X, world.Y - worldPosition.Y), -worldRotation);
        return new Vector3(SafeDivide(d.X, worldScale.X), SafeDivide(d.Y, worldScale.Y), SafeDivide(world.Z - worldPosition.Z, worldScale.Z));
    }

    /// <summary>Finds a descendant by a path of child names such as "Image/Sound/SoundOff".</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
                if (child.Owner.Name == part) { next = child; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    internal void DetachChildrenForDestroy() => children.Clear();

    internal void RemoveFromParentForDestroy()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    static float SafeDivide(float a, float b) => b == 0 ? 0 : a / b;

    void MarkDirty()
    {
        // Told every time, even while already dirty: a body written back by the physics step leaves
        // its transform dirty, and a move right after must still reach the physics world.
        Moved?.Invoke(this);
        if (dirty) return;
        dirty = true;
        foreach (var child in children) child.MarkDirty();
    }

    void Refresh()
    {
        if (!dirty) return;
        if (Parent == null)
        {
            worldPosition = localPosition;
            worldRotation = localRotation;
            worldScale = localScale;
        }
        else
        {
            worldPosition = Parent.TransformPoint(localPosition);
            worldRotation = Parent.Rotation + localRotation;
            var ps = Parent.LossyScale;
            worldScale = new Vector3(ps.X * localScale.X, ps.Y * localScale.Y, ps.Z * localScale.Z);
        }
        dirty = false;
    }
}
