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
        LevelFileReader.Fault(file, line, $"'{Shown.Text(text)}' is not a whole number");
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
            LevelFileReader.Fault(file, line, $"{key} needs {count} numbers, {form}; found {pieces.Length}");
            return false;
        }
        for (int i = 0; i < count; i++)
        {
            if (pieces[i].Trim().Length == 0)
            {
                LevelFileReader.Fault(file, line, $"{key} needs {count} numbers, {form}; number {i + 1} is empty");
                return false;
            }
            if (!TryOne(file, pieces[i], line, out values[i])) return false;
        }
        if (pieces.Length > count)
            file.Warnings.Add(new LevelFileFault(line, $"{key} takes {count} numbers, {form}; '{string.Join("/", pieces[count..])}' after them is ignored"));
        return true;
    }
}
