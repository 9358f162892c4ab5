namespace Hexpop.Tests.Desktop;

/// <summary>Pieces of the shell scripts that the window tests run under Xvfb.</summary>
static class WindowShell
{
    /// <summary>
    /// Starts the game given as the script's arguments in the background (its process in $game) and
    /// waits, polling with a generous cap against a hang, until its window is there (its id in $id,
    /// empty when the game ended first).
    /// </summary>
    public const string StartAndFindWindow = """
        "$@" >/dev/null &
        game=$!
        tries=0
        while [ $tries -lt 900 ]; do
          id=$(xwininfo -root -children | awk '/"Hexpop"/ { print $1; exit }')
          [ -n "$id" ] && break
          kill -0 $game 2>/dev/null || break
          tries=$((tries + 1))
          sleep 0.1
        done

        """;
}
