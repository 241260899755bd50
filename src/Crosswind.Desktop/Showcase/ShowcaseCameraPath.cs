using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Desktop.Showcase;

/// <summary>Glides the camera down the avenue at rooftop height, swaying gently, looking ahead and down.</summary>
public sealed class ShowcaseCameraPath : Component
{
    /// <summary>Seconds along the path; a bench or screenshot can set it to pick a view.</summary>
    public float Clock { get; set; }

    protected override void OnStart() => Place();

    protected override void OnLateUpdate()
    {
        Clock += Time.DeltaTime;
        Place();
    }

    private void Place()
    {
        float z = -120f + (Clock * 3f) % 200f;
        var eye = new Vector3(4f * MathF.Sin(Clock * 0.15f), 15f + 2f * MathF.Sin(Clock * 0.1f), z);
        Transform.Position = eye;
        Transform.LookAt(eye + new Vector3(-2f * MathF.Sin(Clock * 0.15f), -7f, 40f));
    }
}
