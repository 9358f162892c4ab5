using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Headless;

/// <summary>
/// Everything a running game owns hangs off its runtime: the only mutable statics of the game and the
/// engine are these few, each the process's own (or a thread's) and never a game's. A new static
/// field that can change, or a static table that can grow, fails here with its name; it belongs on
/// the runtime (Runtime.Owned.cs) or the running game (RunningGame), or, if it truly is the
/// process's, on this list with its reason.
/// </summary>
public sealed class ProcessStaticsTests
{
    static readonly Dictionary<string, string> ProcessOwn = new()
    {
        ["Hexpop.Engine.Runtime.current"] = "the one lookup: which game runs on this thread",
        ["Hexpop.Engine.Assets.sources"] = "the assemblies that carry the packed assets, added at start",
        ["Hexpop.Engine.StopSignals.caught"] = "a signal to the process asked it to end",
        ["Hexpop.Engine.StopSignals.stopping"] = "the same, for waits on other things than frames",
        ["Hexpop.Engine.ParentWatch.leftToParent"] = "the signals a child started by hexpop leaves to its parent, at start",
        ["Hexpop.Engine.FileKinds.statxMissing"] = "what the kernel offers, learnt once",
        ["Hexpop.Game.Headless.HexpopCommand.<Current>k__BackingField"] = "how this program was started, set once at start",
        ["Hexpop.Game.Art.Canvas.resolution"] = "the painting scope of a painting thread",
        ["Hexpop.Game.Art.Canvas.oneThread"] = "the painting scope of a painting thread",
        ["Hexpop.Game.Art.Canvas.bandStart"] = "the band of rows a painting thread paints",
        ["Hexpop.Game.Art.Canvas.bandRows"] = "the band of rows a painting thread paints",
        ["Hexpop.Game.Art.CanvasBuffers.Kept"] = "painting buffers kept for the next painting of any game (under a lock), let go when idle",
        ["Hexpop.Engine.Hooks.cache"] = "the hooks of each component type, found once",
        ["Hexpop.Engine.SecondsWait.Kept"] = "waits of the same length, made once (under a lock)",
        ["Hexpop.Engine.FontCharacters.held"] = "the characters the font draws, fixed at start",
        ["Hexpop.Game.Art.GameArt.Sprites"] = "every picture of the game, each drawn once",
        ["Hexpop.Game.Sound.GameSounds.Clips"] = "every sound of the game, each made once",
        ["Hexpop.Game.Art.Lettering.Glyphs"] = "the shapes of the drawn letters, a fixed table",
        ["Hexpop.Game.Sound.Notes.Steps"] = "the note names' steps, a fixed table",
    };

    [Fact]
    public void The_game_and_the_engine_keep_no_state_of_a_game_in_statics()
    {
        var found = new[] { typeof(Runtime).Assembly, typeof(RunningGame).Assembly }
            .SelectMany(a => a.GetTypes())
            .Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute)) && !(t.DeclaringType?.IsDefined(typeof(CompilerGeneratedAttribute)) ?? false))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(CanChange)
            .Select(f => $"{f.DeclaringType!.FullName}.{f.Name}")
            .ToList();

        Assert.Empty(found.Except(ProcessOwn.Keys));
    }

    /// <summary>A field that can be written, or a read-only one holding a collection that can grow (a fixed array of values is not counted).</summary>
    static bool CanChange(FieldInfo f) =>
        !f.IsLiteral && (!f.IsInitOnly || (typeof(IEnumerable).IsAssignableFrom(f.FieldType) && !f.FieldType.IsArray && f.FieldType != typeof(string)
            && !f.FieldType.Name.StartsWith("IReadOnly", StringComparison.Ordinal)) || f.FieldType == typeof(CancellationTokenSource));
}
