/*
 * Plays one level without a window and reports how it ended. Parse turns the arguments into
 * LevelRunOptions, signalling a bad one by null and a reason; Play hands the options to
 * LevelRun.Play, prints the outcome and maps the expected exceptions to exit codes. The two Run
 * overloads differ only in how a bad argument leaves: one throws a UsageError for CommandLine to
 * print, the other prints to the writer it was given. Describe also serves the replay command.
 */
using System.Globalization;
using Hexpop.Engine;

namespace Hexpop.Desktop.Commands;

/// <summary>
/// <c>hexpop play --level N | --level-file PATH [--aim X,Y ...] [--aim-cell ROW,COL ...] [--key NAME[,SECONDS] ...] [--max-shots N]
/// [--seed N] [--profile PATH] [--json]</c>: plays one level headless and prints its outcome.
/// A bad argument prints what is wrong and exits 2; a level that cannot be read prints
/// <c>PATH:LINE: fault</c> and exits 1.
/// </summary>
public static class PlayCommand
{
    /// <summary>
    /// The options and limits named here repeat what Parse accepts, and nothing ties the two
    /// together: a change to one needs the same change in the other.
    /// </summary>
    public const string Help = """
        usage: hexpop play --level N | --level-file PATH
                           [--aim X,Y ...] [--aim-cell ROW,COL ...] [--bot] [--skill S]
                           [--key NAME[,SECONDS] ...] [--pad BUTTON[,SECONDS] ...]
                           [--max-shots N] [--seed N] [--profile PATH] [--json]
                           [--language CODE]

        Plays one level headless, unthrottled at 60 frames a game second, and prints
        what happened. Every hint panel is closed as it opens and no life is spent. The
        run stops once the level is won or lost and its dialog has opened; once the
        shots are spent and nothing has moved for 1 s; and in any case at 600 s of game
        time.

          --level N            a level of the game (1 to the last); with --level-file,
                               the number its result is saved under
          --level-file PATH    play this level file (as level 1 unless --level is given)
          --aim X,Y            shoot at this world point, used as given (repeat for more
                               shots, in order)
          --aim-cell ROW,COL   shoot at the centre of this board cell where it lies at
                               the shot (row 0 is the top row; in wheel levels the
                               file's first row is row 4)
          --key NAME[,SECONDS] press a key (held that long, at most 600 s; a frame by
                               default) when a launch is allowed, in order with the
                               aims: Left,0.5 turns the aim 30 degrees, Space shoots
          --pad BUTTON[,SECONDS]
                               the same with a gamepad button (A, B, X, Y, Start, Left,
                               Right, Up, Down)
          --bot                the built-in player aims every shot after the given ones
          --skill precise|person
                               how the built-in player aims (implies --bot): precise
                               (the default) takes its best shot exactly; person takes
                               one of its three best, a degree or two off, as a person
                               would (its draws follow --seed)
          --max-shots N        stop after N launches
          --seed N             seed the random draws (default: a new seed every run)
          --profile PATH       play on this profile file (default: a throw-away profile
                               in memory)
          --language CODE      the level's texts in en, de, fr, es, pt-BR, pl or ru
                               (default: English)
          --json               print one JSON object: level, mode, state, score, stars,
                               movesLeft, targetCounter, ballsOnBoard, colors, shots,
                               popped, fallen, combo, spiders, gameTime, errors

        Exits 0 when the level ran, 1 when the level file cannot be read
        (PATH:LINE: fault), 2 for a bad argument.

        """;

    /// <summary>The command line's entry: a bad argument is a <see cref="UsageError"/>.</summary>
    public static int Run(string[] args) =>
        Play(Parse(args, out var json, out var problem) ?? throw new UsageError(problem), json, Console.Out, Console.Error);

