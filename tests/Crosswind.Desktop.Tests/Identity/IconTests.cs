using Crosswind.Desktop.Identity;
using Raylib_cs;

namespace Crosswind.Desktop.Tests.Identity;

/// <summary>The game's icon: a real picture at every size the window and the desktop ask for, and a PNG others can read.</summary>
public sealed class IconTests
{
    [Theory]
    [InlineData(16)]
    [InlineData(48)]
    [InlineData(256)]
    public void The_icon_is_a_rounded_tile_with_the_scope_and_its_red_dot_in_the_middle(int size)
    {
        var pixels = IconArt.Paint(size);
        Assert.Equal(size * size * 4, pixels.Length);
        Assert.Equal(0, Pixel(pixels, size, 0, 0).A); // the rounded corner lets the desktop through
        Assert.Equal(255, Pixel(pixels, size, size / 2, size / 10).A); // the tile itself is opaque

        var centre = Pixel(pixels, size, size / 2, size / 2);
        Assert.True(centre.R > 180 && centre.G < 120, $"the centre should be the red dot, not {centre}");
        // The amber ring, left of the centre at a third of the way out.
        var ring = Pixel(pixels, size, (int)(size * (0.5f - 0.345f)), size / 2);
        Assert.True(ring.R > 200 && ring.G > 130 && ring.B < 110, $"the ring should be amber, not {ring}");
    }

    [Fact]
    public void The_png_reads_back_pixel_for_pixel()
    {
        const int size = 64;
        var pixels = IconArt.Paint(size);
        byte[] png = PngFile.Encode(size, size, pixels);

        var image = Raylib.LoadImageFromMemory(".png", png);
        try
        {
            Assert.Equal(size, image.Width);
            Assert.Equal(size, image.Height);
            Assert.Equal(PixelFormat.UncompressedR8G8B8A8, image.Format);
            var decoded = new byte[pixels.Length];
            unsafe { new ReadOnlySpan<byte>(image.Data, decoded.Length).CopyTo(decoded); }
            Assert.Equal(pixels, decoded);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void A_pixel_buffer_of_the_wrong_length_is_refused()
    {
        var error = Assert.Throws<ArgumentException>(() => PngFile.Encode(4, 4, new byte[10]));
        Assert.Contains("needs 64 bytes", error.Message);
    }

    private static (byte R, byte G, byte B, byte A) Pixel(byte[] pixels, int size, int x, int y)
    {
        int at = (y * size + x) * 4;
        return (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
    }
}
