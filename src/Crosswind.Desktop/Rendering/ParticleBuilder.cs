/*
 * Rebuilds both particle streams for one camera at a time, so a camera's streams must be drawn
 * before the next Build clears them.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Rendering;

/// <summary>Turns every live particle into a square facing the camera: one stream for blended effects, one for glowing ones.</summary>
public sealed class ParticleBuilder
{
    public VertexStream Blended { get; } = new(VertexStream.StandardSize);

    public VertexStream Glowing { get; } = new(VertexStream.StandardSize);

    public void Build(IReadOnlyList<ParticleEmitter> emitters, Camera camera, in Frustum frustum)
    {
        Blended.Clear();
        Glowing.Clear();
        // The camera's own axes span every square, which keeps them all parallel to its image
        // plane.
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        for (int e = 0; e < emitters.Count; e++)
        {
            var emitter = emitters[e];
            if (!camera.DrawsLayer(emitter.SceneObject.Layer)) continue;
            var stream = emitter.Settings.Additive ? Glowing : Blended;
            foreach (ref readonly var p in emitter.Particles)
            {
                if (!frustum.Intersects(new Bounds(p.Position, new Vector3(p.Size)))) continue;
                // Half the size goes each way from the centre: size 0.2 reaches 0.1. A refused
                // append ends this emitter only; later ones still try.
                if (!stream.AppendBillboard(p.Position, right, up, p.Size * 0.5f, p.Color)) break;
            }
        }
    }
}
