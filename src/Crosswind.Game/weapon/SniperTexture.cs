/*
 * Copies textures from each GunSkin onto the materials of its renderers when Space goes down, or
 * whenever ChangeTexture is called.
 */
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Weapon;

/// <summary>A development switch: Space puts each skin's textures on its renderers.</summary>
public sealed class SniperTexture : Component
{
    public GunSkin[] attributes = [];

    protected override void OnUpdate()
    {
        if (Runtime.Input.GetKeyDown(Key.Space)) ChangeTexture();
    }

    public void ChangeTexture()
    {
        foreach (var skin in attributes)
        {
            // Renderer j takes texture j in all its material slots; the shorter array ends the
            // pairing, so leftovers stay untouched.
            for (int j = 0; j < skin.mesh.Length && j < skin.mat.Length; j++)
            {
                foreach (var material in skin.mesh[j].Materials)
                    if (material != null) material.MainTexture = skin.mat[j];
            }
        }
    }
}
