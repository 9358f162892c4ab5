using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Controls;

/// <summary>The player's own keys: rebound on the Controls page, kept in the profile, refused where they would clash, and read back with care.</summary>
public sealed class KeyBindingTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-bindings").FullName;
    readonly HeadlessHost host = new();

    public KeyBindingTests() => TestGame.Reset();

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(dir, true);
    }

    static KeyMap Map => RunningGame.Current.Keys;

    /// <summary>
    /// The script rebinds Shoot to K in Settings → Controls by keys, sees Swap refused K, restarts
    /// from the profile file and shoots with K in level 1 (Space no longer shoots).
    /// </summary>
    [Fact]
    public void A_key_rebound_on_the_controls_page_is_saved_refused_for_another_action_and_shoots_after_a_restart()
    {
        var profile = Path.Combine(dir, "profile.json");
        var log = new StringWriter();
        int code = ScriptSession.RunHeadless(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Scripts", "rebind-restart.hexpop"), profile, log);
        Assert.True(code == 0, log.ToString());
        var saved = KeyValueStore.Open(profile);
        Assert.Equal("K PadA", saved.GetString(ProfileKeys.Binding(Control.Shoot)));
        Assert.False(saved.HasKey(ProfileKeys.Binding(Control.Swap)));
    }

    /// <summary>Action; the key pressed; what becomes of it; the action's keys afterwards (or the action named in the refusal).</summary>
    public static TheoryData<Control, Key, BindOutcome, string> Rebinds => new()
    {
        { Control.Shoot, Key.K, BindOutcome.Bound, "K PadA" },
        { Control.Shoot, Key.PadRB, BindOutcome.Bound, "Up Space PadRB" },
        { Control.Shoot, Key.Space, BindOutcome.Same, "Up Space PadA" },
        { Control.Swap, Key.Space, BindOutcome.Taken, "Shoot" },
        // The boosts and the focus moves cannot be rebound, yet their keys are theirs where they work.
        { Control.Shoot, Key.B, BindOutcome.Taken, "Boosts" },
        { Control.Confirm, Key.Up, BindOutcome.Taken, "FocusUp" },
        // Keys of actions that never work at the same time may meet: Enter presses a button in a dialog, and may shoot.
        { Control.Shoot, Key.Enter, BindOutcome.Bound, "Enter PadA" },
        { Control.Back, Key.Q, BindOutcome.Bound, "Escape Back Q PadB" },
        { Control.Shoot, Key.Escape, BindOutcome.Kept, "Up Space PadA" },
        { Control.Pause, Key.F11, BindOutcome.Kept, "P PadStart" },
    };

    [Theory]
    [MemberData(nameof(Rebinds))]
    public void A_rebinding_replaces_the_keys_of_its_kind_unless_refused(Control control, Key key, BindOutcome outcome, string after)
    {
        var (got, takenBy) = Map.Rebind(control, key);
        Assert.Equal(outcome, got);
        if (outcome == BindOutcome.Taken) Assert.Equal(after, takenBy.ToString());
        else Assert.Equal(after, string.Join(' ', Map.KeysOf(control)));
        Assert.Equal(outcome == BindOutcome.Bound ? after : "(missing)", Store.GetString(ProfileKeys.Binding(control), "(missing)"));
    }

    [Fact]
    public void Escape_still_goes_back_with_back_on_another_key_and_defaults_restore_the_whole_table()
    {
        Store.SetInt(ProfileKeys.OpenLevel, 1);
        GameApp.Install(host.Runtime);
        GameApp.Start(host.Runtime, GameApp.Map);
        host.Step();
        Map.Rebind(Control.Back, Key.Q);
        Map.Rebind(Control.Shoot, Key.K);
        host.Click("Canvas/TopBar/SettingsButton");
        host.Click("Canvas/Settings/Image/Controls");
        host.Step();
        Assert.Equal("Escape, Q, Pad B", host.Scene.FindPath("Canvas/Controls/Image/Back/Keys")!.GetComponent<UIText>()!.Text);
        host.Click("Canvas/Controls/Image/Defaults");
        Assert.Equal("Up, Space, Pad A", host.Scene.FindPath("Canvas/Controls/Image/Shoot/Keys")!.GetComponent<UIText>()!.Text);
        foreach (var (control, keys) in Bindings.Table) Assert.Equal(keys, Map.KeysOf(control));
        Assert.DoesNotContain(Store.Current.Keys, k => k.StartsWith("Keys.", StringComparison.Ordinal));
        host.PressKey(Key.Escape);
        Assert.False(host.Scene.FindPath("Canvas/Controls")!.ActiveSelf);
        host.PressKey(Key.Escape);
        Assert.False(host.Scene.FindPath("Canvas/Settings")!.ActiveSelf);
    }

    /// <summary>A profile edited by hand: each damaged action gets its defaults back, said with the file and the key; the sound ones stay.</summary>
    [Fact]
    public void A_damaged_binding_in_a_profile_falls_back_to_the_default_for_that_action_and_says_so()
    {
        var path = Path.Combine(dir, "profile.json");
        File.WriteAllText(path, """
            { "Keys.Shoot": "Spaec PadA", "Keys.Swap": 3, "Keys.Pause": "Left", "Keys.Fine": "A", "Keys.Confirm": "", "Keys.AimLeft": "F11" }
            """);
        var said = new List<string>();
        Store.Use(KeyValueStore.Open(path, said.Add));
        Assert.Equal(new[] { Key.A }, Map.KeysOf(Control.Fine));
        foreach (var control in new[] { Control.Shoot, Control.Swap, Control.Pause, Control.Confirm, Control.AimLeft })
        {
            Assert.Equal(Bindings.DefaultKeysOf(control), Map.KeysOf(control));
            Assert.Single(said, line => line.Contains(path) && line.Contains("Keys." + control) && line.Contains(SettingsTexts.ActionName(control)));
        }
        Assert.Equal(5, said.Count);
        // Read once for the profile in use, not on every look-up.
        Map.KeysOf(Control.Shoot);
        Assert.Equal(5, said.Count);
    }
}
