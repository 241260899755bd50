namespace Crosswind.Engine.Animation;

/// <summary>
/// A state-machine definition shared by any number of animators: layers of named states and the
/// transitions between them. Each animator keeps its own parameters and playback.
/// <code>
/// var c = new AnimatorController("Rifle");
/// var idle = c.AddState("Idle", 1f, loop: true);
/// var bolt = c.AddState("Bolt", 0.8f, pose: BoltPull);
/// idle.To(bolt).OnTrigger("Bolt");
/// bolt.To(idle).AtExit();
/// </code>
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorLayer> layers = [];

    /// <summary>An empty controller; add layers and states to it.</summary>
    public AnimatorController(string name = "Controller")
    {
        Name = name;
        layers.Add(new AnimatorLayer("Base", 0));
    }

    /// <summary>The controller's name.</summary>
    public string Name { get; }

    /// <summary>The layers, in the order they were added.</summary>
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Layer 0.</summary>
    public AnimatorLayer BaseLayer => layers[0];

    /// <summary>Adds a layer; the first state added to it becomes its default.</summary>
    public AnimatorLayer AddLayer(string name)
    {
        var layer = new AnimatorLayer(name, layers.Count);
        layers.Add(layer);
        return layer;
    }

    /// <summary>Adds a state to layer 0.</summary>
    public AnimatorState AddState(string name, float length = 1f, bool loop = false, Action<Transform, float>? pose = null) =>
        BaseLayer.AddState(name, length, loop, pose);

    /// <summary>A transition from any state of the destination's layer.</summary>
    public AnimatorTransition FromAny(AnimatorState destination) => destination.Layer.FromAny(destination);

    /// <summary>The state of that name on a layer, or null.</summary>
    public AnimatorState? FindState(string name, int layer = 0) =>
        layer >= 0 && layer < layers.Count ? layers[layer].FindState(name) : null;
}