    /// <summary>Parses and plays; a bad argument prints the message and the line naming the help on <paramref name="errors"/>.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var parsed = Parse(args, out var json, out var problem);
        if (parsed != null) return Play(parsed, json, output, errors);
        return CommandLine.BadArgument("play", problem, errors);
    }

    /// <summary>
    /// The outcome is written to output only after a run that ended normally, so a reader of --json
    /// gets one object or nothing; failures go to errors. Exceptions other than the three caught
    /// here pass through to the caller.
    /// </summary>
    static int Play(LevelRunOptions parsed, bool json, TextWriter output, TextWriter errors)
    {
        LevelOutcome outcome;
        try
        {
            outcome = LevelRun.Play(parsed);
        }
        catch (LevelFileException e)
        {
            // Printed without the "hexpop play:" prefix of the other failures, so that the line
            // begins with the PATH:LINE form the help promises.
            errors.WriteLine(e.Message);
            return 1;
        }
        catch (ProfileRefusedException e)
        {
            errors.WriteLine($"hexpop play: {e.Message}");
            return ProfileRefusal.ExitCode(e);
        }
        catch (RunStoppedException e)
        {
            // The hexpop that started this run has gone (see ParentWatch): no one waits for its outcome.
            errors.WriteLine("hexpop play: stopped: the run that started it has ended");
            return e.ExitCode;
        }
        output.WriteLine(json ? outcome.ToJson() : Describe(outcome));
        return 0;
    }

    /// <summary>The options, or null with the reason when an argument is bad.</summary>
    public static LevelRunOptions? Parse(string[] args, out bool json, out string problem)
    {
        var options = new LevelRunOptions();
        json = false;
        problem = "";
        // Holds the options already met, to refuse a repeat such as "--seed 1 --seed 2" instead of
        // letting the last one win. The four repeatable options are left out because each use adds
        // another step.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        BotSkill? bot = null;
        for (int i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            bool repeats = arg is "--aim" or "--aim-cell" or "--key" or "--pad";
            if (arg.StartsWith("--", StringComparison.Ordinal) && !repeats && !seen.Add(arg)) return Bad($"{arg} is given twice", out problem);
            // ValueAfter moves i onto the value it returns, so the loop does not read that value
            // again as an argument of its own.
            string? value = NeedsValue(arg) ? ValueAfter(args, ref i) : null;
            if (NeedsValue(arg) && value == null) return Bad($"{arg} needs a value", out problem);
            // A guarded case matches only when its value parses; otherwise control falls to an
            // unguarded case further down that reports the value. For example, "--level 0" fails
            // TryInt with its minimum of 1 and ends at "--level cannot take '0'". A new option
            // with a value therefore needs an entry in NeedsValue, a guarded case and a place in
            // the reporting case, or a bad value would be called an unknown option.
            switch (arg)
            {
                case "--json": json = true; break;
                // Assigning only when bot is null keeps a skill given earlier, while a later
                // --skill overwrites this default: "--skill person --bot" and "--bot --skill
                // person" both give person.
                case "--bot": bot ??= BotSkill.Precise; break;
                case "--skill" when BotSkill.Named(value!) is { } skill: bot = skill; break;
                case "--level-file": options.LevelFile = value; break;
                case "--profile": options.Profile = value; break;
                case "--language" when Language.Named(value!) is { } language: options.Language = language; break;
                case "--language": return Bad($"--language takes one of {Language.Codes}, not '{Shown.Text(value!)}'", out problem);
                case "--level" when TryInt(value!, 1, out var level): options.Level = level; break;
                case "--seed" when TryInt(value!, int.MinValue, out var seed): options.Seed = seed; break;
                case "--max-shots" when TryInt(value!, 0, out var most): options.MaxShots = most; break;
                // Aims, cells, keys and buttons go into the same list, which is what keeps them in
                // the order of the command line.
                case "--aim" when TryPair(value!, out var x, out var y): options.Aims.Add(Aim.At(x, y)); break;
                case "--aim-cell" when TryCell(value!, out var row, out var col): options.Aims.Add(Aim.Cell(row, col)); break;
                // Has to stand before the next case, which would accept the same step however long
                // its hold. A hold is above zero only when seconds were given, so there is a comma
                // for IndexOf to find.
                case "--key" or "--pad" when TryKeyStep(value!, arg == "--pad", out var step) && step.Hold > ScriptStep.LongestWait:
                    return Bad(ScriptStep.TooLongHold($"{arg} {Shown.Text(value!)}", Shown.Text(value![(value!.IndexOf(',') + 1)..].Trim())), out problem);
                case "--key" or "--pad" when TryKeyStep(value!, arg == "--pad", out var step): options.Aims.Add(step); break;
                case "--level" or "--seed" or "--max-shots" or "--aim" or "--aim-cell" or "--key" or "--pad" or "--skill":
                    return Bad($"{arg} cannot take '{Shown.Text(value!)}'", out problem);
                default:
                    return Bad(arg.StartsWith('-') ? $"unknown option '{Shown.Text(arg)}'" : $"unexpected argument '{Shown.Text(arg)}'", out problem);
            }
        }
        // The checks from here on wait for the end of the loop because options come in any order:
        // --level-file may follow --level, and --bot may stand before the --seed its player draws
        // from.
        if (options.Level == null && options.LevelFile == null) return Bad("give --level N or --level-file PATH", out problem);
        // The person-like player draws its choices and errors from the run's seed.
        if (bot != null) options.Player = new BotPlayer(bot, options.Seed ?? Environment.TickCount);
        // A level number beyond the set is a mistake on the command line, unless it only names where a
        // level file's result is saved.
        if (options.LevelFile == null && LevelRange.Beyond(options.Level!.Value) is { } beyond) return Bad(beyond, out problem);
        return options;
    }

    /// <summary>
    /// Every option named here reaches the switch with a value that is not null, which is what the
    /// switch relies on where it writes value! without a test.
    /// </summary>
    static bool NeedsValue(string arg) => arg is "--level" or "--level-file" or "--profile" or "--language" or "--seed" or "--max-shots" or "--aim" or "--aim-cell" or "--key" or "--pad" or "--skill";

    /// <summary>"NAME" or "NAME,SECONDS": a key (a gamepad button with <paramref name="pad"/>) and how long it is held.</summary>
    static bool TryKeyStep(string value, bool pad, out Aim step)
    {
        step = default;
        var parts = value.Split(',');
        float seconds = 0;
        // Without a comma seconds stays 0. "Left,0.5" gives two parts and 0.5; "Left,-1" and
        // "Left,1,2" are refused.
        if (parts.Length > 2 || (parts.Length == 2 && (!ScriptStep.TryNumber(parts[1].Trim(), out seconds) || seconds < 0))) return false;
        var name = parts[0].Trim();
        Key key;
        // Enum.TryParse also accepts digits and would turn "65" into a key nobody named, so a name
        // that reads as an integer is refused, as is Key.None.
        bool known = pad ? ScriptStep.TryPadButton(name, out key) : Enum.TryParse(name, ignoreCase: true, out key) && key != Key.None && !int.TryParse(name, out _);
        if (!known) return false;
        step = Aim.Press(key, seconds);
        return true;
    }

    /// <summary>
    /// Null means there is no value: the option came last, or an empty argument or another option
    /// follows. Only a successful call moves i.
    /// </summary>
    static string? ValueAfter(string[] args, ref int i)
    {
        if (i + 1 >= args.Length || args[i + 1].Length == 0) return null;
        // A negative number is a value; another option is not.
        var next = args[i + 1];
        // One dash passes, so "--seed -5" works, while in "--level --json" the level has no value.
        // A path that begins with two dashes needs ./ in front.
        if (next.StartsWith("--", StringComparison.Ordinal)) return null;
        return args[++i];
    }

    /// <summary>
    /// Sets the reason and yields the null that Parse returns, so a failing case can leave in a
    /// single statement.
    /// </summary>
    static LevelRunOptions? Bad(string text, out string problem)
    {
        problem = text;
        return null;
    }

    /// <summary>
    /// Only digits with an optional leading sign are taken, without blanks or separators. A number
    /// too large for an int makes TryParse false, so it is refused and not wrapped.
    /// </summary>
    static bool TryInt(string text, int min, out int n) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n) && n >= min;

    static bool TryPair(string text, out float x, out float y)
    {
        x = y = 0;
        var parts = text.Split(',');
        // NaN and infinity parse as floats, so IsFinite is what keeps them out of the aim. The
        // invariant culture makes the point the decimal sign everywhere, leaving the comma free to
        // split the pair.
        return parts.Length == 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out x) && float.IsFinite(x)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out y) && float.IsFinite(y);
    }

    static bool TryCell(string text, out int row, out int col)
    {
        row = col = 0;
        var parts = text.Split(',');
        // Both numbers count from 0 and the column must be below creatorBall.columns. The row has
        // no upper bound here.
        return parts.Length == 2 && TryInt(parts[0], 0, out row) && TryInt(parts[1], 0, out col) && col < creatorBall.columns;
    }

    /// <summary>
    /// One line for people, where --json gives the object. The time shows at most two decimals and
    /// no trailing zeros: 12.5 prints as 12.5 and 12 as 12.
    /// </summary>
    internal static string Describe(LevelOutcome o) =>
        $"level {o.Level} ({o.Mode}): {o.State}, score {o.Score}, stars {o.Stars}, moves left {o.MovesLeft}, " +
        $"targets {o.TargetCounter}, balls on board {o.BallsOnBoard}, colours {string.Join(" ", o.Colors)}, " +
        $"shots {o.Shots}, popped {o.Popped}, fallen {o.Fallen}, after {o.GameTime:0.##} s";
}
