using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Hexpop.Game.Replays;

/// <summary>
/// The first line of a replay: what the level started from, so that playing it back runs the same
/// frames — the game's version, the level and its file's hash, the seed, the profile values that
/// change play, the clocks and the carried-over level state at the start, the input held then —
/// and the outcome recorded at its end. Written as "hexpop-replay 1" and then NAME=VALUE fields.
/// </summary>
public sealed record ReplayHeader
{
    public const string Magic = "hexpop-replay";
    public const int Format = 1;

    public string Game { get; init; } = "";
    /// <summary>"level": one level, from its scene's load to its end; "run": a whole run of the window (--record), menus included.</summary>
    public string Kind { get; init; } = LevelKind;
    public const string LevelKind = "level", RunKind = "run";
    public bool IsRun => Kind == RunKind;
    /// <summary>A run's first scene ("menu", "map", "game", ...).</summary>
    public string Scene { get; init; } = "";
    /// <summary>A run's start on the local clock of the profile's dates (the life timer), in ticks.</summary>
    public long Since { get; init; }
    /// <summary>A run's profile at its start: the profile file's text, base64.</summary>
    public string Profile { get; init; } = "";
    /// <summary>The packed level played (the number its result is kept under).</summary>
    public int Level { get; init; } = 1;
    /// <summary>The name of the player's own level played, or null for a packed one.</summary>
    public string? Name { get; init; }
    /// <summary>The first 16 hex digits of the SHA-256 of the level file's text.</summary>
    public string Hash { get; init; } = "";
    public int Seed { get; init; }
    /// <summary>The boost stocks (five balls, colour ball, fire ball) and the gems at the start.</summary>
    public int FiveBalls { get; init; }
    public int ColorBall { get; init; }
    public int FireBall { get; init; }
    public int Gems { get; init; }
    public bool DeveloperKeys { get; init; }
    public bool SkipHints { get; init; }
    public int ScreenWidth { get; init; } = 540;
    public int ScreenHeight { get; init; } = 960;
    public float GameTime { get; init; }
    public float RealTime { get; init; }
    public long FrameCount { get; init; }
    public float PhysicsOwed { get; init; }
    public float TimeScale { get; init; } = 1;
    public int DoubleScore { get; init; } = 1;
    public bool ElectricBoost { get; init; }
    public int Fireworks { get; init; }
    /// <summary>The input held as the level started.</summary>
    public ReplayInput Start { get; init; }
    /// <summary>The outcome at the end, as `hexpop play --json` prints it.</summary>
    public string Outcome { get; init; } = "{}";

    /// <summary>The score of <see cref="Outcome"/>.</summary>
    public int Score => Number("score");

    /// <summary>True when the outcome is a won level.</summary>
    public bool Won => OutcomeText("state") == "Win";

    int Number(string key)
    {
        try
        {
            using var doc = JsonDocument.Parse(Outcome);
            return doc.RootElement.TryGetProperty(key, out var v) && v.TryGetInt32(out var n) ? n : 0;
        }
        catch (JsonException) { return 0; }
    }

    string? OutcomeText(string key)
    {
        try
        {
            using var doc = JsonDocument.Parse(Outcome);
            return doc.RootElement.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
        }
        catch (JsonException) { return null; }
    }

    /// <summary>"level 12", or "your level 'Name'".</summary>
    public string LevelText => IsRun ? "the run" : Name == null ? $"level {Level}" : $"your level '{Name}'";

    public string ToLine()
    {
        var inv = CultureInfo.InvariantCulture;
        var line = new StringBuilder();
        line.Append(inv, $"{Magic} {Format} kind={Kind} game={Game} level={Level}");
        if (IsRun) line.Append(inv, $" scene={Scene} since={Since} profile={Profile}");
        if (Name != null) line.Append(" name=").Append(Uri.EscapeDataString(Name));
        line.Append(inv, $" hash={Hash} seed={Seed} boosts={FiveBalls},{ColorBall},{FireBall} gems={Gems}");
        line.Append(inv, $" dev={(DeveloperKeys ? 1 : 0)} skip-hints={(SkipHints ? 1 : 0)} screen={ScreenWidth},{ScreenHeight}");
        line.Append(inv, $" clock={GameTime},{RealTime},{FrameCount},{PhysicsOwed},{TimeScale}");
        line.Append(inv, $" carry={DoubleScore},{(ElectricBoost ? 1 : 0)},{Fireworks}");
        var start = new StringBuilder();
        Start.WriteChanges(start, default);
        line.Append(" start=").Append(Uri.EscapeDataString(start.ToString().Trim()));
        line.Append(" outcome=").Append(Outcome);
        return line.ToString();
    }

