/*
 * Writes a tiny picture with PngWriter and takes the result apart again by hand: signature, chunks
 * with their checksums, size, and the decompressed rows. Reading it with separate code, including
 * a Crc32 of its own, keeps a mistake in the writer from being cancelled out by a matching reader.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Xunit;

namespace Hexpop.Tests.Art;

public class PngWriterTests
{
    [Fact]
    public void Written_png_has_valid_chunks_and_the_exact_pixels()
    {
        // Six pixels in two rows of 12 bytes. The third is blue with zero alpha, so a writer that
        // premultiplied or cleared transparent pixels would fail.
        byte[] rgba = [255, 0, 0, 255, 0, 255, 0, 128, 0, 0, 255, 0, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120];
        using var stream = new MemoryStream();
        PngWriter.Write(stream, 3, 2, rgba);
        var png = stream.ToArray();

        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
        var chunks = new Dictionary<string, byte[]>();
        for (int at = 8; at < png.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            // The checksum covers the type and the data but not the length. With 4 bytes each for
            // length, type and checksum, the next chunk starts 12 + length further on.
            var typeAndData = png.AsSpan(at + 4, 4 + length);
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length));
            Assert.Equal(Crc32(typeAndData), crc);
            chunks[System.Text.Encoding.ASCII.GetString(typeAndData[..4])] = typeAndData[4..].ToArray();
            at += 12 + length;
        }
        Assert.Equal(new[] { "IHDR", "IDAT", "IEND" }, chunks.Keys);
        // The empty end chunk always carries this well-known checksum.
        Assert.Equal(0xAE426082u, BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(png.Length - 4)));
        Assert.Equal(3, BinaryPrimitives.ReadInt32BigEndian(chunks["IHDR"]));
        Assert.Equal(2, BinaryPrimitives.ReadInt32BigEndian(chunks["IHDR"].AsSpan(4)));

        using var z = new ZLibStream(new MemoryStream(chunks["IDAT"]), CompressionMode.Decompress);
        var raw = new MemoryStream();
        z.CopyTo(raw);
        // Each row is a filter byte (0, none) and the row's pixels as given.
        var rows = raw.ToArray();
        // Two rows of 13 bytes make 26, with the filter bytes at 0 and 13, which the slices below
        // step over.
        Assert.Equal(2 * (1 + 12), rows.Length);
        Assert.Equal(rgba[..12], rows[1..13]);
        Assert.Equal(rgba[12..], rows[14..26]);
    }

    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        uint crc = 0xFFFFFFFFu;
        foreach (byte b in bytes)
        {
            crc ^= b;
            // Handles one bit a turn, lowest first: negating the low bit gives a mask of all ones
            // or all zeros, so the polynomial is applied only when that bit is set.
            for (int k = 0; k < 8; k++)
                crc = (crc >> 1) ^ (0xEDB88320u & (uint)-(int)(crc & 1));
        }
        return ~crc;
    }
}
