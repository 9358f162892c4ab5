using System.Text.Json;

namespace Hexpop.Game.Headless;

/// <summary>One run of the built-in player at a level: its seed, whether it won, its launches and its score.</summary>
public readonly record struct CalibrationRun(int Seed, bool Won, int Shots, int Score)
{
    /// <summary>"1 shot", "12 shots".</summary>
    public static string ShotsText(int shots) => shots == 1 ? "1 shot" : $"{shots} shots";

    /// <summary>The run that one `hexpop play --json` object reports.</summary>
    /// <exception cref="FormatException">The text is no such object.</exception>
    public static CalibrationRun FromPlayJson(int seed, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var o = document.RootElement;
            return new CalibrationRun(seed, o.GetProperty("state").GetString() == nameof(GameState.Win),
                o.GetProperty("shots").GetInt32(), o.GetProperty("score").GetInt32());
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new FormatException($"not the outcome of a level run: {e.Message}", e);
        }
    }
}
