using Crosswind.Engine;

namespace Crosswind.Game.Run;

/// <summary>The environment pieces that belong to single levels, indexed like the levels.</summary>
public sealed class EnvPatchLoader : Component
{
    public SceneObject?[] patches = [];

    public void LoadPatch(int index)
    {
        if (index >= 0 && index < patches.Length) patches[index]?.SetActive(true);
        for (int i = 0; i < patches.Length; i++) patches[i]?.SetActive(i == index);
    }

    public void HideAllPatches()
    {
        foreach (var p in patches) p?.SetActive(false);
    }
}
