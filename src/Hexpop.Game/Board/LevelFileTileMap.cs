/*
 * Reads an XML map into a TileMapLevel, throwing a LevelFileException at the first fault. Parse
 * fixes the order: properties, then tiles, then the checks that need both, and last the random
 * colour fill. ReadProperty also notes the line of each property it knows in a dictionary, which
 * Validate uses to place its faults. ReadTiles gathers the colours the map names; only when there
 * are none is COLORS checked and a set drawn.
 */
using System.Xml;
using System.Xml.Linq;

namespace Hexpop.Game.Board;

/// <summary>What the tile-map layout of a level file gives.</summary>
internal sealed class TileMapLevel
{
    public ModeGame Mode = ModeGame.Vertical;
    public float Limit = 40;
    /// <summary>
    /// These start at 0, which Validate refuses for Star3, so a map must give STAR3; STAR1 and
    /// STAR2 may be left out.
    /// </summary>
    public int Colors, Star1, Star2, Star3;
    public readonly int[] Map = new int[LevelFile.Cells];
    public readonly List<BallColor> ColorSet = new();
}

/// <summary>
/// The tile-map layout: an XML document whose "property" elements carry GM, LMT, COLORS and STAR1-3,
/// and whose "tile" elements, in document order, give the 770 cells by their "gid".
/// </summary>
internal static class LevelFileTileMap
{
    public static TileMapLevel Parse(string path, string text)
    {
        XDocument document;
        try
        {
            // Without SetLineInfo, LineOf would give 0 and the faults would name no line.
            document = XDocument.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new LevelFileException(path, LevelFileFault.Of(e.LineNumber, "not a tile map: {0}", Shown.Text(e.Message, 200)));
        }
        var level = new TileMapLevel();
        var lines = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var property in Named(document, "property")) ReadProperty(path, property, level, lines);
        ReadTiles(path, document, level);
        Validate(path, level, lines);
        // Must follow Validate, which keeps Colors within what Fill accepts; a larger value would
        // make Fill throw ArgumentOutOfRangeException. With COLORS absent or below 2, the set is
        // yellow and red alone.
        if (level.ColorSet.Count == 0) LevelFileColors.Fill(level.ColorSet, level.Colors, level.Mode != ModeGame.Rounded);
        return level;
    }

    /// <summary>
    /// Compares local names, so an XML namespace on the elements makes no difference. Results come
    /// in document order, from which each tile gets its cell index.
    /// </summary>
    static IEnumerable<XElement> Named(XDocument document, string name) =>
        document.Descendants().Where(e => e.Name.LocalName == name);

    static int LineOf(XObject node) => ((IXmlLineInfo)node).LineNumber;

    static void ReadProperty(string path, XElement property, TileMapLevel level, Dictionary<string, int> lines)
    {
        var name = (string?)property.Attribute("name");
        var value = (string?)property.Attribute("value") ?? "";
        // Returns before the number is parsed, so other properties may hold any text.
        if (name is not ("GM" or "LMT" or "COLORS" or "STAR1" or "STAR2" or "STAR3")) return;
        var at = new LevelFileKeyValue.Place(path, LineOf(property));
        int number = at.Number(value);
        lines[name] = at.Line;
        switch (name)
        {
            case "GM":
                if (number is < 0 or > 2) throw new LevelFileException(at.Path, LevelFileReader.BadMode(at.Line, number));
                level.Mode = (ModeGame)number;
                break;
            case "LMT": level.Limit = Math.Max(0, number); break;
            case "COLORS": level.Colors = number; break;
            case "STAR1": level.Star1 = number; break;
            case "STAR2": level.Star2 = number; break;
            default: level.Star3 = number; break;
        }
    }

    static void ReadTiles(string path, XDocument document, TileMapLevel level)
    {
        // The tile set's own "tile" entries describe pictures, not cells; an empty cell has no gid.
        var tiles = Named(document, "tile").Where(t => t.Parent?.Name.LocalName != "tileset").Take(LevelFile.Cells).ToList();
        // Take has already cut off tiles past the 770th, so only a shortage can fail here.
        if (tiles.Count < LevelFile.Cells)
            throw new LevelFileException(path, LevelFileFault.Of(1, "the map has {0} tiles; a level needs {1} (70 rows of 11)", tiles.Count, LevelFile.Cells));
        for (int i = 0; i < LevelFile.Cells; i++)
        {
            var at = new LevelFileKeyValue.Place(path, LineOf(tiles[i]));
            var gid = (string?)tiles[i].Attribute("gid");
            int code = gid == null ? 0 : at.Number(gid);
            if (code is < 0 or > 7) throw at.Fault("tile {0}: gid {1} is not a cell code 0-7", i, code);
            level.Map[i] = code;
            // Codes 0, 6 and 7 name no colour, so a map holding only those leaves the set empty
            // and gets the fill.
            if (code is >= 1 and <= 5 && !level.ColorSet.Contains((BallColor)code)) level.ColorSet.Add((BallColor)code);
        }
    }

    static void Validate(string path, TileMapLevel level, Dictionary<string, int> lines)
    {
        if (level.Star1 < 0 || level.Star1 > level.Star2 || level.Star2 > level.Star3 || level.Star3 <= 0)
            throw new LevelFileException(path, LevelFileFault.Of(lines.GetValueOrDefault("STAR3", 1), "the star scores must rise: 0 <= STAR1 <= STAR2 <= STAR3, and STAR3 above 0"));
        // A wheel draws its extra colours from blue and green only.
        int most = LevelFileColors.Most(level.Mode != ModeGame.Rounded);
        // The limit is 4 for Rounded and 5 for the other modes, so COLORS 5 passes in Vertical but
        // is refused in Rounded.
        if (level.ColorSet.Count == 0 && level.Colors > most)
            throw new LevelFileException(path, LevelFileFault.Of(lines.GetValueOrDefault("COLORS", 1),
                "COLORS {0} with a map that names no colour; this mode has only {1} colours", level.Colors, most));
    }
}
