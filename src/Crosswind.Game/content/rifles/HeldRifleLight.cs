using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Rifles;

/// <summary>
/// The held rifle's own light. The rifle rides on the view, so the scene's sun would light it from
/// wherever the level's time of day puts it — a low sunset sun leaves the faces the player sees in
/// shadow. Instead its faces are shaded once, when it is built, by a key and a fill fixed to the view,
/// tinted a little by the level's time of day, and drawn unlit: it reads the same on every level.
/// </summary>
public static class HeldRifleLight
{
    // In the view's frame: the key from above, left and a little behind the player; the fill from the right.
    private static readonly Vector3 Key = Vector3.Normalize(new Vector3(-0.45f, 0.8f, -0.4f));
    private static readonly Vector3 Fill = Vector3.Normalize(new Vector3(0.7f, 0.1f, -0.5f));
    private const float Ambient = 0.7f;
    private const float KeyStrength = 0.75f;
    private const float FillStrength = 0.3f;

    /// <summary>The gentle tint the time of day leaves on the held rifle.</summary>
    public static Color Mood(TimeOfDay light) => light switch
    {
        TimeOfDay.Dawn => new Color(1f, 0.94f, 0.88f),
        TimeOfDay.Dusk => new Color(1f, 0.9f, 0.82f),
        TimeOfDay.Night => new Color(0.74f, 0.78f, 0.92f),
        _ => Color.White,
    };

    /// <summary>How bright a face of normal <paramref name="normal"/> (view frame) is under the rifle's own light.</summary>
    public static float Shade(Vector3 normal) =>
        Ambient + KeyStrength * MathF.Max(Vector3.Dot(normal, Key), 0f) + FillStrength * MathF.Max(Vector3.Dot(normal, Fill), 0f);

    /// <summary>
    /// Shades every part under <paramref name="model"/> into its vertex colours and draws it unlit. The
    /// body must already wear a held skin (<see cref="RifleSkins.HeldFor"/>); the other parts' materials
    /// are the model's own and turn unlit in place.
    /// </summary>
    public static void Apply(SceneObject model, TimeOfDay light)
    {
        var mood = Mood(light);
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>(includeHidden: true))
        {
            if (renderer.Mesh != null) Bake(renderer.Mesh, mood);
            if (renderer.Material is { Unlit: false } material) material.Unlit = true;
        }
    }

    private static void Bake(Mesh mesh, Color mood)
    {
        var normals = mesh.Normals;
        var colors = mesh.Colors ?? [.. Enumerable.Repeat(Color.White, mesh.VertexCount)];
        for (int i = 0; i < colors.Length; i++)
        {
            float shade = Shade(i < normals.Length ? normals[i] : Vector3.UnitY);
            var c = colors[i];
            colors[i] = new Color(Math.Min(c.R * shade * mood.R, 1f), Math.Min(c.G * shade * mood.G, 1f), Math.Min(c.B * shade * mood.B, 1f), c.A);
        }
        mesh.Colors = colors;
    }
}
