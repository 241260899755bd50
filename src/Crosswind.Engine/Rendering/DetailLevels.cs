using System.Numerics;

namespace Crosswind.Engine.Rendering;

/// <summary>
/// Two levels of detail for one figure: its near renderers (every part) and a few far ones drawn
/// instead once it is farther than <see cref="FarDistance"/>. The distance counts as the camera's
/// zoom makes it look (a 6° scope sees a figure ten times nearer than a 60° view), so the scope
/// keeps full detail. The figure is culled as a whole against a sphere round it, not part by part.
/// The renderers stay ordinary components: hide one and it is not drawn at either level.
/// </summary>
public sealed class DetailLevels : Component
{
    /// <summary>The field of view at which <see cref="FarDistance"/> holds as given.</summary>
    public const float ReferenceFieldOfView = 60f;

    private static readonly float ReferenceHalfTan = MathF.Tan(ReferenceFieldOfView * MathF.PI / 360f);

    private readonly List<Renderer> near = [];
    private readonly List<Renderer> far = [];

    /// <summary>Metres beyond which the far renderers are drawn, at a 60° view.</summary>
    public float FarDistance { get; set; } = 60f;

    /// <summary>The centre of the sphere holding the figure, in its object's space.</summary>
    public Vector3 Centre { get; set; } = new(0, 0.9f, 0);

    /// <summary>Radius of the sphere holding the figure in any pose it takes, in metres.</summary>
    public float Radius { get; set; } = 1.3f;

    public IReadOnlyList<Renderer> Near => near;

    public IReadOnlyList<Renderer> Far => far;

    /// <summary>Hands the figure's renderers to the two levels; they are then drawn through it alone.</summary>
    public void Assign(IEnumerable<Renderer> nearRenderers, IEnumerable<Renderer> farRenderers)
    {
        foreach (var r in near.Concat(far)) r.Detail = null;
        near.Clear();
        far.Clear();
        near.AddRange(nearRenderers);
        far.AddRange(farRenderers);
        foreach (var r in near) { r.Detail = this; r.IsFarDetail = false; }
        foreach (var r in far) { r.Detail = this; r.IsFarDetail = true; }
    }

    /// <summary>The world-space box round the figure's sphere.</summary>
    public Bounds Bounds => new(Transform.TransformPoint(Centre), new Vector3(Radius));

    /// <summary>
    /// Whether a camera at <paramref name="eye"/> with a vertical field of view of <paramref name="fieldOfView"/>
    /// degrees draws the far level; <paramref name="distanceScale"/> stretches the switch distance (the quality setting).
    /// </summary>
    public bool IsFar(Vector3 eye, float fieldOfView, float distanceScale = 1f)
    {
        float zoom = MathF.Tan(Math.Clamp(fieldOfView, 0.1f, 179f) * MathF.PI / 360f) / ReferenceHalfTan;
        float seen = Vector3.Distance(eye, Transform.TransformPoint(Centre)) * zoom;
        return seen > FarDistance * distanceScale;
    }

    protected internal override void OnEnable() => Runtime.Rendering.Add(this);

    protected internal override void OnDisable() => Runtime.Rendering.Remove(this);
}
