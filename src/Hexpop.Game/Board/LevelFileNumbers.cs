using System.Globalization;

namespace Hexpop.Game.Board;

/// <summary>Numbers in level files: decimal integers that may carry a sign and surrounding white space.</summary>
internal static class LevelFileNumbers
{
    const NumberStyles Style = NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite;

    public static bool TryParse(string text, out int value) =>
        int.TryParse(text, Style, CultureInfo.InvariantCulture, out value);

    /// <summary>Reads one number, noting a fault at <paramref name="line"/> when it is none.</summary>
    public static bool TryOne(LevelFile file, string text, int line, out int value)
    {
        if (TryParse(text, out value)) return true;
        LevelFileReader.Fault(file, line, "'{0}' is not a whole number", Shown.Text(text));
        return false;
    }

    /// <summary>
    /// Reads the first <paramref name="count"/> numbers separated by "/", as in "SIZE 11/70". Numbers
    /// past those are ignored (the checker warns of them). The SIZE line drops empty pieces ("11//70"
    /// is 11 and 70); the LIMIT and STARS lines keep them, so "0//5" has no second number and fails.
    /// </summary>
    public static bool TryList(LevelFile file, string text, int line, string key, string form, int count, out int[] values, bool dropEmpty = false)
    {
        var pieces = text.Split('/', dropEmpty ? StringSplitOptions.RemoveEmptyEntries : StringSplitOptions.None);
        values = new int[count];
        if (pieces.Length < count)
        {
            LevelFileReader.Fault(file, line, "{0} needs {1} numbers, {2}; found {3}", key, count, form, pieces.Length);
            return false;
        }
        for (int i = 0; i < count; i++)
        {
            if (pieces[i].Trim().Length == 0)
            {
                LevelFileReader.Fault(file, line, "{0} needs {1} numbers, {2}; number {3} is empty", key, count, form, i + 1);
                return false;
            }
            if (!TryOne(file, pieces[i], line, out values[i])) return false;
        }
        if (pieces.Length > count)
            file.Warnings.Add(LevelFileFault.Of(line, "{0} takes {1} numbers, {2}; '{3}' after them is ignored", key, count, form, string.Join("/", pieces[count..])));
        return true;
    }
}
