using System.Collections.Concurrent;
using System.Reflection;

namespace Hexpop.Engine;

/// <summary>Which per-frame hooks a component type overrides, found once per type so the frame loop visits only those.</summary>
internal sealed class Hooks
{
    static readonly ConcurrentDictionary<Type, Hooks> cache = new();

    public bool Update, FixedUpdate, Contacts, Pause;
    public int Order;

    public static Hooks Of(Type type) => cache.GetOrAdd(type, Find);

    static Hooks Find(Type type)
    {
        bool Overrides(string name)
        {
            var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            return m != null && m.DeclaringType != typeof(Component);
        }
        return new Hooks
        {
            Update = Overrides(nameof(Component.Update)),
            FixedUpdate = Overrides(nameof(Component.FixedUpdate)),
            Contacts = Overrides(nameof(Component.OnTriggerEnter)) || Overrides(nameof(Component.OnTriggerStay)) ||
                       Overrides(nameof(Component.OnCollisionEnter)),
            Pause = Overrides(nameof(Component.OnApplicationPause)),
            Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0,
        };
    }
}

/// <summary>Components kept sorted by execution order, then creation; removals are swept lazily.</summary>
internal sealed class OrderedComponents
{
    readonly List<Component> items = new();
    readonly bool pausable;
    bool hasRemoved;

    /// <param name="pausable">Components may pause their hook (per-frame hooks): a paused one leaves the list at the next sweep.</param>
    public OrderedComponents(bool pausable = false) => this.pausable = pausable;

    public int Count => items.Count;
    public Component this[int i] => items[i];

    public void Add(Component c)
    {
        int order = Hooks.Of(c.GetType()).Order;
        int lo = 0, hi = items.Count;
        if (hi == 0 || Compare(items[hi - 1], order, c.Seq) <= 0)
        {
            items.Add(c);
            return;
        }
        // A component that comes back (a resumed animation) goes to its place among the others.
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (Compare(items[mid], order, c.Seq) > 0) hi = mid;
            else lo = mid + 1;
        }
        items.Insert(lo, c);
    }

    public void MarkRemoved() => hasRemoved = true;

    public void Sweep()
    {
        if (!hasRemoved) return;
        if (!pausable)
        {
            items.RemoveAll(static c => c.IsRemoved);
            return;
        }
        items.RemoveAll(static c =>
        {
            if (!c.IsRemoved && !c.UpdatesPaused) return false;
            c.Listed = false;
            return true;
        });
        hasRemoved = false;
    }

    static int Compare(Component a, int order, long seq)
    {
        int ao = Hooks.Of(a.GetType()).Order;
        return ao != order ? ao.CompareTo(order) : a.Seq.CompareTo(seq);
    }
}
