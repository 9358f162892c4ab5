/*
 * Takes a snapshot of a level's result and turns it into one line of JSON. Of gathers the values
 * from the game's static state, the scene and the runtime's clock and error list, while two
 * helpers count balls and spiders by walking the scene. LevelRun.RunToEnd calls it after the last
 * frame and before the run is disposed, since the game must still be there to be read. ToJson then
 * works from the stored values alone.
 */
using System.Text;
using System.Text.Json;
using Hexpop.Engine;

namespace Hexpop.Game.Headless;

/// <summary>What a headless level run reports when it stops.</summary>
public sealed record LevelOutcome
{
    public int Level { get; init; }
    public ModeGame Mode { get; init; }
    public GameState State { get; init; }
    public int Score { get; init; }
    public int Stars { get; init; }
    public float MovesLeft { get; init; }
    public int TargetCounter { get; init; }
    /// <summary>Children of "-Ball" on the board layer and not popped: chickens and special objects included.</summary>
    public int BallsOnBoard { get; init; }
    /// <summary>The level colour set in key order.</summary>
    public IReadOnlyList<BallColor> Colors { get; init; } = Array.Empty<BallColor>();
    /// <summary>
    /// Shots, Popped and Fallen come from the game's own LevelState, not from the launches LevelRun
    /// counts.
    /// </summary>
    public int Shots { get; init; }
    public int Popped { get; init; }
    public int Fallen { get; init; }
    public int Combo { get; init; }
    /// <summary>Spiders that are children of a spider place, walking ones included.</summary>
    public int Spiders { get; init; }
    public float GameTime { get; init; }
    /// <summary>Faults raised by the game's components during the run.</summary>
    public int Errors { get; init; }

    /// <summary>The outcome of the level running in <paramref name="runtime"/> now.</summary>
    public static LevelOutcome Of(Runtime runtime, int level)
    {
        // Without a level controller, stars, target counter, combo and balls are reported as 0
        // instead of failing.
        var main = mainscript.Instance;
        return new LevelOutcome
        {
            Level = level,
            Mode = LevelData.mode,
            State = GamePlay.GameStatus,
            Score = mainscript.score,
            Stars = main?.stars ?? 0,
            MovesLeft = LevelData.LimitAmount,
            TargetCounter = main?.TargetCounter ?? 0,
            BallsOnBoard = CountBalls(main),
            Colors = LevelData.colorsDict.OrderBy(p => p.Key).Select(p => p.Value).ToArray(),
            Shots = LevelState.Current.Shots,
            Popped = LevelState.Current.Popped,
            Fallen = LevelState.Current.Fallen,
            Combo = main?._ComboCount ?? 0,
            Spiders = CountSpiders(runtime),
            GameTime = runtime.Time.GameTime,
            Errors = runtime.Errors.Count,
        };
    }

    /// <summary>
    /// A ball that starts to fall changes its layer, so it drops out of this count at once. A child
    /// on the ball layer with no ball component still counts, because null != true holds.
    /// </summary>
    static int CountBalls(mainscript? main)
    {
        if (main == null || !main.Balls.Alive()) return 0;
        int n = 0;
        foreach (var child in main.Balls!.Transform.Children)
            if (child.Owner.Layer == Layers.Ball && child.Owner.GetComponent<ball>()?.Destroyed != true) n++;
        return n;
    }

    /// <summary>
    /// Looks exactly two levels below "Spiders": places, then their children. The match on "bug" is
    /// case-sensitive, so renaming those objects would change the count.
    /// </summary>
    static int CountSpiders(Runtime runtime)
    {
        var places = runtime.Scene.Find("Spiders");
        if (places == null) return 0;
        int n = 0;
        foreach (var place in places.Transform.Children)
            foreach (var child in place.Children)
                if (child.Owner.Name.Contains("bug", StringComparison.Ordinal)) n++;
        return n;
    }

    /// <summary>One JSON object: the keys in a fixed order, colours and names as text.</summary>
    public string ToJson()
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes it into the buffer; reading the
        // buffer before that could miss text.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteNumber("level", Level);
            // Enum values go out as their member names, so renaming a member changes the output.
            w.WriteString("mode", Mode.ToString());
            w.WriteString("state", State.ToString());
            w.WriteNumber("score", Score);
            w.WriteNumber("stars", Stars);
            w.WriteNumber("movesLeft", MovesLeft);
            w.WriteNumber("targetCounter", TargetCounter);
            w.WriteNumber("ballsOnBoard", BallsOnBoard);
            w.WriteStartArray("colors");
            foreach (var c in Colors) w.WriteStringValue(c.ToString());
            w.WriteEndArray();
            w.WriteNumber("shots", Shots);
            w.WriteNumber("popped", Popped);
            w.WriteNumber("fallen", Fallen);
            w.WriteNumber("combo", Combo);
            w.WriteNumber("spiders", Spiders);
            // Rounded in the text only, so 12.34567 is written as about 12.346 while GameTime
            // keeps its full value.
            w.WriteNumber("gameTime", MathF.Round(GameTime, 3));
            w.WriteNumber("errors", Errors);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
