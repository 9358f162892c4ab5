/*
 * Expands single numbers and inclusive ranges into one ascending set, so overlapping parts name a
 * level once.
 */
namespace Hexpop.LevelGen;

/// <summary>Level lists on the command line: "1-10,15,20-22".</summary>
public static class LevelList
{
    public static IEnumerable<int> Parse(string text)
    {
        var levels = new SortedSet<int>();
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var ends = part.Split('-');
            // A lone number is a range of one; "5-3" adds nothing.
            int first = int.Parse(ends[0]), last = ends.Length > 1 ? int.Parse(ends[1]) : first;
            for (int n = first; n <= last; n++) levels.Add(n);
        }
        return levels;
    }
}
