using Raylib_cs;

namespace Crosswind.Desktop.Gallery;

/// <summary>A saved picture read back for the likeness check: its signature and how much its grey varies.</summary>
public sealed record PictureSummary(float[] Signature, float Deviation)
{
    /// <summary>Reads the PNG at <paramref name="path"/>; null when it cannot be read.</summary>
    public static unsafe PictureSummary? Read(string path)
    {
        if (!File.Exists(path)) return null;
        var image = Raylib.LoadImage(path);
        if (image.Width < ViewLikeness.Width || image.Height < ViewLikeness.Height)
        {
            Raylib.UnloadImage(image);
            return null;
        }
        var colours = Raylib.LoadImageColors(image);
        try
        {
            var rgba = new ReadOnlySpan<byte>(colours, image.Width * image.Height * 4);
            return new PictureSummary(ViewLikeness.Signature(rgba, image.Width, image.Height), ViewLikeness.Deviation(rgba, image.Width, image.Height));
        }
        finally
        {
            Raylib.UnloadImageColors(colours);
            Raylib.UnloadImage(image);
        }
    }

    public bool Blank => Deviation < ViewLikeness.BlankDeviation;
}
