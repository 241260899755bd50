using Crosswind.Game.Platform;

namespace Crosswind.Game.Checker;

/// <summary>Notes every person the checker's rounds struck who is not a target the objective names.</summary>
internal sealed class HarmWatch : IDisposable
{
    private readonly List<string> harmed = [];
    private readonly Action<BulletImpact> onImpact;

    public HarmWatch()
    {
        onImpact = impact =>
        {
            if (impact.HitCharacter && !impact.HitTarget) harmed.Add(impact.Character!.SceneObject.Name);
        };
        Bullet.onImpact += onImpact;
    }

    public IReadOnlyList<string> Harmed => harmed;

    public void Dispose() => Bullet.onImpact -= onImpact;
}
