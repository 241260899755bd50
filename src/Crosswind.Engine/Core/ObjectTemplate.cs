namespace Crosswind.Engine;

/// <summary>
/// A recipe for an object that the game copies into the scene many times (a bullet, a ragdoll, an
/// enemy). Copying runs the recipe on a fresh object; its components are created and enabled at once
/// when the recipe has finished.
/// </summary>
public sealed class ObjectTemplate(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    internal void BuildInto(SceneObject root) => build(root);

    public override string ToString() => $"template '{Name}'";
}
