using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Characters;

/// <summary>How one person is dressed and built.</summary>
public sealed record HumanLook(
    Material Skin,
    Material Hair,
    Material Top,
    Material Bottom,
    Material Shoes,
    Headwear Head,
    Material? Accent = null,
    bool Vest = false,
    bool Badge = false,
    float Height = 1f,
    float Build = 1f);
