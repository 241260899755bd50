using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Levels;

/// <summary>Turns a vehicle's four wheels while it moves, by a fixed step each frame.</summary>
public sealed class TyreRotation : Component
{
    public const int TyreCount = 4;

    public Vector3 rotationVector = new(1f, 0f, 0f);
    public SceneObject[] tyres = [];
    public float speed;
    public bool move;

    protected override void OnUpdate()
    {
        if (!move) return;
        var step = rotationVector * speed;
        for (int i = 0; i < TyreCount; i++) tyres[i].Transform.Rotate(step, Space.Self);
    }

    public void Move(bool m) => move = m;
}
