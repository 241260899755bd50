namespace Crosswind.Engine.Physics;

/// <summary>
/// One ray or sphere cast as a value: the ray, how far it reaches, which layers it sees, whether
/// triggers count and the radius of the swept sphere (0 for a thin ray). Callers that cast the same
/// query each frame keep one and pass it by reference.
/// </summary>
/// <param name="Ray">Where the cast starts and which way it goes.</param>
/// <param name="MaxDistance">How far along the ray a hit may lie.</param>
/// <param name="LayerMask">The layers the cast sees, one bit per layer.</param>
/// <param name="Triggers">Whether trigger colliders can be hit.</param>
/// <param name="Radius">The radius of the sphere swept along the ray; 0 casts a thin ray.</param>
public readonly record struct RaycastQuery(
    Ray Ray,
    float MaxDistance = float.PositiveInfinity,
    int LayerMask = PhysicsWorld.DefaultRaycastLayers,
    QueryTriggers Triggers = QueryTriggers.Ignore,
    float Radius = 0f);
