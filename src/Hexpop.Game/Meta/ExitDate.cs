using System.Globalization;

namespace Hexpop.Game.Meta;

/// <summary>
/// The moment the game was last left, as the profile keeps it: the local date and time written with
/// the invariant general pattern ("G"), so a change of the machine's regional settings cannot break
/// it. A text that does not parse counts as empty.
/// </summary>
public static class ExitDate
{
    /// <summary>The local clock of the game running on the calling thread; tests and scripts replace it.</summary>
    public static Func<DateTime> Clock { get => RunningGame.Current.Clock; set => RunningGame.Current.Clock = value; }

    /// <summary>What the year-1 date writes as: a value that means "never written".</summary>
    public static readonly string Zero = Format(DateTime.MinValue);

    public static string Now() => Format(Clock());

    public static string Format(DateTime moment) => moment.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>Reads a stored text; null for empty, the zero date and anything that does not parse.</summary>
    public static DateTime? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text) || text == Zero) return null;
        return DateTime.TryParseExact(text, "G", CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? moment : null;
    }

    /// <summary>Seconds from <paramref name="since"/> to now; a clock set back counts as no time at all.</summary>
    public static float SecondsSince(DateTime since) => (float)Math.Max(0, (Clock() - since).TotalSeconds);
}
