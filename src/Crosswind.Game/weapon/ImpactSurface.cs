using Crosswind.Engine;

namespace Crosswind.Game.Weapon;

/// <summary>What a surface throws up when a round lands on it.</summary>
public enum SurfaceKind
{
    /// <summary>Stone, ground, buildings: a dust puff and a mark.</summary>
    Dust = 0,

    /// <summary>Water: a splash, no mark.</summary>
    Water = 1,

    /// <summary>Vehicles and metal props: sparks and a mark.</summary>
    Metal = 2,
}

/// <summary>Tags a collider's object (or any object above it) with the surface it is made of; untagged surfaces are dust.</summary>
public sealed class ImpactSurface : Component
{
    public SurfaceKind Kind;

    /// <summary>The surface of <paramref name="struck"/>: the nearest tag on it or above it, else dust.</summary>
    public static SurfaceKind Of(SceneObject struck) => struck.GetComponentInParent<ImpactSurface>()?.Kind ?? SurfaceKind.Dust;

    /// <summary>Tags <paramref name="obj"/> and returns it, for scene building.</summary>
    public static SceneObject Tag(SceneObject obj, SurfaceKind kind)
    {
        (obj.GetComponent<ImpactSurface>() ?? obj.AddComponent<ImpactSurface>()).Kind = kind;
        return obj;
    }
}
