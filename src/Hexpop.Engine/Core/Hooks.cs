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
    bool hasRemoved;

    public int Count => items.Count;
    public Component this[int i] => items[i];

    public void Add(Component c)
    {
        int order = Hooks.Of(c.GetType()).Order;
        int i = items.Count;
        while (i > 0 && Compare(items[i - 1], order, c.Seq) > 0) i--;
        items.Insert(i, c);
    }

    public void MarkRemoved() => hasRemoved = true;

    public void Sweep()
    {
        if (!hasRemoved) return;
        items.RemoveAll(static c => c.IsRemoved);
        hasRemoved = false;
    }

    public void Clear() => items.Clear();

    static int Compare(Component a, int order, long seq)
    {
        int ao = Hooks.Of(a.GetType()).Order;
        return ao != order ? ao.CompareTo(order) : a.Seq.CompareTo(seq);
    }
}
