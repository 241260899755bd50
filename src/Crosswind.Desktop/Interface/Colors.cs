using EngineColor = Crosswind.Engine.Color;
using RColor = Raylib_cs.Color;

namespace Crosswind.Desktop.Interface;

/// <summary>Turns the engine's float colours into the byte colours the native side draws with.</summary>
public static class Colors
{
    public static RColor ToRaylib(in EngineColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float v) => (byte)(Math.Clamp(float.IsNaN(v) ? 0f : v, 0f, 1f) * 255f + 0.5f);
}
