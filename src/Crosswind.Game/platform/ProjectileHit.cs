using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;

namespace Crosswind.Game.Platform;

/// <summary>Where a projectile struck: the point, the surface normal and the collider's object.</summary>
public readonly record struct ProjectileHit(Vector3 Point, Vector3 Normal, Collider? Collider, SceneObject Object);
