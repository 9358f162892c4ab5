using Xunit;

namespace Hexpop.Tests;

/// <summary>
/// The suite's named collections. Every other test class is a collection of its own, and the
/// collections run side by side; the tests of one collection run one after another.
/// </summary>
public static class Collections
{
    /// <summary>
    /// The recorded sound: a recording is timed by the sound server, which a machine whose every core
    /// is busy feeds late, so it never runs beside <see cref="AllCores"/> (they take turns, <see cref="CoresTurn"/>).
    /// </summary>
    public const string RecordedSound = "the recorded sound";

    /// <summary>The runs that keep every core busy: the built-in player over the level set, the soak and the bench as processes.</summary>
    public const string AllCores = "the runs on every core";

    /// <summary>
    /// The window runs under a virtual screen, one after another (the picture is drawn on the
    /// processor, on every core), with the gallery's run made once for every check of it.
    /// </summary>
    public const string Windows = "the window runs";

    /// <summary>
    /// What reads the whole process runs alone, after everything else: the soak's check of the
    /// process's managed heap, which the tests beside it would fill.
    /// </summary>
    public const string WholeProcess = "the whole process";
}

[CollectionDefinition(Collections.RecordedSound)]
public sealed class RecordedSoundCollection;

[CollectionDefinition(Collections.AllCores)]
public sealed class AllCoresCollection;

[CollectionDefinition(Collections.Windows)]
public sealed class WindowsCollection : ICollectionFixture<Desktop.GalleryRun>;

[CollectionDefinition(Collections.WholeProcess, DisableParallelization = true)]
public sealed class WholeProcessCollection;
