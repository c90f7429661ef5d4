/*
 * Decodes a PNG into plain RGB bytes so that tests can measure its brightness. Read walks the
 * file's chunks, takes the size from IHDR, joins the IDAT data, inflates it and has Unfilter
 * restore the pixels. The result is stored row by row from the top, three bytes to a pixel, and
 * Brightness relies on that layout.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vesk.App.Tests;

/// <summary>A screenshot read back: 8-bit RGB without interlacing, which is all that the game writes.</summary>
internal sealed class PngFile
{
    private const int Channels = 3;

    private readonly byte[] pixels;

    private PngFile(int width, int height, byte[] pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    public int Width { get; }

    public int Height { get; }

    public static PngFile Read(string path)
    {
        var file = File.ReadAllBytes(path);
        var (width, height) = (0, 0);
        using var packed = new MemoryStream();
        // The first 8 bytes are the PNG signature; chunks follow up to the end of the file.
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var kind = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (kind == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // In order: 8 bits a channel, colour type 2 for RGB, the standard compression and
                // filtering, and no interlacing. Unfilter is right for this combination only.
                Assert.Equal([8, 2, 0, 0, 0], data[8..13].ToArray());
            }

            // The image may be spread over several IDAT chunks, which form a single zlib stream
            // and can be inflated only once joined.
            if (kind == "IDAT") packed.Write(data);
            // Length counts the data alone; the other 12 bytes are the length, the kind and the
            // checksum. An IHDR at 8 with 13 bytes of data puts the next chunk at 33.
            at += length + 12;
        }

        packed.Position = 0;
        using var unpacked = new MemoryStream();
        using (var inflater = new ZLibStream(packed, CompressionMode.Decompress)) inflater.CopyTo(unpacked);
        return new PngFile(width, height, Unfilter(unpacked.ToArray(), width, height));
    }

    /// <summary>The mean of red, green and blue, 0 to 1, over a part given in fractions from the top left.</summary>
    public float Brightness(float left, float top, float right, float bottom)
    {
        // Fractions are cut down to whole pixels: 0.25, 0, 0.75, 0.33 of 320x180 gives columns 80
        // to 239 and rows 0 to 58. The part must cover at least one pixel, or the mean is NaN.
        var (x0, x1, y0, y1) = ((int)(left * Width), (int)(right * Width), (int)(top * Height), (int)(bottom * Height));
        long sum = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var at = (y * Width + x0) * Channels; at < (y * Width + x1) * Channels; at++) sum += pixels[at];
        }

        return sum / 255f / ((y1 - y0) * (x1 - x0) * Channels);
    }

    private static byte[] Unfilter(byte[] rows, int width, int height)
    {
        var stride = width * Channels;
        var pixels = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            // Each packed row is one byte longer than its pixels, as its filter number comes
            // first.
            var filter = rows[y * (stride + 1)];
            for (var x = 0; x < stride; x++)
            {
                var here = y * stride + x;
                // Neighbours are the same channel of pixels already restored, so rows and bytes
                // must be visited in this order. Outside the image they count as 0.
                int left = x >= Channels ? pixels[here - Channels] : 0;
                int up = y > 0 ? pixels[here - stride] : 0;
                int corner = x >= Channels && y > 0 ? pixels[here - stride - Channels] : 0;
                var raw = rows[y * (stride + 1) + 1 + x];
                // The cast wraps at 256, as the format demands: 200 + 100 becomes 44.
                pixels[here] = (byte)(raw + filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, corner),
                    _ => throw new InvalidDataException($"Row {y} has the unknown filter {filter}."),
                });
            }
        }

        return pixels;
    }

    private static int Paeth(int left, int up, int corner)
    {
        // Picks the neighbour nearest to the guess. For left 10, up 20, corner 15 the guess is 15,
        // so corner wins; on a tie left goes before up, and up before corner.
        var guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }
}
