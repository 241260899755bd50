using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Weapon;

/// <summary>One skin's textures: <c>mat[j]</c> goes on every material of <c>mesh[j]</c>.</summary>
public sealed class GunSkin
{
    public Renderer[] mesh = [];
    public Texture2D[] mat = [];
}
