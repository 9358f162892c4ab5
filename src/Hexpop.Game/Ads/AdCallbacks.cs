namespace Hexpop.Game.Ads;

/// <summary>A list of operations bound in the scene to one ad event; run on the game thread.</summary>
public sealed class AdCallbacks
{
    readonly List<Action> actions = new();

    public int Count => actions.Count;

    public void AddListener(Action action) => actions.Add(action);

    public void Invoke()
    {
        foreach (var action in actions.ToArray()) action();
    }
}
