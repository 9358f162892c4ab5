/*
 * Turns the arguments of a script run into a file path and optional settings, then hands them to
 * one of two runners. Run reads all arguments first, checks that the file is there, starts
 * listening for stop signals and only then picks the window or the headless runner, whose result
 * becomes the exit code. Bad arguments leave as a UsageError, which the command line turns into a
 * message and exit code 2. The steps themselves are read and played by ScriptSession, on both
 * paths.
 */
namespace Hexpop.Desktop.Commands;

/// <summary>
/// <c>hexpop script FILE [--profile PATH] [--seed N] [--window]</c>: runs a step script against the real
/// game, headless unless --window (which draws every frame and can take screenshots). --seed wins
/// over a seed step of the script. Exits 0 when every step passed, 1 at the first failed step
/// (reported as FILE:LINE: ...) or when another game holds the profile, 2 for a bad argument (a
/// missing FILE among them) or a script that cannot be read.
/// </summary>
public static class ScriptCommand
{
    /// <summary>
    /// Shared by Help, which starts with it, and by the error for a missing FILE, so both show the
    /// same line. Inside this class the plain name Usage means this constant and hides the class
    /// Usage of the same namespace.
    /// </summary>
    public const string Usage = "usage: hexpop script FILE [--profile PATH] [--seed N] [--window]";

    /// <summary>
    /// The raw string opens with two empty lines on purpose: the first ends the usage line, the
    /// second leaves a blank line below it. The empty line before the closing quotes makes the text
    /// end in a newline. Nothing ties this text to the switch in Run, so an option added there must
    /// be written here by hand.
    /// </summary>
    public const string Help = Usage + """


        Runs the steps of FILE against the real game, which starts on the title screen
        with the developer keys on: headless, or drawn in a window with --window (which
        can take screenshots). One step a line; empty lines and lines starting with #
        are skipped. Every expect step checks at once: wait first when the game needs
        time. The simulated ads stay off unless the script switches them on (ads on), so
        a seeded run is the same on any machine.

          seed N                     the first step only: seed the game's random draws
                                     (the board)
          click PATH                 press the button at Canvas/PATH
                                     ("MenuPlay/Image/Play"), then one frame
          key NAME                   hold a key for a frame, then release it for a frame
                                     (Escape, Back, Space, Enter, Tab, Shift, F6, F11,
                                     Left, Right, Up, Down, P, S, and the developer keys
                                     W, L, D, M; any key by name, a digit, keys
                                     together: Ctrl+Z)
          type TEXT                  type the text in one frame (a name, a value in the
                                     editor)
          key-hold NAME SECONDS      hold a key for that long (Left 0.5 turns the aim 30
                                     degrees; at most 600 s), then release it for a
                                     frame
          pad BUTTON                 press a gamepad button for a frame (A, B, X, Y,
                                     Start, and the D-pad's Left, Right, Up, Down)
          pad-hold BUTTON SECONDS    hold a gamepad button for that long (at most 600 s)
          stick X SECONDS            hold the gamepad's left stick across at X (-1 left
                                     to 1 right) for that long (at most 600 s)
          developer-keys on|off      switch the developer keys (on at the start of a
                                     script)
          ads on                     the simulated ads, answering at once; every frame
                                     waits for them
          wait SECONDS               run frames of 1/60 s until that much game time has
                                     passed (at most 600 s a step)
          aim X,Y                    wait for a ball ready to launch (at most 30 s),
                                     then press, hold and release the pointer at world
                                     point X,Y
          aim-cell ROW,COL           the same at the centre of that board cell (row 0 is
                                     the top row)
          bot-shot                   the same where the built-in player aims
          bot-play                   the built-in player shoots until the level is won
                                     or lost
          wait-calibration [SECONDS] run frames until the editor's calibration has
                                     ended; fail after SECONDS of the real clock (600,
                                     the most, by default)
          expect-scene NAME          the scene is menu, map, game or editor
          expect-state STATE         the level's state (Playing, Win, GameOver, Pause,
                                     PreTutorial, ...)
          expect PATH active         the element Canvas/PATH is shown (inactive: hidden;
                                     text=TEXT: it shows that text; text~=PART: its text
                                     holds PART); a PATH not under Canvas names another
                                     canvas from its root (LoadingCanvas/LoadingPanel)
          expect-store KEY VALUE     the profile holds VALUE under KEY, as the profile
                                     file writes it ("(missing)" when the key is not
                                     there)
          expect-focus PATH          the keys' focus is on the button at PATH (none: on
                                     no button)
          expect-ad KIND             the full-screen ad shown: none, interstitial,
                                     rewarded, ...
          restart                    quit the game (saving the profile) and start it
                                     again from the profile file
          screenshot PATH            with --window: write the frame drawn now as a PNG

          --profile PATH             run on this profile file, written back at the end
                                     as a quit does (default: a throw-away profile in
                                     memory)
          --seed N                   seed the game's random draws (wins over a seed
                                     step)
          --window                   draw every frame in a window, as fast as the
                                     machine allows
          --language CODE            the game's texts in this language (en, de, fr,
                                     es, pt-BR, pl, ru; default: English)

        A run that passed prints one line, FILE: N steps passed.

        Exits 0 when every step passed; 1 at the first step that failed, printed as
        FILE:LINE: what was expected and what was found, or when another game plays on
        the profile; 2 for a bad argument (FILE missing), a profile path that is no
        profile, or a script that cannot be read or holds a malformed step (FILE:LINE:
        what is wrong); 128 + N when signal N stopped it (the profile is written back
        first, as a quit does).

        """;

