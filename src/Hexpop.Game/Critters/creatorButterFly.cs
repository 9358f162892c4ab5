namespace Hexpop.Game;

/// <summary>
/// The butterfly spawner on "Creator", beside the board builder. When the level starts it starts the
/// level controller's butterfly timer: butterflies are harmless decoration, so every level has them.
/// </summary>
public sealed class creatorButterFly : Component
{
    public Template? butterFly_hd;
    public Template? butterFly_ld;
    /// <summary>The template in use; <see cref="butterFly_hd"/> from the start step on.</summary>
    public Template? thePrefab;

    protected override void Start()
    {
        thePrefab = butterFly_hd;
        mainscript.OnMainCamera()?.startButterfly();
    }

    /// <summary>Makes one butterfly at the template's own place, turned as the spawner is.</summary>
    public SceneObject createButterFly(int revertButterFly)
    {
        var template = thePrefab ?? throw new InvalidOperationException("creatorButterFly on 'Creator' has no butterfly template");
        var copy = template.Instantiate(new System.Numerics.Vector3(0, 0, template.Z), Transform.Rotation);
        copy.GetComponent<butterfly>()!.revertButterFly = revertButterFly;
        return copy;
    }
}
