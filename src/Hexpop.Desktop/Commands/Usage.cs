/*
 * Builds the general help text from three pieces: a fixed head with the window's options, one
 * generated line per registered command, and a fixed tail. Compose joins them once, when the class
 * is initialised, and Text keeps the result for later readers. Because this reads
 * CommandLine.Commands during initialisation, building that list must not itself depend on Text.
 */
using System.Text;

namespace Hexpop.Desktop.Commands;

/// <summary>The overview printed for <c>hexpop --help</c> and <c>hexpop help</c>.</summary>
public static class Usage
{
    /// <summary>
    /// These options are the ones WindowCommand.Parse accepts, kept in step by hand: a case added
    /// there shows up here only when written in. The last line introduces the command list, and the
    /// string ends without a newline, which Compose adds.
    /// </summary>
    const string Window = """
        Hexpop, a bubble-shooter: aim the launcher, bounce the ball off the walls, pop
        three or more of a colour, and drop what no longer hangs from the top into the
        pots.

        usage:
          hexpop [options]             open the game window on the title screen
            --profile PATH             the profile file (default: the player's own, see
                                       reset-profile --help)
            --seed N                   seed the game's random draws
            --no-audio                 open no sound device
            --no-ads                   show no ads
            --fullscreen               start full screen (F11 toggles)
            --window-size WxH          the window's size for this run (540x960); else
                                       the window opens as it was left
            --colour-blind             a symbol on every colour ball (the Settings
                                       switch keeps it on)
            --language CODE            the game's texts in en, de, fr, es, pt-BR, pl
                                       or ru for this run (else the choice in Settings,
                                       else the system's language)
            --dev                      developer keys in a level: W wins, L loses, D
                                       clears the board, M leaves one move
            --scene menu|map|game|gallery|editor
                                       the first scene (default: menu; gallery: every
                                       sprite by name; editor: the level editor, with
                                       --level-file PATH open in it)
            --level N                  play level N (implies --scene game); a level not
                                       yet open plays on a throw-away profile
            --level-file PATH          play a level file as level 1 (or --level N), on
                                       a throw-away profile unless --profile is given
                                       (with --scene editor: edit it)
            --skip-hints               close the hint panels as they open
            --screenshot PATH --frames N
                                       run N frames at 60 a game second, write a PNG
                                       of the window, exit
            --frame-stats              on the way out, say how many frames ran, were
                                       drawn and shown
            --dev-aim X,Y,F | bot,F    hold the pointer at world point X,Y (or where
                                       the built-in player aims) for the 60 frames
                                       before frame F, then release
            --sound-log PATH           write a line to PATH for each sound played:
                                       seconds, clip, volume
            --record PATH              record the whole run, menus included, in PATH
                                       (hexpop replay PATH plays it; no ads)
          hexpop COMMAND [options]     a command; none needs a display or a sound
                                       device
        """;

    /// <summary>
    /// Follows the last generated command line. The empty line before the closing quotes gives the
    /// whole overview its final newline.
    /// </summary>
    const string Tail = """
          hexpop version | --version | -V | -v
                                       the version
          hexpop help [COMMAND]        this overview, or a command's options (also
                                       hexpop --help, hexpop COMMAND --help)

        """;

    /// <summary>The window's options, the commands with a line each, and how to get more.</summary>
    public static string Text { get; } = Compose();

    /// <summary>
    /// Runs from the initialiser of Text, so an exception here would surface as a
    /// TypeInitializationException at the first use of the class.
    /// </summary>
    static string Compose()
    {
        // The newline ends the "hexpop COMMAND" line; without it the first command would run on
        // behind that line.
        var text = new StringBuilder(Window).Append('\n');
        // Commands appear in the order of the list. Four spaces plus a name padded to 27 put each
        // summary at column 31, level with the option descriptions above: a four-letter name gets
        // 23 spaces. PadRight never cuts, so a name of 27 characters or more would touch its
        // summary.
        foreach (var command in CommandLine.Commands)
            text.Append("    ").Append(command.Name.PadRight(27)).Append(command.Summary).Append('\n');
        return text.Append(Tail).ToString();
    }
}