    /// <summary>
    /// Returns the exit code of the chosen runner unchanged. Argument errors are thrown rather than
    /// returned, and all of them come before a window is opened or a script step runs.
    /// </summary>
    public static int Run(string[] args)
    {
        string? file = null, profile = null;
        // Null means the option was not given, which keeps --seed 0 distinct from no seed at all.
        // Profile and language use null the same way and are passed on as they are, so the default
        // is chosen further down.
        int? seed = null;
        bool window = false;
        Language? language = null;
        var reader = new ArgReader(args);
        while (reader.HasMore)
        {
            var arg = reader.Next();
            // Called in one place ahead of the switch, so a new double-dash option needs no Once
            // call of its own. FILE does not come through here; the default case limits it to one.
            if (arg.StartsWith("--", StringComparison.Ordinal)) reader.Once(arg);
            switch (arg)
            {
                // Value takes the argument that follows, so in "--profile p.json run.txt" the path
                // p.json never reaches the default case and only run.txt is taken as FILE.
                case "--profile": profile = reader.Value(arg); break;
                case "--seed": seed = reader.Int(arg); break;
                case "--window": window = true; break;
                case "--language": language = LanguageOption.Parse(arg, reader.Value(arg)); break;
                default:
                    // The first argument without a leading dash becomes FILE; a second one is
                    // refused, as is any unlisted option. With "a.txt b.txt", a.txt is stored and
                    // b.txt throws because file is already set. A script whose name starts with a
                    // dash has to be given as a path such as ./-name.
                    if (arg.StartsWith('-') || file != null) throw ArgReader.Unknown(arg);
                    file = arg;
                    break;
            }
        }
        // Can only be decided after the loop, since FILE may stand before, between or after the
        // options.
        if (file == null) throw new UsageError("script needs a FILE (" + Usage + ")");
        // File.Exists is false for a folder too, so Directory.Exists is asked only to choose the
        // clearer message; both cases end as a bad argument.
        if (!File.Exists(file)) throw new UsageError(Directory.Exists(file) ? $"{Engine.Shown.Path(file)} is a folder, not a script" : $"{Engine.Shown.Path(file)}: no such script");
        // A stop signal ends the run between two frames and the profile is written back, as a quit does.
        using var signals = new Engine.StopSignals();
        // The runner is called while signals is still in scope, so stop requests are caught for
        // the whole run and the listener is disposed only once the exit code is known. The window
        // host polls for a stop at the start of each frame, and returns 1 if no window can be
        // opened. The two calls take the same settings in a different order: the headless one has
        // the error writer before the seed.
        return window ? ScriptWindowHost.Run(file, profile, seed, language) : ScriptSession.RunHeadless(file, profile, Console.Error, seed, Console.Out, language);
    }
}
