using Crosswind.Engine.Diagnostics;
using Raylib_cs;

namespace Crosswind.Desktop.Interface;

/// <summary>
/// The textures interface images can name. Images name a sprite by text or by the handle
/// <see cref="Register"/> returned; a name nobody registered is drawn as a plain panel, warned about once.
/// </summary>
public sealed class SpriteLibrary : IDisposable
{
    private readonly Dictionary<string, int> handles = [];
    private readonly List<Texture2D> textures = [default]; // handle 0 is "by name"
    private readonly HashSet<string> warned = [];

    public int Count => textures.Count - 1;

    /// <summary>Takes ownership of <paramref name="texture"/> under <paramref name="name"/>; returns its handle.</summary>
    public int Register(string name, Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        if (handles.TryGetValue(name, out int existing))
        {
            Raylib.UnloadTexture(textures[existing]);
            textures[existing] = texture;
            return existing;
        }
        textures.Add(texture);
        handles.Add(name, textures.Count - 1);
        return textures.Count - 1;
    }

    public bool TryGet(string? name, int handle, out Texture2D texture)
    {
        if (handle > 0 && handle < textures.Count)
        {
            texture = textures[handle];
            return true;
        }
        texture = default;
        if (name == null) return false;
        if (handles.TryGetValue(name, out int byName))
        {
            texture = textures[byName];
            return true;
        }
        if (warned.Add(name)) Log.Warning($"No sprite named '{name}' is loaded; drawing a plain panel instead.");
        return false;
    }

    public void Dispose()
    {
        for (int i = 1; i < textures.Count; i++) Raylib.UnloadTexture(textures[i]);
        textures.RemoveRange(1, textures.Count - 1);
        handles.Clear();
    }
}
