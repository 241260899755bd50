/*
 * Sets up the feedback for a shot: Build first makes the impact effects as an object of their own
 * in the scene, then adds the hit marker and the head-shot banner to the run controller's object.
 * The banner's label lives on the HUD screen, while the component that holds it lives with the
 * run. The impact effects consist of three particle emitters and a fixed set of mark renderers,
 * all created up front and handed to ImpactEffects, so a shot need not create objects.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Engine.UI;
using Crosswind.Game.Content.Rifles;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.Ui;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.Gameplay;

/// <summary>What tells the player how a round did: the impact puffs and marks, the hit marker and the head-shot banner.</summary>
public static class FeedbackBuilder
{
    /// <summary>Marks left on walls and ground before the oldest is reused.</summary>
    public const int MarkCount = 16;

    /// <summary>
    /// One material shared by all the marks: changing its colour at run time would change every
    /// mark at once.
    /// </summary>
    private static readonly Material MarkMaterial = new("bullet mark", new Color(0.08f, 0.07f, 0.06f, 0.8f)) { Transparent = true, Unlit = true };

    public static void Build(SceneObject screen, GameStateManager run)
    {
        var runtime = run.Runtime;
        BuildImpacts(runtime);
        run.SceneObject.AddComponent<HitMarker>();
        var label = UiBuilder.Text(screen, "HeadshotBanner", "HEADSHOT", Anchor.Top, new Vector2(0, 170), new Vector2(600, 70),
            UiTheme.TitleSize + 6f, color: UiTheme.Accent, bold: true);
        label.Shadow = true;
        // The label is hidden but the banner component is not on it, so the component stays active
        // while the text is out of sight.
        label.SceneObject.SetActive(false);
        run.SceneObject.AddComponent<HeadshotBanner>().banner = label.SceneObject;
    }

    /// <summary>
    /// Dust and splash differ in the sign of their gravity: the splash falls back, while the dust
    /// has a slight pull the other way and a strong drag, so it lingers as a cloud.
    /// </summary>
    private static void BuildImpacts(Runtime runtime)
    {
        var root = runtime.CreateObject("Impact Effects");
        var effects = root.AddComponent<ImpactEffects>();
        effects.dust = Emitter(root, "Dust", new ParticleSettings
        {
            MaxParticles = 160, MinLifetime = 0.9f, MaxLifetime = 1.8f, MinSpeed = 0.4f, MaxSpeed = 1.8f, SpreadAngle = 60f,
            StartSize = 0.7f, EndSize = 2.4f, StartColor = new(0.78f, 0.72f, 0.62f, 0.95f), EndColor = new(0.7f, 0.64f, 0.55f, 0f),
            Gravity = -0.04f, Drag = 1.8f,
        });
        effects.splash = Emitter(root, "Splash", new ParticleSettings
        {
            MaxParticles = 160, MinLifetime = 0.5f, MaxLifetime = 1f, MinSpeed = 3f, MaxSpeed = 6.5f, SpreadAngle = 22f,
            StartSize = 0.3f, EndSize = 0.6f, StartColor = new(0.92f, 0.97f, 1f, 0.95f), EndColor = new(0.75f, 0.88f, 0.95f, 0f),
            Gravity = 1.1f, Drag = 0.4f,
        });
        // The with expression copies the preset and changes three values, so the preset itself
        // stays as it was.
        effects.sparks = Emitter(root, "Sparks", ParticleSettings.For(ParticlePreset.Sparks) with { MaxParticles = 160, StartSize = 0.1f, EndSize = 0.03f });
        effects.marks = new MeshRenderer[MarkCount];
        // Fills the whole array, so its slots hold no null. The marks are children of the effects
        // root and go with it.
        for (int i = 0; i < MarkCount; i++)
        {
            var mark = root.CreateChild($"Mark {i}");
            // Keeps a mark out of raycasts that leave this layer out, so an old mark does not
            // stand in for the wall behind it.
            mark.Layer = Engine.Physics.LayerMask.IgnoreRaycastLayer;
            // Flattens the sphere along its local Z axis to a disc 0.22 wide and 0.02 thick, so Z
            // has to point along the surface normal for a mark to lie flat.
            mark.Transform.LocalScale = new Vector3(0.22f, 0.22f, 0.02f);
            var renderer = mark.AddComponent<MeshRenderer>();
            renderer.Mesh = Meshes.Sphere;
            renderer.Material = MarkMaterial;
            // The renderer is switched off rather than the object, so showing a mark takes just
            // Enabled and a new place.
            renderer.Enabled = false;
            effects.marks[i] = renderer;
        }
        // Skips the entry at index 0 and passes on the rest. The list needs at least one entry, as
        // the range would throw on an empty one.
        effects.sounds = RifleSounds.Impacts[1..];
    }

    private static ParticleEmitter Emitter(SceneObject root, string name, ParticleSettings settings)
    {
        var emitter = root.CreateChild(name).AddComponent<ParticleEmitter>();
        emitter.Settings = settings;
        return emitter;
    }
}
