/*
 * Encodes RGBA bytes as a PNG. The sprite overload calls the path overload, which creates or
 * overwrites the file and passes its stream to the overload that does the work: signature, header
 * chunk, one compressed image chunk, end chunk. Chunk frames these pieces with the help of
 * PutBigEndian and Crc.
 */
using System.IO.Compression;
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>Writes RGBA pictures as PNG files (8-bit RGBA, no filtering, zlib-compressed).</summary>
public static class PngWriter
{
    public static void Write(string path, Sprite sprite) => Write(path, sprite.Width, sprite.Height, sprite.Pixels);

    public static void Write(string path, int width, int height, byte[] rgba)
    {
        using var file = File.Create(path);
        Write(file, width, height, rgba);
    }

    /// <summary>
    /// Needs at least width * height * 4 bytes, top row first, with straight alpha; output stays
    /// open for the caller.
    /// </summary>
    public static void Write(Stream output, int width, int height, byte[] rgba)
    {
        output.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        // Bytes 10 to 12 stay zero: deflate compression, standard filtering, no interlacing.
        var header = new byte[13];
        PutBigEndian(header, 0, (uint)width);
        PutBigEndian(header, 4, (uint)height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(output, "IHDR", header);
        using (var raw = new MemoryStream())
        {
            using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
            {
                for (int y = 0; y < height; y++)
                {
                    z.WriteByte(0); // no filter on this row
                    z.Write(rgba, y * width * 4, width * 4);
                }
            }
            // Read only after z is disposed, which writes out the remaining compressed data and
            // its checksum.
            Chunk(output, "IDAT", raw.ToArray());
        }
        Chunk(output, "IEND", []);
    }

    private static void Chunk(Stream output, string type, byte[] data)
    {
        var head = new byte[8];
        PutBigEndian(head, 0, (uint)data.Length);
        for (int i = 0; i < 4; i++)
            head[4 + i] = (byte)type[i];
        output.Write(head);
        output.Write(data);
        // The checksum covers type and data but not the length. Crc returns its running state, so
        // the second call continues the first and the final inversion happens once.
        uint crc = Crc(head.AsSpan(4), 0xFFFFFFFFu);
        crc = Crc(data, crc) ^ 0xFFFFFFFFu;
        var tail = new byte[4];
        PutBigEndian(tail, 0, crc);
        output.Write(tail);
    }

    private static uint Crc(ReadOnlySpan<byte> bytes, uint crc)
    {
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++)
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return crc;
    }

    private static void PutBigEndian(byte[] buffer, int at, uint value)
    {
        buffer[at] = (byte)(value >> 24);
        buffer[at + 1] = (byte)(value >> 16);
        buffer[at + 2] = (byte)(value >> 8);
        buffer[at + 3] = (byte)value;
    }
}
