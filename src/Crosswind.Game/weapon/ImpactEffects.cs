using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Weapon;

/// <summary>
/// What a round leaves where it lands on the scene rather than on a character: a puff of dust on
/// stone and ground, a splash on water, sparks on metal, and a small dark mark on solid surfaces.
/// Three emitters serve every impact (their particles live in world space, so an emitter can move on
/// to the next impact while the last puff fades) and the marks come from a fixed ring, so shooting
/// never adds objects to the scene.
/// </summary>
public sealed class ImpactEffects : Component
{
    /// <summary>The scene's impact effects.</summary>
    public static ImpactEffects? instance;

    static ImpactEffects() => StaticState.Register(nameof(ImpactEffects), () => instance = null);

    public ParticleEmitter? dust;
    public ParticleEmitter? splash;
    public ParticleEmitter? sparks;

    /// <summary>The ring of marks, reused oldest first.</summary>
    public MeshRenderer[] marks = [];

    /// <summary>Impact sounds, one picked at random per landing.</summary>
    public AudioClip[] sounds = [];

    /// <summary>Particles one impact sends out.</summary>
    public int dustBurst = 26, splashBurst = 26, sparkBurst = 22;

    private int nextMark;
    private readonly Action<BulletImpact> onImpact;

    public ImpactEffects() => onImpact = OnImpact;

    /// <summary>Impacts shown so far, and the surface of the last one.</summary>
    public int Played { get; private set; }

    public SurfaceKind LastSurface { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => Bullet.onImpact += onImpact;

    protected override void OnDisable() => Bullet.onImpact -= onImpact;

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    private void OnImpact(BulletImpact impact)
    {
        // A character's hit zone shows its own hit effect; so does any receiver that has one.
        if (impact.HitCharacter || impact.Hit.Object.GetComponentInParent<HitReceiver>() is { HitEffect: not null }) return;
        Play(impact.Hit);
    }

    /// <summary>The effect of the surface at <paramref name="hit"/>.</summary>
    public void Play(ProjectileHit hit)
    {
        var kind = ImpactSurface.Of(hit.Object);
        var normal = hit.Normal.LengthSquared() > 1e-6f ? Vector3.Normalize(hit.Normal) : Vector3.UnitY;
        var facing = MathUtil.LookRotation(normal);
        switch (kind)
        {
            case SurfaceKind.Water:
                Burst(splash, hit.Point, MathUtil.LookRotation(Vector3.UnitY), splashBurst);
                break;
            case SurfaceKind.Metal:
                Burst(sparks, hit.Point + normal * 0.03f, facing, sparkBurst);
                Burst(dust, hit.Point + normal * 0.05f, facing, dustBurst / 3);
                Mark(hit.Point, normal, facing);
                break;
            default:
                // Lifted off the surface by about half a puff, so the ground does not cut the cloud in two.
                Burst(dust, hit.Point + normal * 0.4f, facing, dustBurst);
                Mark(hit.Point, normal, facing);
                break;
        }
        if (sounds.Length > 0) Runtime.Audio.PlayClipAtPoint(sounds[Random.Range(0, sounds.Length)], hit.Point);
        LastSurface = kind;
        Played++;
    }

    private static void Burst(ParticleEmitter? emitter, Vector3 at, Quaternion facing, int count)
    {
        if (emitter == null) return;
        emitter.Transform.Position = at;
        emitter.Transform.Rotation = facing;
        emitter.Emit(count);
    }

    private void Mark(Vector3 at, Vector3 normal, Quaternion facing)
    {
        if (marks.Length == 0) return;
        var mark = marks[nextMark];
        nextMark = (nextMark + 1) % marks.Length;
        mark.Transform.Position = at + normal * 0.01f;
        mark.Transform.Rotation = facing;
        mark.Enabled = true;
    }
}
