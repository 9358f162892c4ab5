using Hexpop.Engine;

namespace Hexpop.Tests.Board;

/// <summary>Small level texts and fixture files, and a clean level model for every test.</summary>
public abstract class LevelFixtures : IDisposable
{
    /// <summary>The four required keys of a friendly Vertical level.</summary>
    protected const string Keys = "MODE 0\nSIZE 11/70\nLIMIT 0/30\nSTARS 100/200/300\n";

    protected const string FullRow = "1 1 1 1 1 1 1 1 1 1 1";

    // The level model of the game running on this thread: the test's own.
    readonly Runtime game = new();

    protected LevelFixtures()
    {
        TestGame.Reset();
        Assets.AddSource(typeof(LevelData).Assembly);
    }

    public void Dispose()
    {
        TestGame.Reset();
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string FixturePath(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", "Levels", name);

    protected static string Fixture(string name) => File.ReadAllText(FixturePath(name));

    /// <summary>A level text: key lines, then one line per grid row.</summary>
    protected static string Level(string keys, params string[] grid) => keys + string.Join("\n", grid) + "\n";
}
