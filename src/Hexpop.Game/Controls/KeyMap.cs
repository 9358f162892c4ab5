using Hexpop.Engine;

namespace Hexpop.Game.Controls;

/// <summary>What became of a key pressed for an action on the Controls page.</summary>
public enum BindOutcome
{
    /// <summary>The key is the action's now (in place of its keys of the same kind: keyboard or gamepad).</summary>
    Bound,
    /// <summary>The action had the key already: nothing changed.</summary>
    Same,
    /// <summary>Refused: another action that works at the same time has the key.</summary>
    Taken,
    /// <summary>Refused: Escape always goes back and F11 is full screen, whatever is bound.</summary>
    Kept,
}

/// <summary>
/// The keys and buttons of each action for one game: <see cref="Bindings.Table"/> with the player's
/// own choices over it, read from the profile in use (again whenever another profile is in use) and
/// written back to it. A key may serve two actions only when they never work at the same time
/// (<see cref="ScopesOf"/>): Up shoots in a level and moves the focus in a dialog.
/// </summary>
public sealed class KeyMap
{
    /// <summary>Where an action works; two actions that share a scope may not share a key.</summary>
    [Flags]
    public enum Scope { Play = 1, Menus = 2, Editor = 4 }

    /// <summary>The actions a player may rebind, in the order the Controls page lists them.</summary>
    public static readonly Control[] Bindable =
    {
        Control.AimLeft, Control.AimRight, Control.Fine, Control.Shoot, Control.Swap, Control.Pause, Control.Back, Control.Confirm,
    };

    readonly Dictionary<Control, Key[]> keys = new();
    KeyValueStore? loadedFrom;

    /// <summary>A key was taken for the Controls page this frame, or one is awaited: the other controls leave the keys alone.</summary>
    public bool Capturing { get; set; }
    public long TakenOnFrame { get; set; } = -1;

    public static Scope ScopesOf(Control control) => control switch
    {
        Control.AimLeft or Control.AimRight or Control.Fine or Control.Shoot or Control.Swap or Control.Boosts => Scope.Play,
        // Pause also closes the pause dialog.
        Control.Pause => Scope.Play | Scope.Menus,
        Control.Back => Scope.Play | Scope.Menus | Scope.Editor,
        Control.Confirm => Scope.Menus,
        Control.FocusUp or Control.FocusDown or Control.FocusLeft or Control.FocusRight => Scope.Menus | Scope.Editor,
        _ => Scope.Editor,
    };

    public static bool IsPad(Key key) => key is (>= Key.PadA and <= Key.PadDown) or Key.PadLB or Key.PadRB;

    /// <summary>The keys and buttons of <paramref name="control"/> now.</summary>
    public Key[] KeysOf(Control control)
    {
        Follow();
        return keys.TryGetValue(control, out var bound) ? bound : Array.Empty<Key>();
    }

    /// <summary>The action that shares a scope with <paramref name="control"/> and has <paramref name="key"/>, or null.</summary>
    public Control? TakenBy(Control control, Key key)
    {
        Follow();
        foreach (var (other, bound) in keys)
            if (other != control && (ScopesOf(other) & ScopesOf(control)) != 0 && Array.IndexOf(bound, key) >= 0) return other;
        return null;
    }

    /// <summary>Gives <paramref name="key"/> to <paramref name="control"/> and saves it in the profile, unless it is refused.</summary>
    public (BindOutcome Outcome, Control? TakenBy) Rebind(Control control, Key key)
    {
        Follow();
        if (key is Key.Escape or Key.Back or Key.F11 or Key.None) return (BindOutcome.Kept, null);
        if (Array.IndexOf(KeysOf(control), key) >= 0) return (BindOutcome.Same, null);
        if (TakenBy(control, key) is { } other) return (BindOutcome.Taken, other);
        var kept = KeysOf(control).Where(k => IsPad(k) != IsPad(key));
        var bound = (IsPad(key) ? kept.Append(key) : kept.Prepend(key)).ToArray();
        keys[control] = WithEscape(control, bound);
        Store.SetString(ProfileKeys.Binding(control), Write(keys[control]));
        Store.Save();
        return (BindOutcome.Bound, null);
    }

    /// <summary>Every action gets its default keys again; the profile forgets the player's choices.</summary>
    public void Defaults()
    {
        Follow();
        foreach (var control in Bindable) Store.Current.DeleteKey(ProfileKeys.Binding(control));
        Store.Save();
        Reset();
    }

    void Reset()
    {
        keys.Clear();
        foreach (var (control, bound) in Bindings.Table) keys[control] = bound;
    }

    /// <summary>
    /// Reads the player's choices again when another profile is in use (a restart, a test's fresh
    /// profile). A choice that cannot be read, or that shares a key with an action working at the
    /// same time (a profile edited by hand), gives way to the action's defaults, said on standard error.
    /// </summary>
    void Follow()
    {
        var store = Store.Current;
        if (ReferenceEquals(store, loadedFrom)) return;
        loadedFrom = store;
        Reset();
        foreach (var control in Bindable)
        {
            string name = ProfileKeys.Binding(control);
            if (!store.HasKey(name)) continue;
            string text = store.GetString(name, "\0");
            if (Read(text) is { } bound && bound.All(k => k is not (Key.F11 or Key.None) && (control == Control.Back || k is not (Key.Escape or Key.Back))))
                keys[control] = WithEscape(control, bound);
            else
                Damaged(store, control, text == "\0" ? "not a text" : text);
        }
        foreach (var control in Bindable)
        {
            // Only a choice of the player's gives way: the defaults never clash among themselves.
            if (keys[control] == Bindings.DefaultKeysOf(control) || !keys[control].Any(k => TakenBy(control, k) != null)) continue;
            Damaged(store, control, store.GetString(ProfileKeys.Binding(control)) + ": a key of another action");
            keys[control] = Bindings.DefaultKeysOf(control);
        }
        // Defaults given back above may meet another choice still: then the table is the defaults' whole.
        if (Bindable.Any(c => keys[c].Any(k => TakenBy(c, k) != null))) Reset();
    }

    void Damaged(KeyValueStore store, Control control, string found) =>
        store.Report($"hexpop: {store.FilePath ?? "the profile"}: the keys of {SettingsTexts.EnglishName(control)} are not understood " +
                     $"({ProfileKeys.Binding(control)}: '{Shown.Text(found)}'); it keeps its default keys ({Write(Bindings.DefaultKeysOf(control))})");

    /// <summary>Back always keeps Escape (and the system's back, which the window reads from Escape too).</summary>
    static Key[] WithEscape(Control control, Key[] bound)
    {
        if (control != Control.Back) return bound;
        var list = bound.Where(k => k is not (Key.Escape or Key.Back)).ToList();
        list.InsertRange(0, new[] { Key.Escape, Key.Back });
        return list.ToArray();
    }

    /// <summary>The keys as the profile holds them: their names, apart by spaces ("Space PadA").</summary>
    static string Write(Key[] bound) => string.Join(' ', bound);

    static Key[]? Read(string text)
    {
        var names = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (names.Length == 0) return null;
        var bound = new Key[names.Length];
        for (int i = 0; i < names.Length; i++)
            if (!Enum.TryParse(names[i], ignoreCase: false, out bound[i]) || !Enum.IsDefined(bound[i]) || char.IsDigit(names[i][0])) return null;
        return bound.Distinct().ToArray();
    }
}
