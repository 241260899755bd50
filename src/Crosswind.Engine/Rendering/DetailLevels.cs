using System.Numerics;

namespace Crosswind.Engine.Rendering;

/// <summary>
/// Levels of detail for one figure: its near renderers (every part), an optional middle set drawn
/// instead beyond <see cref="MiddleDistance"/>, and a few far ones beyond <see cref="FarDistance"/>. The distance counts as the camera's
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
    private readonly List<Renderer> middle = [];
    private readonly List<Renderer> far = [];

    /// <summary>Metres beyond which the far renderers are drawn, at a 60° view.</summary>
    public float FarDistance { get; set; } = 60f;

    /// <summary>Metres beyond which the middle renderers are drawn, at a 60° view (when there are any).</summary>
    public float MiddleDistance { get; set; } = 25f;

    /// <summary>The centre of the sphere holding the figure, in its object's space.</summary>
    public Vector3 Centre { get; set; } = new(0, 0.9f, 0);

    /// <summary>Radius of the sphere holding the figure in any pose it takes, in metres.</summary>
    public float Radius { get; set; } = 1.3f;

    /// <summary>The renderers drawn close up.</summary>
    public IReadOnlyList<Renderer> Near => near;

    /// <summary>The renderers drawn at middle distances.</summary>
    public IReadOnlyList<Renderer> Middle => middle;

    /// <summary>The renderers drawn far away.</summary>
    public IReadOnlyList<Renderer> Far => far;

    /// <summary>Hands the figure's renderers to a near and a far level; they are then drawn through it alone.</summary>
    public void Assign(IEnumerable<Renderer> nearRenderers, IEnumerable<Renderer> farRenderers) => Assign(nearRenderers, [], farRenderers);

    /// <summary>Hands the figure's renderers to the three levels; they are then drawn through it alone.</summary>
    public void Assign(IEnumerable<Renderer> nearRenderers, IEnumerable<Renderer> middleRenderers, IEnumerable<Renderer> farRenderers)
    {
        foreach (var r in near.Concat(middle).Concat(far)) r.Detail = null;
        near.Clear();
        middle.Clear();
        far.Clear();
        near.AddRange(nearRenderers);
        middle.AddRange(middleRenderers);
        far.AddRange(farRenderers);
        foreach (var r in near) { r.Detail = this; r.IsFarDetail = false; }
        foreach (var r in middle) { r.Detail = this; r.IsFarDetail = true; }
        foreach (var r in far) { r.Detail = this; r.IsFarDetail = true; }
    }

    /// <summary>The world-space box round the figure's sphere.</summary>
    public Bounds Bounds => new(Transform.TransformPoint(Centre), new Vector3(Radius));

    /// <summary>
    /// Whether a camera at <paramref name="eye"/> with a vertical field of view of <paramref name="fieldOfView"/>
    /// degrees draws the far level; <paramref name="distanceScale"/> stretches the switch distance (the quality setting).
    /// </summary>
    public bool IsFar(Vector3 eye, float fieldOfView, float distanceScale = 1f) =>
        SeenDistance(eye, fieldOfView) > FarDistance * distanceScale;

    /// <summary>
    /// The renderers a camera at <paramref name="eye"/> with a vertical field of view of <paramref name="fieldOfView"/>
    /// degrees draws: near, middle (if any) or far; <paramref name="distanceScale"/> stretches the switch distances.
    /// </summary>
    public IReadOnlyList<Renderer> PartsSeenFrom(Vector3 eye, float fieldOfView, float distanceScale = 1f)
    {
        float seen = SeenDistance(eye, fieldOfView);
        if (seen > FarDistance * distanceScale) return far;
        return middle.Count > 0 && seen > MiddleDistance * distanceScale ? middle : near;
    }

    private float SeenDistance(Vector3 eye, float fieldOfView)
    {
        float zoom = MathF.Tan(Math.Clamp(fieldOfView, 0.1f, 179f) * MathF.PI / 360f) / ReferenceHalfTan;
        return Vector3.Distance(eye, Transform.TransformPoint(Centre)) * zoom;
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Runtime.Rendering.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Runtime.Rendering.Remove(this);
}
