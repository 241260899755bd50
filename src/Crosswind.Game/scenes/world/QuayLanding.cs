using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// Harbour Watch's landing: the van that waits on the quay for the speedboat, and the box at the
/// quay's edge where the boat's run ends. A boat that reaches it blows the van up and fails the level.
/// </summary>
public static class QuayLanding
{
    public static void Build(SceneObject level)
    {
        var landing = LevelTargets.HarbourLanding;
        // The box stands where the van is; the van goes with it, and the wreck appears in its place.
        var box = level.CreateChild("Quay Landing", landing + new Vector3(0, 0.8f, -4.5f));
        Vehicles.Create(box, VehicleKind.Van, "Quay Van", Vector3.Zero, 90f, 3, 0f);
        var zone = box.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Center = new Vector3(0, 0.5f, 4.5f);
        zone.Size = new Vector3(9f, 4f, 6f);
        box.AddComponent<Boxdamage>().van_Ins = Blasts.BurntVan;
    }
}
