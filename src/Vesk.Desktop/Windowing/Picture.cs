using StbImageWriteSharp;

namespace Vesk.Desktop.Windowing;

/// <summary>A captured frame: red, green and blue bytes in rows from the bottom.</summary>
public sealed class Picture(int width, int height, byte[] pixels)
{
    public const int BytesPerPixel = 3;

    public int Width => width;

    public int Height => height;

    /// <summary>By screen point: from the bottom left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var at = (y * width + x) * BytesPerPixel;
            return new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f);
        }
    }

    public void SavePng(string path)
    {
        var topFirst = pixels.Chunk(width * BytesPerPixel).Reverse().SelectMany(row => row).ToArray();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(topFirst, width, height, ColorComponents.RedGreenBlue, file);
    }
}
