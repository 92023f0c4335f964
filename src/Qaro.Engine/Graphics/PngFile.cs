/*
 * Checks a PNG by walking its chunks from the signature to IEND, noting the size from IHDR and
 * whether any IDAT was met. Pixels are not decoded here; the resulting Picture hands back the same
 * byte array.
 */
using System.Buffers.Binary;

namespace Qaro.Engine;

public static class PngFile
{
    private const int LargestSide = 4096;
    /// <summary>
    /// Four bytes each for the length, the kind and the checksum that surround a chunk's data.
    /// </summary>
    private const int ChunkFrame = 12;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The picture in a file from outside, or null unless it is a whole PNG of a size that can be drawn.</summary>
    public static Picture? Read(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature))
            return null;
        var (width, height, hasPixels) = (0, 0, false);
        for (var rest = file.AsSpan(Signature.Length); rest.Length >= ChunkFrame;)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(rest);
            // Keeps the slice below within the file, and makes the cast of the unsigned length to
            // int lossless.
            if (length > rest.Length - ChunkFrame)
                return null;
            var kind = rest.Slice(4, 4);
            if (kind.SequenceEqual("IHDR"u8) && length >= 8)
                (width, height) =
                    (BinaryPrimitives.ReadInt32BigEndian(rest[8..]), BinaryPrimitives.ReadInt32BigEndian(rest[12..]));
            hasPixels |= kind.SequenceEqual("IDAT"u8);
            if (kind.SequenceEqual("IEND"u8) && hasPixels && width is > 0 and <= LargestSide && height is > 0 and <= LargestSide)
                return new Picture(width, height, () => file);
            rest = rest[(ChunkFrame + (int)length)..];
        }
        return null;
    }
}
