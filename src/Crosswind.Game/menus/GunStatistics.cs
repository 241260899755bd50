namespace Crosswind.Game.Menus;

/// <summary>The four statistics bars of each gun in the store, 0 to 1.</summary>
public static class GunStatistics
{
    public readonly record struct Bars(float Damage, float Accuracy, float Range, float Ammo);

    private static readonly Bars[] Table =
    [
        new(0.6f, 0.75f, 0.6f, 0.65f),
        new(0.75f, 0.85f, 0.85f, 0.6f),
        new(0.8f, 0.8f, 0.7f, 0.7f),
        new(0.9f, 0.7f, 0.75f, 0.75f),
        new(0.9f, 0.85f, 0.9f, 0.85f),
        new(0.1f, 0.75f, 0.1f, 0.9f),
    ];

    /// <summary>The bars of gun <paramref name="index"/>; false for a gun the table does not know.</summary>
    public static bool TryGet(int index, out Bars bars)
    {
        bool known = index >= 0 && index < Table.Length;
        bars = known ? Table[index] : default;
        return known;
    }
}
