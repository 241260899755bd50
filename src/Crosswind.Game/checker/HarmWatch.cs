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
            if (Environment.GetEnvironmentVariable("CWTRACE") != null) Console.WriteLine($"IMPACT t={impact.Hit.Object.Runtime.Time.Time:0.000} head={impact.Hit.Object.Runtime.FindByName("Target 0")?.Transform.FindDeep("Head")?.Position} root={impact.Hit.Object.Runtime.FindByName("Target 0")?.Transform.Position} {impact.Hit.Point} {impact.Hit.Collider?.SceneObject.Name} {impact.Character?.SceneObject.Name}");
            if (impact.HitCharacter && !impact.HitTarget) harmed.Add(impact.Character!.SceneObject.Name);
        };
        Bullet.onImpact += onImpact;
    }

    public IReadOnlyList<string> Harmed => harmed;

    public void Dispose() => Bullet.onImpact -= onImpact;
}
