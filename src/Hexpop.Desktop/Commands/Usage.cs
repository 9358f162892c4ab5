namespace Hexpop.Desktop.Commands;

/// <summary>The usage text printed for --help and after a bad argument.</summary>
public static class Usage
{
    public const string Text = """
        usage:
          hexpop [options]                 open the game window
            --profile PATH                   the profile file (default: the player's own)
            --seed N                         seed the game's random draws
            --no-audio                       open no sound device
            --no-ads                         show no ads
            --fullscreen                     start full screen (F11 toggles)
            --dev                            developer keys
            --scene menu|map|game|gallery    the first scene (default: menu)
            --level N                        the level a start into "game" opens (implies --scene game)
            --skip-hints                     close the hint panels as they open
            --screenshot PATH --frames N     run N frames, write a PNG of the window to PATH, exit
            --dev-aim X,Y,F | bot,F          hold the pointer at world point X,Y (or the built-in player's aim)
                                             for the 60 frames before frame F, then release
          hexpop play --level N | --level-file PATH [--aim X,Y ...] [--aim-cell ROW,COL ...] [--bot]
                      [--max-shots N] [--seed N] [--profile PATH] [--json]
                                           play one level headless
          hexpop check-levels [DIR]        check every level file (the packed ones without DIR)
          hexpop bench [--json]            the headless frame benchmark
          hexpop script FILE [--profile PATH] [--seed N] [--window]
                                           run a step script against the game
          hexpop soak [--levels N] [--profile PATH] [--seed N]
                                           the built-in player plays every level (or the first N) headless

        """;
}
