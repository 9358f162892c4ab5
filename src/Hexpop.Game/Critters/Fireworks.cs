using System.Collections;

namespace Hexpop.Game.Critters;

/// <summary>
/// The fireworks of a won level: each time the object is shown its rockets go up one after another.
/// The object carries an <see cref="AutoDestroy"/>, which hides it again once the show is over.
/// </summary>
public sealed class Fireworks : Component
{
    public const string ObjectName = "Fireworks";
    /// <summary>Seconds between two rockets.</summary>
    public const float Stagger = 0.35f;

    protected override void OnEnable() => StartCoroutine(LaunchAll());

    IEnumerator LaunchAll()
    {
        foreach (var child in Transform.Children.ToArray())
        {
            child.Owner.GetComponent<FireworkRocket>()?.Launch();
            yield return Wait.Seconds(Stagger);
        }
    }
}
