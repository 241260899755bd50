namespace Crosswind.Engine;

/// <summary>
/// A recipe for an object that the game copies into the scene many times (a bullet, a ragdoll, an
/// enemy). Copying runs the recipe on a fresh object; its components are created and enabled at once
/// when the recipe has finished.
/// </summary>
public sealed class ObjectTemplate(string name, Action<SceneObject> build)
{
    /// <summary>The template's name, which its copies take.</summary>
    public string Name { get; } = name;

    internal void BuildInto(SceneObject root) => build(root);

    /// <inheritdoc />
    public override string ToString() => $"template '{Name}'";
}
