using System.Text;
using System.Text.Json;

namespace Hexpop.Game.Headless;

/// <summary>
/// What a calibration found: the built-in player's runs with generous moves (the trial) and at the
/// proposed limit, whether the level can be won, the proposed move limit and star scores, and why
/// something could not be proposed.
/// </summary>
public sealed record CalibrationReport
{
    public string File { get; init; } = "";
    public ModeGame Mode { get; init; }
    public int Seeds { get; init; }
    public IReadOnlyList<CalibrationRun> Trial { get; init; } = Array.Empty<CalibrationRun>();
    public IReadOnlyList<CalibrationRun> AtLimit { get; init; } = Array.Empty<CalibrationRun>();
    /// <summary>The person-like player's runs at the proposed limit.</summary>
    public IReadOnlyList<CalibrationRun> PersonAtLimit { get; init; } = Array.Empty<CalibrationRun>();
    /// <summary>The proposed move limit; null when no trial run with seed 1, 2 or 3 won.</summary>
    public int? Limit { get; init; }
    /// <summary>The proposed star scores; null when no run with seed 1, 2 or 3 won at the proposed limit.</summary>
    public (int One, int Two, int Three)? Stars { get; init; }
    /// <summary>Why the proposal is missing or incomplete, in the player's words; null when whole.</summary>
    public string? Problem { get; init; }

    /// <summary>The built-in player won it with seed 1, 2 or 3 given plenty of moves.</summary>
    public bool Winnable => Limit != null;
    /// <summary>A trial run was won before its first shot: there is nothing to rate.</summary>
    public bool WonBeforeFirstShot => CalibrationRules.WonBeforeFirstShot(Trial);
    /// <summary>Both the limit and the stars are proposed.</summary>
    public bool Complete => Limit != null && Stars != null;

    /// <summary>The report as people read it, a line each.</summary>
    public string Describe()
    {
        var text = new StringBuilder();
        text.Append($"{File} ({Mode}), seeds 1-{Seeds}\n");
        text.Append($"with {CalibrationRules.TrialMoves} moves: {Summary(Trial)}\n");
        if (Limit is int limit) text.Append($"proposed move limit: {limit}\n");
        if (AtLimit.Count > 0) text.Append($"with {Limit} moves: {Summary(AtLimit)}\n");
        if (PersonAtLimit.Count > 0) text.Append($"aiming as a person, with {Limit} moves: {Summary(PersonAtLimit)}\n");
        if (Stars is var (one, two, three)) text.Append($"proposed stars: {one}/{two}/{three}\n");
        if (Problem != null) text.Append(Problem).Append('\n');
        return text.ToString();
    }

    static string Summary(IReadOnlyList<CalibrationRun> runs)
    {
        var wins = runs.Where(r => r.Won).OrderBy(r => r.Seed).ToList();
        var shown = wins.Count == 0 ? "" : " (" + string.Join(", ", wins.Select(r => $"seed {r.Seed}: {CalibrationRun.ShotsText(r.Shots)}, {r.Score}")) + ")";
        return $"won {wins.Count} of {runs.Count}{shown}";
    }

    /// <summary>One JSON object: file, mode, seeds, winnable, limit, stars, problem, trial, atLimit, personAtLimit.</summary>
    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("file", File);
            w.WriteString("mode", Mode.ToString());
            w.WriteNumber("seeds", Seeds);
            w.WriteBoolean("winnable", Winnable);
            if (Limit is int limit) w.WriteNumber("limit", limit); else w.WriteNull("limit");
            w.WritePropertyName("stars");
            if (Stars is var (one, two, three))
            {
                w.WriteStartArray();
                w.WriteNumberValue(one);
                w.WriteNumberValue(two);
                w.WriteNumberValue(three);
                w.WriteEndArray();
            }
            else w.WriteNullValue();
            if (Problem != null) w.WriteString("problem", Problem); else w.WriteNull("problem");
            WriteRuns(w, "trial", Trial);
            WriteRuns(w, "atLimit", AtLimit);
            WriteRuns(w, "personAtLimit", PersonAtLimit);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    static void WriteRuns(Utf8JsonWriter w, string name, IReadOnlyList<CalibrationRun> runs)
    {
        w.WriteStartArray(name);
        foreach (var r in runs)
        {
            w.WriteStartObject();
            w.WriteNumber("seed", r.Seed);
            w.WriteBoolean("won", r.Won);
            w.WriteNumber("shots", r.Shots);
            w.WriteNumber("score", r.Score);
            w.WriteEndObject();
        }
        w.WriteEndArray();
    }

    /// <summary>Reads what <see cref="ToJson"/> wrote.</summary>
    /// <exception cref="FormatException">The text is no calibration report.</exception>
    public static CalibrationReport FromJson(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var o = document.RootElement;
            var stars = o.GetProperty("stars");
            return new CalibrationReport
            {
                File = o.GetProperty("file").GetString() ?? "",
                Mode = Enum.Parse<ModeGame>(o.GetProperty("mode").GetString() ?? ""),
                Seeds = o.GetProperty("seeds").GetInt32(),
                Limit = o.GetProperty("limit").ValueKind == JsonValueKind.Number ? o.GetProperty("limit").GetInt32() : null,
                Stars = stars.ValueKind == JsonValueKind.Array ? (stars[0].GetInt32(), stars[1].GetInt32(), stars[2].GetInt32()) : null,
                Problem = o.GetProperty("problem").GetString(),
                Trial = ReadRuns(o.GetProperty("trial")),
                AtLimit = ReadRuns(o.GetProperty("atLimit")),
                PersonAtLimit = ReadRuns(o.GetProperty("personAtLimit")),
            };
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            throw new FormatException($"not a calibration report: {e.Message}", e);
        }
    }

    static List<CalibrationRun> ReadRuns(JsonElement array) =>
        array.EnumerateArray().Select(r => new CalibrationRun(r.GetProperty("seed").GetInt32(), r.GetProperty("won").GetBoolean(),
            r.GetProperty("shots").GetInt32(), r.GetProperty("score").GetInt32())).ToList();
}
