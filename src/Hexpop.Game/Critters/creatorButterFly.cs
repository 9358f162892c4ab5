namespace Hexpop.Game.Critters;

/// <summary>
/// The butterfly spawner on "Creator", beside the board builder. When the level starts it starts the
/// level controller's butterfly timer: butterflies are harmless decoration, so every level has them.
/// </summary>
#pragma warning disable IDE1006 // a declared class name (DeclaredNames.cs)
public sealed class creatorButterFly : Component
#pragma warning restore IDE1006
{
    public Template? butterFly_hd;
    public Template? butterFly_ld;
    /// <summary>The template in use; <see cref="butterFly_hd"/> from the start step on.</summary>
    public Template? thePrefab;

    protected override void Start()
    {
        thePrefab = butterFly_hd;
        // One butterfly made with the level, resting until the first is due: sending it then makes no garbage.
        if (thePrefab != null) MakeSpare(thePrefab);
        mainscript.OnMainCamera()?.startButterfly();
    }

    void MakeSpare(Template template)
    {
        var spare = template.Instantiate(new System.Numerics.Vector3(0, 0, template.Z), Transform.Rotation).GetComponent<butterfly>()!;
        spare.Home = this;
        Rest(spare);
    }

    /// <summary>Butterflies gone from the field, resting to be sent again: spawning every few seconds makes no garbage.</summary>
    readonly Stack<butterfly> resting = new();

    /// <summary>Makes one butterfly at the template's own place, turned as the spawner is (or sends a rested one).</summary>
    public SceneObject createButterFly(int revertButterFly)
    {
        var template = thePrefab ?? throw new InvalidOperationException("creatorButterFly on 'Creator' has no butterfly template");
        while (resting.Count > 0)
        {
            var again = resting.Pop();
            if (!again.Alive()) continue;
            again.Transform.Rotation = Transform.Rotation;
            again.SendAgain(this, revertButterFly, template.LocalScale);
            return again.Owner;
        }
        var copy = template.Instantiate(new System.Numerics.Vector3(0, 0, template.Z), Transform.Rotation);
        var fly = copy.GetComponent<butterfly>()!;
        fly.revertButterFly = revertButterFly;
        fly.Home = this;
        return copy;
    }

    /// <summary>Takes back a butterfly that left the field: it rests, switched off.</summary>
    internal void Rest(butterfly fly)
    {
        if (!fly.Owner.ActiveSelf) return;
        fly.Owner.SetActive(false);
        resting.Push(fly);
    }
}
