using Crosswind.Engine;

namespace Crosswind.Game.Run;

/// <summary>The environment pieces that belong to single levels, indexed like the levels.</summary>
public sealed class EnvPatchLoader : Component
{
    public SceneObject?[] patches = [];

    public void LoadPatch(int index)
    {
        if (index >= 0 && index < patches.Length) Build(index)?.SetActive(true);
        for (int i = 0; i < patches.Length; i++) patches[i]?.SetActive(i == index);
    }

    /// <summary>Builds every patch's place (for tools that look at all of a scene's places at once).</summary>
    public void BuildAll()
    {
        for (int i = 0; i < patches.Length; i++) Build(i);
    }

    private SceneObject? Build(int index)
    {
        var patch = patches[index];
        patch?.GetComponent<PatchContent>()?.EnsureBuilt();
        return patch;
    }

    public void HideAllPatches()
    {
        foreach (var p in patches) p?.SetActive(false);
    }
}
