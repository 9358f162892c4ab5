using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>
/// Every sprite of the game, by name. A sprite knows its own size at once (its drawing is run at
/// a tiny resolution to learn it); its pixels are drawn the first time the game reads them, and
/// the screen asks for pictures painted at the size they are shown. The drawings use no
/// randomness beyond fixed seeds, so every run shows the same pixels.
/// </summary>
public static class GameArt
{
    /// <summary>The resolution at which a drawing is run to learn its size: nearly free.</summary>
    private const float MeasuringResolution = 1f / 64f;

    private static readonly Dictionary<string, Lazy<Sprite>> Sprites = Register();
    private static readonly string[] NameList = Sprites.Keys.ToArray();

    /// <summary>The names of all sprites, in catalogue order.</summary>
    public static IReadOnlyList<string> Names => NameList;

    public static bool Has(string name) => Sprites.ContainsKey(name);

    /// <summary>The sprite of that name (its size known, its pixels drawn when first read).</summary>
    /// <exception cref="KeyNotFoundException">No sprite has that name.</exception>
    public static Sprite Get(string name) =>
        Sprites.TryGetValue(name, out var s) ? s.Value : throw new KeyNotFoundException($"no sprite named '{name}' in the game art");

    /// <summary>Draws the pixels of every sprite not drawn yet, on all cores (for headless runs that read them, so no frame waits on a drawing).</summary>
    public static void BuildAll() => Parallel.ForEach(NameList, n => _ = Get(n).Pixels);

    /// <summary>Draws the sprite anew, bypassing the cache (to check that drawings repeat exactly).</summary>
    internal static Sprite Draw(string name) => ArtBook.Build(Recipe(name));

    /// <summary>The sprite's drawing made at <paramref name="resolution"/> pixels per design pixel (for checks of the art at other sizes).</summary>
    internal static Canvas DrawAt(string name, float resolution) => DrawAt(Recipe(name), resolution);

    private static Canvas DrawAt(ArtBook.Recipe r, float resolution)
    {
        using var scope = Canvas.PaintingResolution(resolution);
        return r.Draw();
    }

    private static ArtBook.Recipe Recipe(string name)
    {
        var book = new ArtBook();
        Catalogue.Fill(book);
        return book.Recipes.First(r => r.Name == name);
    }

    private static Dictionary<string, Lazy<Sprite>> Register()
    {
        var book = new ArtBook();
        Catalogue.Fill(book);
        var map = new Dictionary<string, Lazy<Sprite>>(StringComparer.Ordinal);
        foreach (var r in book.Recipes)
            map.Add(r.Name, new Lazy<Sprite>(() => Make(r), LazyThreadSafetyMode.ExecutionAndPublication));
        return map;
    }

    private static Sprite Make(ArtBook.Recipe r)
    {
        var measured = DrawAt(r, MeasuringResolution);
        measured.Release();
        int width = measured.DesignWidth, height = measured.DesignHeight;
        return new Sprite(r.Name, width, height, r.PixelsPerUnit, () => Taken(DrawAt(r, 1f), c => c.ToStraightBytes()),
            resolution => r.Banded ? PaintInBands(r, width, height, resolution) : Taken(DrawAt(r, resolution), c => c.ToPicture()));
    }

    /// <summary>Rows of a band: a full-screen backdrop's band is about a megabyte of floats, its whole canvas 33.</summary>
    private const int BandRows = 64;

    /// <summary>The picture of a drawing made of fills, painted band by band straight into its bytes (side by side, unless on one thread).</summary>
    private static SpritePicture PaintInBands(ArtBook.Recipe r, int designWidth, int designHeight, float resolution)
    {
        int width = Canvas.PixelsFor(designWidth, resolution), height = Canvas.PixelsFor(designHeight, resolution);
        var picture = new SpritePicture(width, height, resolution);
        int bands = (height + BandRows - 1) / BandRows, opaqueBands = 0;
        Canvas.ForRows(0, bands, band =>
        {
            int start = band * BandRows;
            using var scope = Canvas.PaintingResolution(resolution);
            using var rows = Canvas.PaintingRows(start, BandRows);
            var canvas = r.Draw();
            if (canvas.Width != width || canvas.Height != Math.Min(BandRows, height - start))
                throw new InvalidOperationException($"sprite '{r.Name}': a band of {canvas.Width} x {canvas.Height} pixels at row {start} of {width} x {height}");
            if (canvas.CopyInto(picture.Bytes[(start * width * 4)..])) Interlocked.Increment(ref opaqueBands);
            canvas.Release();
        });
        picture.Opaque = opaqueBands == bands;
        return picture;
    }

    /// <summary>What <paramref name="take"/> makes of the canvas, whose pixels then go back for the next painting.</summary>
    private static T Taken<T>(Canvas canvas, Func<Canvas, T> take)
    {
        var made = take(canvas);
        canvas.Release();
        return made;
    }
}