    /// <summary>Reads the first line; a reason when it is no header of a replay this game reads.</summary>
    public static ReplayHeader Parse(string line, out string? problem)
    {
        problem = null;
        var fields = line.Split(' ');
        if (fields.Length < 2 || fields[0] != Magic) { problem = $"no replay of hexpop (the first line starts '{Magic} {Format}')"; return new(); }
        if (fields[1] != Format.ToString(CultureInfo.InvariantCulture))
        {
            problem = $"a replay of format {fields[1]}; this game reads format {Format}";
            return new();
        }
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var field in fields.Skip(2))
        {
            int eq = field.IndexOf('=');
            if (eq <= 0) { problem = $"'{field}' is no NAME=VALUE field"; return new(); }
            values[field[..eq]] = field[(eq + 1)..];
        }
        var reader = new FieldReader(values);
        var header = new ReplayHeader
        {
            Kind = reader.Text("kind"),
            Game = reader.Text("game"),
            Level = reader.Int("level"),
            Name = values.TryGetValue("name", out var name) ? Uri.UnescapeDataString(name) : null,
            Hash = reader.Text("hash"),
            Seed = reader.Int("seed"),
            FiveBalls = reader.Int("boosts", 0, 3),
            ColorBall = reader.Int("boosts", 1, 3),
            FireBall = reader.Int("boosts", 2, 3),
            Gems = reader.Int("gems"),
            DeveloperKeys = reader.Int("dev") == 1,
            SkipHints = reader.Int("skip-hints") == 1,
            ScreenWidth = reader.Int("screen", 0, 2),
            ScreenHeight = reader.Int("screen", 1, 2),
            GameTime = reader.Float("clock", 0, 5),
            RealTime = reader.Float("clock", 1, 5),
            FrameCount = reader.Int("clock", 2, 5),
            PhysicsOwed = reader.Float("clock", 3, 5),
            TimeScale = reader.Float("clock", 4, 5),
            DoubleScore = reader.Int("carry", 0, 3),
            ElectricBoost = reader.Int("carry", 1, 3) == 1,
            Fireworks = reader.Int("carry", 2, 3),
            Outcome = reader.Text("outcome"),
        };
        var start = new ReplayInput();
        foreach (var f in Uri.UnescapeDataString(reader.Text("start")).Split(' ', StringSplitOptions.RemoveEmptyEntries))
            if (start.ReadField(f) is { } bad) reader.Fault ??= "start: " + bad;
        if (header.Kind == RunKind)
        {
            header = header with { Scene = reader.Text("scene"), Since = reader.Long("since"), Profile = reader.Text("profile") };
            if (reader.Fault == null && ProfileBytes(header.Profile) == null) reader.Fault = "profile: no profile of the game, base64";
        }
        else if (reader.Fault == null && header.Kind != LevelKind) reader.Fault = $"kind: '{header.Kind}' is neither {LevelKind} nor {RunKind}";
        problem = reader.Fault;
        if (problem == null && (header.ScreenWidth <= 0 || header.ScreenHeight <= 0)) problem = "screen: no size W,H";
        return header with { Start = start };
    }

    /// <summary>The profile text of a run's <paramref name="base64"/>, or null when it holds none.</summary>
    public static byte[]? ProfileBytes(string base64)
    {
        try
        {
            var bytes = Convert.FromBase64String(base64);
            return Hexpop.Engine.KeyValueStore.InMemory(bytes) == null ? null : bytes;
        }
        catch (FormatException) { return null; }
    }

    /// <summary>Reads the header's fields, keeping the first fault.</summary>
    sealed class FieldReader(Dictionary<string, string> values)
    {
        public string? Fault;

        public string Text(string key)
        {
            if (values.TryGetValue(key, out var v)) return v;
            Fault ??= $"the field {key}= is missing";
            return "";
        }

        string Part(string key, int index, int count)
        {
            var parts = Text(key).Split(',');
            if (parts.Length == count) return parts[index];
            Fault ??= $"{key}= holds {count} values separated by commas";
            return "0";
        }

        public int Int(string key, int index = 0, int count = 1)
        {
            var text = count == 1 ? Text(key) : Part(key, index, count);
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return n;
            Fault ??= $"{key}: '{text}' is no whole number";
            return 0;
        }

        public long Long(string key)
        {
            var text = Text(key);
            if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return n;
            Fault ??= $"{key}: '{text}' is no whole number";
            return 0;
        }

        public float Float(string key, int index, int count)
        {
            var text = Part(key, index, count);
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f)) return f;
            Fault ??= $"{key}: '{text}' is no number";
            return 0;
        }
    }
}
