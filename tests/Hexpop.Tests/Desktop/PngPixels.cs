/*
 * Turns a PNG file into a flat array of RGBA bytes and counts its colours, so that tests can
 * compare or judge screenshots. Read walks the chunks, gathers the compressed IDAT data, inflates
 * it and hands the bytes to Unfilter. Unfilter undoes each row's filter, with Paeth for type 4,
 * and widens RGB to RGBA, so callers see one layout whatever the file held.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Hexpop.Tests.Desktop;

/// <summary>
/// Reads the pixels of an 8-bit RGB or RGBA PNG without interlacing (what raylib writes), enough
/// to tell a drawn picture from a blank one.
/// </summary>
public sealed class PngPixels
{
    static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public int Width { get; private init; }
    public int Height { get; private init; }
    /// <summary>RGBA, 4 bytes a pixel, row 0 at the top.</summary>
    public byte[] Rgba { get; private init; } = Array.Empty<byte>();

    public static PngPixels Read(string path)
    {
        var file = File.ReadAllBytes(path);
        if (!file.AsSpan(0, 8).SequenceEqual(Signature)) throw new InvalidDataException($"{path}: not a PNG");
        int width = 0, height = 0, channels = 0;
        // A PNG may split one compressed stream over several IDAT chunks, so the pieces are joined
        // here before anything is inflated.
        using var idat = new MemoryStream();
        for (int at = 8; at + 8 <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (data[8] != 8 || data[12] != 0) throw new InvalidDataException($"{path}: only 8-bit, non-interlaced PNGs are read");
                channels = data[9] switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException($"{path}: colour type {data[9]} is not read") };
            }
            else if (type == "IDAT") idat.Write(data);
            else if (type == "IEND") break;
            // Besides its data a chunk has 4 bytes of length, 4 of type and 4 of checksum. The
            // 13-byte IHDR at 8 therefore puts the next chunk at 33.
            at += 12 + length;
        }
        // Writing left the position at the end; without this the decompressor would find no data.
        idat.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(idat, CompressionMode.Decompress)) z.CopyTo(inflated);
        return new PngPixels { Width = width, Height = height, Rgba = Unfilter(inflated.ToArray(), width, height, channels) };
    }

    static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        int stride = width * channels;
        var rows = new byte[height * stride];
        for (int y = 0; y < height; y++)
        {
            // One filter byte precedes each row, hence stride + 1: at width 2 in RGB the stride is
            // 6, so row 1 has its filter at byte 7 and its pixels from 8.
            int filter = raw[y * (stride + 1)];
            var src = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = rows.AsSpan(y * stride, stride);
            var up = y > 0 ? rows.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (int i = 0; i < stride; i++)
            {
                // Left, above and above left, all taken from restored bytes, so rows must run top
                // to bottom and bytes left to right. Neighbours outside the picture count as 0.
                int a = i >= channels ? row[i - channels] : 0, b = up[i], c = i >= channels ? up[i - channels] : 0;
                // The cast keeps the low eight bits, as PNG filters count modulo 256: 200 + 100
                // gives 44.
                row[i] = (byte)(src[i] + filter switch
                {
                    0 => 0, 1 => a, 2 => b, 3 => (a + b) / 2, 4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"filter {filter}"),
                });
            }
        }
        if (channels == 4) return rows;
        var rgba = new byte[width * height * 4];
        for (int p = 0; p < width * height; p++)
        {
            rgba[p * 4] = rows[p * 3];
            rgba[p * 4 + 1] = rows[p * 3 + 1];
            rgba[p * 4 + 2] = rows[p * 3 + 2];
            rgba[p * 4 + 3] = 255;
        }
        return rgba;
    }

    static int Paeth(int a, int b, int c)
    {
        // For a = 10, b = 20, c = 12, p is 18 and the distances are 8, 2 and 6, so b wins. Ties
        // must go to a, then b, or the pixels come out wrong.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        // Alpha is left out of the key, so pixels that differ only in alpha count as one colour.
        for (int i = 0; i < Rgba.Length; i += 4) seen.Add(Rgba[i] << 16 | Rgba[i + 1] << 8 | Rgba[i + 2]);
        return seen.Count;
    }
}
