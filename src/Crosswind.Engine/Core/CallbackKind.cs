namespace Crosswind.Engine;

/// <summary>The per-frame hooks a component type may override; each has its own call list.</summary>
internal enum CallbackKind
{
    PhysicsStep = 0,
    Update = 1,
    LateUpdate = 2,
    Overlay = 3,
}
