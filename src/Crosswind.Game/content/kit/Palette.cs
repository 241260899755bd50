/*
 * Holds one shared instance of each material, with the colour in the material itself instead of in
 * vertex colours as KitMaterials expects. Scenery code takes a material by name, or passes any
 * integer to Facade or Container to choose from a fixed set. Since instances are shared, changing
 * a property on one changes it for everything drawn with it.
 */
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Kit;

/// <summary>The shared materials of the city: few, so the static batches stay few.</summary>
public static class Palette
{
    public static readonly Material Asphalt = new("asphalt", new Color(0.24f, 0.25f, 0.27f));
    public static readonly Material Pavement = new("pavement", new Color(0.62f, 0.6f, 0.56f));
    public static readonly Material Grass = new("grass", new Color(0.36f, 0.52f, 0.3f));
    public static readonly Material Sand = new("sand", new Color(0.86f, 0.78f, 0.6f));
    public static readonly Material Water = new("water", new Color(0.16f, 0.36f, 0.5f));
    public static readonly Material Concrete = new("concrete", new Color(0.7f, 0.69f, 0.66f));
    public static readonly Material Brick = new("brick", new Color(0.63f, 0.36f, 0.28f));
    public static readonly Material Stucco = new("stucco", new Color(0.86f, 0.8f, 0.68f));
    public static readonly Material Glass = new("glass", new Color(0.42f, 0.58f, 0.7f));
    public static readonly Material Roof = new("roof", new Color(0.34f, 0.3f, 0.3f));
    public static readonly Material Metal = new("metal", new Color(0.5f, 0.53f, 0.56f));
    public static readonly Material Wood = new("wood", new Color(0.52f, 0.37f, 0.24f));
    public static readonly Material Rust = new("rust", new Color(0.62f, 0.3f, 0.16f));
    public static readonly Material Awning = new("awning", new Color(0.8f, 0.22f, 0.2f));
    public static readonly Material AwningBlue = new("awning blue", new Color(0.2f, 0.4f, 0.75f));
    public static readonly Material Foliage = new("foliage", new Color(0.24f, 0.44f, 0.22f));
    public static readonly Material Neon = new("neon", new Color(1f, 0.3f, 0.7f)) { Unlit = true };
    public static readonly Material Lamp = new("lamp", new Color(1f, 0.88f, 0.6f)) { Unlit = true };
    public static readonly Material ContainerRed = new("container red", new Color(0.7f, 0.2f, 0.16f));
    public static readonly Material ContainerBlue = new("container blue", new Color(0.18f, 0.34f, 0.6f));
    public static readonly Material ContainerGreen = new("container green", new Color(0.2f, 0.5f, 0.34f));
    public static readonly Material Fire = new("fire", new Color(1f, 0.5f, 0.12f)) { Unlit = true };
    /// <summary>
    /// An alpha of 0.8 goes with the Transparent flag here, and Unlit shows the colour without
    /// shading.
    /// </summary>
    public static readonly Material AimBeam = new("aim beam", new Color(1f, 0.12f, 0.08f, 0.8f)) { Unlit = true, Transparent = true };
    public static readonly Material Soot = new("soot", new Color(0.12f, 0.11f, 0.1f));
    public static readonly Material Hull = new("hull", new Color(0.85f, 0.86f, 0.88f));

    /// <summary>
    /// Static fields initialise in textual order, so this array must stay below the materials it
    /// lists; placed above them it would hold nulls.
    /// </summary>
    private static readonly Material[] Facades = [Brick, Stucco, Concrete, Glass];

    /// <summary>
    /// In C# the remainder keeps the sign of the dividend, so the length is added and the remainder
    /// taken again. A pick of -1 gives -1, then 3, which is Glass; 5 gives 1, which is Stucco.
    /// </summary>
    public static Material Facade(int pick) => Facades[(pick % Facades.Length + Facades.Length) % Facades.Length];

    /// <summary>
    /// Order matters: Cars.Car passes its paint number through Container, so reordering or
    /// extending this list repaints existing cars.
    /// </summary>
    private static readonly Material[] Containers = [ContainerRed, ContainerBlue, ContainerGreen, Rust];

    /// <summary>
    /// Wraps in the same way as Facade, so a pick of 6 gives index 2, the green one, and -1 gives
    /// Rust.
    /// </summary>
    public static Material Container(int pick) => Containers[(pick % Containers.Length + Containers.Length) % Containers.Length];
}
