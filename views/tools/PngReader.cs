/*
 * Turns the bytes of a PNG file into a texture with four bytes per pixel. Read checks the
 * signature and walks the chunks, taking the size and channel count from Header and gathering the
 * compressed picture data. Inflate unpacks that data into filtered rows, and Unfilter undoes the
 * filters, calling Paeth for one of them. Nothing is kept between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Engine.Rendering;

namespace Quenlark.Tessarine.Views.Components.Screenshots;

/// <summary>
/// Reads the window's own captures back for the contact sheet: 8-bit RGB or RGBA PNG files without interlacing.
/// Anything else, or a damaged file, is refused with an <see cref="InvalidDataException"/>.
/// </summary>
public static class PngReader
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public static Texture Read(string name, byte[] file)
    {
        ArgumentNullException.ThrowIfNull(file);
        if (file.Length < Signature.Length || !file.AsSpan(0, Signature.Length).SequenceEqual(Signature))
            throw new InvalidDataException($"'{name}' is no PNG file");
        int width = 0, height = 0, channels = 0;
        // The picture data is one zlib stream that may be split over several IDAT chunks, so the
        // pieces are joined before inflating.
        using var compressed = new MemoryStream();
        var offset = Signature.Length;
        while (offset + 8 <= file.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));
            var type = System.Text.Encoding.ASCII.GetString(file, offset + 4, 4);
            // Length, type and checksum take four bytes each, hence 12 around the data; the
            // checksum is stepped over, not compared.
            if (length < 0 || offset + 12 + length > file.Length) throw new InvalidDataException($"'{name}' is cut short");
            var data = file.AsSpan(offset + 8, length);
            if (type == "IHDR") (width, height, channels) = Header(name, data);
            else if (type == "IDAT") compressed.Write(data);
            else if (type == "IEND") break;
            offset += 12 + length;
        }
        // Header never returns 0 channels, so 0 here means no IHDR chunk was met.
        if (channels == 0) throw new InvalidDataException($"'{name}' has no header");
        // Each row carries one leading filter byte: a 2x3 RGB picture unpacks to (2 * 3 + 1) * 3 =
        // 21 bytes.
        var rows = Inflate(name, compressed, (width * channels + 1) * height);
        return new Texture(name, width, height, Unfilter(name, rows, width, height, channels));
    }

    private static (int Width, int Height, int Channels) Header(string name, ReadOnlySpan<byte> data)
    {
        if (data.Length < 13) throw new InvalidDataException($"'{name}' has a short header");
        var width = BinaryPrimitives.ReadInt32BigEndian(data);
        var height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
        var channels = data[9] switch { 2 => 3, 6 => 4, _ => 0 };
        // The 16384 limit also keeps the buffer sizes computed from these values within an int.
        if (width <= 0 || height <= 0 || width > 16384 || height > 16384 || data[8] != 8 || channels == 0 || data[12] != 0)
            throw new InvalidDataException($"'{name}' is not an 8-bit RGB or RGBA picture without interlacing");
        return (width, height, channels);
    }

    private static byte[] Inflate(string name, MemoryStream compressed, int size)
    {
        // Writing left the position at the end, so the stream is rewound before reading.
        compressed.Position = 0;
        var rows = new byte[size];
        try
        {
            using var zlib = new ZLibStream(compressed, CompressionMode.Decompress);
            zlib.ReadExactly(rows);
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
        {
            throw new InvalidDataException($"'{name}' has damaged picture data", e);
        }
        return rows;
    }

    private static byte[] Unfilter(string name, byte[] rows, int width, int height, int channels)
    {
        var stride = width * channels;
        // Starts as zeros, which is what the filters expect above the first row.
        var previous = new byte[stride];
        var current = new byte[stride];
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var start = y * (stride + 1);
            var filter = rows[start];
            for (var i = 0; i < stride; i++)
            {
                var raw = rows[start + 1 + i];
                // Left means the same channel one pixel back, so the first pixel of a row sees 0.
                int left = i >= channels ? current[i - channels] : 0, up = previous[i], upLeft = i >= channels ? previous[i - channels] : 0;
                // The sum wraps at 256, as the format requires: 200 + 100 gives 44.
                current[i] = (byte)(raw + filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"'{name}' has an unknown row filter {filter}"),
                });
            }
            for (var x = 0; x < width; x++)
            {
                var target = (y * width + x) * 4;
                current.AsSpan(x * channels, 3).CopyTo(pixels.AsSpan(target));
                pixels[target + 3] = channels == 4 ? current[x * channels + 3] : (byte)255;
            }
            (previous, current) = (current, previous);
        }
        return pixels;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, ties going to a, then b: 100, 50 and 60 give
        // 90, so a wins.
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
