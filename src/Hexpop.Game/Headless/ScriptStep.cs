using System.Globalization;

namespace Hexpop.Game.Headless;

/// <summary>One line of a step script: its verb and what follows it, with its place in the file.</summary>
public sealed record ScriptStep(int Line, string Verb, string Argument)
{
    public static readonly string[] Verbs =
    {
        "seed", "click", "key", "type", "key-hold", "pad", "pad-hold", "stick", "developer-keys", "wait", "aim", "aim-cell",
        "bot-shot", "bot-play", "wait-calibration", "restart", "ads",
        "expect-scene", "expect-state", "expect", "expect-store", "expect-focus", "expect-ad", "screenshot",
    };

    /// <summary>The longest `wait` or hold, in seconds of game time: as long as a headless level may run.</summary>
    public const float LongestWait = 600f;

    /// <summary>The longest `wait-calibration`, in seconds of the real clock (also its cap without SECONDS).</summary>
    public const float LongestCalibrationWait = 600f;

    /// <summary>
    /// Reads a script: one step a line; empty lines and lines starting with "#" are skipped. The first
    /// step may be "seed N", the seed of the game's random draws. Throws <see cref="ScriptException"/>
    /// naming the file and line of the first step that cannot be read.
    /// </summary>
    public static List<ScriptStep> Parse(string file, string text)
    {
        var steps = new List<ScriptStep>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            int space = line.IndexOf(' ');
            var verb = space < 0 ? line : line[..space];
            var argument = space < 0 ? "" : line[(space + 1)..].Trim();
            var step = new ScriptStep(i + 1, verb, argument);
            var problem = step.Problem() ?? (verb == "seed" && steps.Count > 0 ? "seed: only the first step may set the seed" : null);
            if (problem != null) throw new ScriptException($"{Shown.Path(file)}:{i + 1}: {problem}");
            steps.Add(step);
        }
        return steps;
    }

    /// <summary>The seed the script's first step sets, or null.</summary>
    public static int? SeedOf(IReadOnlyList<ScriptStep> steps) =>
        steps.Count > 0 && steps[0].Verb == "seed" ? int.Parse(steps[0].Argument, CultureInfo.InvariantCulture) : null;

    /// <summary>What is wrong with the step's form, or null.</summary>
    string? Problem()
    {
        var shown = Shown.Text(Argument);
        if (Array.IndexOf(Verbs, Verb) < 0) return $"unknown step '{Shown.Text(Verb)}' (steps: {string.Join(", ", Verbs)})";
        bool needsArgument = Verb is not ("bot-shot" or "restart" or "bot-play" or "wait-calibration");
        bool takesArgument = needsArgument || Verb == "wait-calibration";
        if (needsArgument && Argument.Length == 0) return $"'{Verb}' needs an argument";
        if (!takesArgument && Argument.Length > 0) return $"'{Verb}' takes no argument, not '{shown}'";
        return Verb switch
        {
            "seed" when !int.TryParse(Argument, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _) => $"seed: '{shown}' is not a whole number",
            "wait" when !TryNumber(Argument, out var s) || s < 0 => $"wait: '{shown}' is not a number of seconds",
            "wait" when TryNumber(Argument, out var s) && s > LongestWait =>
                $"wait: {shown} s is longer than the longest wait, {LongestWait:0} s of game time (split a longer wait into several)",
            "aim" when !TryPair(Argument, out _, out _) => $"aim: '{shown}' is not X,Y",
            "aim-cell" when !TryCell(Argument, out _, out _) => $"aim-cell: '{shown}' is not ROW,COL",
            "key" when !ScriptKeys.TryParse(Argument, out _) => $"key: no key named '{shown}'",
            "wait-calibration" when Argument.Length > 0 && (!TryNumber(Argument, out var cap) || cap <= 0) => $"wait-calibration: '{shown}' is not a number of seconds",
            "wait-calibration" when Argument.Length > 0 && TryNumber(Argument, out var cap) && cap > LongestCalibrationWait =>
                $"wait-calibration: {shown} s is longer than the longest wait for a calibration, {LongestCalibrationWait:0} s",
            "key-hold" when !TryHold(Argument, "", out _, out _) => $"key-hold: '{shown}' is not NAME SECONDS (a key and a number of seconds)",
            "pad" when !TryPadButton(Argument, out _) => $"pad: no gamepad button named '{shown}' (A, B, X, Y, Start, LB, RB, Left, Right, Up, Down)",
            "pad-hold" when !TryHold(Argument, "Pad", out _, out _) => $"pad-hold: '{shown}' is not BUTTON SECONDS (a gamepad button and a number of seconds)",
            "stick" when !TryStick(Argument, out _, out _) => $"stick: '{shown}' is not X SECONDS (the left stick across, -1 to 1, and a number of seconds)",
            "key-hold" or "pad-hold" or "stick" when TryNumber(LastWord(Argument), out var held) && held > LongestWait => TooLongHold(Verb, Shown.Text(LastWord(Argument))),
            "developer-keys" when Argument is not ("on" or "off") => $"developer-keys: '{shown}' is not on or off",
            "ads" when Argument != "on" => $"ads: '{shown}' is not on (a script switches the simulated ads on, never off)",
            "expect-ad" when Argument is not ("none" or "interstitial" or "rewarded" or "rewarded-interstitial" or "banner-page") =>
                $"expect-ad: '{shown}' is not none, interstitial, rewarded, rewarded-interstitial or banner-page",
            "expect-state" when !Enum.TryParse<GameState>(Argument, out _) => $"expect-state: no state named '{shown}'",
            "expect" when !ExpectationOk() => $"expect: '{shown}' is not PATH active|inactive|text=TEXT|text~=PART",
            "expect-store" when Argument.IndexOf(' ') < 0 => $"expect-store: '{shown}' is not KEY VALUE",
            _ => null,
        };
    }

    /// <summary>The seconds of a hold step ("NAME SECONDS", "X SECONDS"): its last word.</summary>
    static string LastWord(string argument) => argument[(argument.LastIndexOf(' ') + 1)..];

    /// <summary>What a hold past <see cref="LongestWait"/> is told (a step's or a command line's), its seconds as written.</summary>
    public static string TooLongHold(string what, string seconds) =>
        $"{what}: {seconds} s is longer than the longest hold, {LongestWait:0} s of game time (as long as a headless level may run)";

    bool ExpectationOk()
    {
        int space = Argument.IndexOf(' ');
        if (space < 0) return false;
        var what = Argument[(space + 1)..];
        return what is "active" or "inactive" || what.StartsWith("text=", StringComparison.Ordinal) || what.StartsWith("text~=", StringComparison.Ordinal);
    }

    /// <summary>A gamepad button by its name on the pad ("A", "Start", "Left" for the D-pad).</summary>
    public static bool TryPadButton(string text, out Key key) =>
        Enum.TryParse("Pad" + text, ignoreCase: true, out key) && key.ToString().StartsWith("Pad", StringComparison.Ordinal) && text.Length > 0;

    /// <summary>"NAME SECONDS": a key (or, with <paramref name="prefix"/> "Pad", a gamepad button) and how long it is held.</summary>
    public static bool TryHold(string text, string prefix, out Key key, out float seconds)
    {
        key = Key.None;
        seconds = 0;
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2 || !TryNumber(parts[1], out seconds) || seconds < 0) return false;
        return prefix.Length > 0 ? TryPadButton(parts[0], out key) : Enum.TryParse(parts[0], ignoreCase: true, out key) && key != Key.None;
    }

    /// <summary>"X SECONDS": the left stick held across at X (-1 to 1) for that long.</summary>
    public static bool TryStick(string text, out float x, out float seconds)
    {
        x = seconds = 0;
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length == 2 && TryNumber(parts[0], out x) && x is >= -1 and <= 1 && TryNumber(parts[1], out seconds) && seconds >= 0;
    }

    public static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    public static bool TryPair(string text, out float x, out float y)
    {
        x = y = 0;
        var parts = text.Split(',');
        return parts.Length == 2 && TryNumber(parts[0].Trim(), out x) && TryNumber(parts[1].Trim(), out y);
    }

    public static bool TryCell(string text, out int row, out int col)
    {
        row = col = 0;
        var parts = text.Split(',');
        return parts.Length == 2
            && int.TryParse(parts[0].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out row)
            && int.TryParse(parts[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out col);
    }
}

/// <summary>A script that cannot be read or a step that failed: the message reads "FILE:LINE: ...".</summary>
public sealed class ScriptException(string message) : Exception(message);
