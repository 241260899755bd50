using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Levels;

/// <summary>
/// An arrow bobbing over a target: up for about a second, then down for about a second. Each frame
/// books the turn a second ahead; the booked turns of the other way only land once it has turned.
/// </summary>
public sealed class ArrowMovement : Component
{
    public bool arrowMove;
    public float speed = 2f;

    protected override void OnUpdate()
    {
        float step = speed * Time.DeltaTime;
        Transform.Translate(new Vector3(0f, arrowMove ? -step : step, 0f), Space.World);
        ScheduleCall(arrowMove ? nameof(ArrowMoveUp) : nameof(ArrowMoveDown), 1f);
    }

    public void ArrowMoveDown() => arrowMove = true;

    public void ArrowMoveUp() => arrowMove = false;
}
