namespace Crosswind.Desktop.Identity;

/// <summary>A straight (not premultiplied) colour with channels from 0 to 1, for painting the icon.</summary>
internal readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba Clear = new(0f, 0f, 0f, 0f);

    public static Rgba Lerp(Rgba from, Rgba to, float t) =>
        new(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>This colour with <paramref name="top"/> laid over it, the top covering <paramref name="cover"/> of the pixel.</summary>
    public Rgba Over(Rgba top, float cover)
    {
        float a = top.A * cover;
        if (a <= 0f) return this;
        float under = A * (1f - a);
        float outA = a + under;
        return new Rgba((top.R * a + R * under) / outA, (top.G * a + G * under) / outA, (top.B * a + B * under) / outA, outA);
    }

    public void WriteTo(byte[] pixels, int at)
    {
        pixels[at] = ToByte(R);
        pixels[at + 1] = ToByte(G);
        pixels[at + 2] = ToByte(B);
        pixels[at + 3] = ToByte(A);
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
