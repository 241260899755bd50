namespace Crosswind.Engine;

/// <summary>A scene the game can load: its name, its place in the build order and its builder.</summary>
public sealed record SceneDefinition(string Name, int BuildIndex, Action<Runtime> Build);
