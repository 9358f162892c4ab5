using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// A recipe for scene objects (a "prefab"): a builder that adds the components and children of one
/// copy, plus the root's default scale and depth, which the game may change (the cell template's
/// scale is set at level start). Creation steps of a copy run once it is fully built.
/// </summary>
public sealed class Template
{
    readonly Action<SceneObject> build;

    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }
    public Vector3 LocalScale { get; set; } = Vector3.One;
    /// <summary>The z of copies made at a 2D point ("z of the template").</summary>
    public float Z { get; set; }
    public float Rotation { get; set; }

    /// <summary>Makes a copy at a world position and rotation, under an optional parent.</summary>
    public SceneObject Instantiate(Vector3 position, float rotation, Transform? parent = null)
    {
        var runtime = Runtime.OnThisThread;
        var obj = runtime.BeginBuild(Name);
        obj.Transform.LocalScale = LocalScale;
        if (parent != null) obj.Transform.SetParent(parent, false);
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation;
        build(obj);
        runtime.EndBuild();
        return obj;
    }

    public SceneObject Instantiate() => Instantiate(new Vector3(0, 0, Z), Rotation);
}
