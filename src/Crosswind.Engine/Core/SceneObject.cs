using System.Numerics;

namespace Crosswind.Engine;

/// <summary>
/// A named, tagged object in a scene: a transform, a list of components and children. Hidden
/// objects (and everything under them) take no part in updates, physics, sound or drawing.
/// </summary>
public sealed class SceneObject
{
    /// <summary>The tag of an object nobody tagged.</summary>
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private bool activeSelf = true;

    internal SceneObject(Runtime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
        Transform = new Transform(this);
    }

    /// <summary>The runtime the object lives in.</summary>
    public Runtime Runtime { get; }

    /// <summary>The object's name, which paths and look-ups use.</summary>
    public string Name { get; set; }

    /// <summary>A label look-ups by tag find the object by.</summary>
    public string Tag { get; set; } = Untagged;

    private int layer;

    /// <summary>Collision layer, 0–31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            // Cameras that draw a few layers keep their renderers on a list; it is remade after this.
            Runtime.LayerStamp++;
        }
    }

    /// <summary>The object's place in the hierarchy and the world.</summary>
    public Transform Transform { get; }

    /// <summary>Shown by its own flag, whatever its parents say.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Shown, and every parent shown too.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>True once removed: the object is gone and must not be used further.</summary>
    public bool IsRemoved { get; internal set; }

    /// <summary>Stays when a new scene loads.</summary>
    public bool KeptAcrossLoads { get; internal set; }

    /// <summary>Index in the runtime's object list, for O(1) removal.</summary>
    internal int RegistryIndex { get; set; } = -1;

    internal bool RemovalQueued { get; set; }

    /// <summary>The components attached, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The path from the root, "Root/Child/Leaf", for messages.</summary>
    public string Path
    {
        get
        {
            var parts = new Stack<string>();
            for (var t = Transform; t != null; t = t.Parent) parts.Push(t.SceneObject.Name);
            return string.Join('/', parts);
        }
    }

    /// <summary>Whether the object has the tag.</summary>
    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Shows or hides the object. Hiding disables its components and its children's at once.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsRemoved) return;
        activeSelf = value;
        Runtime.Lifecycle.RefreshActivation(this);
    }

    // ----- components -----------------------------------------------------------------------

    /// <summary>Attaches a new component of type <typeparamref name="T"/> and returns it.</summary>
    public T AddComponent<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component made by the caller (handy with object initialisers).</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject != null) throw new InvalidOperationException($"{component.GetType().Name} is already attached to '{component.SceneObject.Path}'.");
        if (IsRemoved) throw new InvalidOperationException($"Cannot add {typeof(T).Name} to removed object '{Name}'.");
        component.SceneObject = this;
        components.Add(component);
        Runtime.Lifecycle.OnComponentAdded(component);
        return component;
    }

    internal void DetachComponent(Component component) => components.Remove(component);

    /// <summary>The first component of type <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsRemoved) return t;
        return null;
    }

    /// <summary>The first component of type <typeparamref name="T"/>, and whether there was one.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>The first component of type <typeparamref name="T"/>; throws when there is none.</summary>
    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>Appends this object's components of type <typeparamref name="T"/> to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsRemoved) results.Add(t);
    }

    /// <summary>Every component of type <typeparamref name="T"/>.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    /// <summary>The first component of the type on this object or up its parent chain.</summary>
    public T? GetComponentInParent<T>(bool includeHidden = true) where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            if (!includeHidden && !t.SceneObject.ActiveInHierarchy) continue;
            var c = t.SceneObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>The first component of the type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeHidden = false) where T : class
    {
        if (!includeHidden && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>(includeHidden);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every component of the type on this object and below it, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeHidden = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeHidden);
        return list;
    }

    /// <summary>Adds the components of type <typeparamref name="T"/> on this object and below to <paramref name="results"/>, shown ones only unless <paramref name="includeHidden"/>.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeHidden = false) where T : class
    {
        if (!includeHidden && !ActiveInHierarchy) return;
        GetComponents(results);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.GetComponentsInChildren(results, includeHidden);
    }

    // ----- messages ---------------------------------------------------------------------------

    /// <summary>
    /// Calls the operation named <paramref name="operation"/> on every component of this object that
    /// has one (taking no argument, or one the argument fits). Returns how many received it.
    /// </summary>
    public int SendMessage(string operation, object? argument = null) => Runtime.Messages.Send(this, operation, argument);

    // ----- hierarchy helpers ------------------------------------------------------------------

    /// <summary>A new child object at a local position.</summary>
    public SceneObject CreateChild(string name, Vector3 localPosition = default)
    {
        var child = Runtime.CreateObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    internal void OnParentChanged() => Runtime.Lifecycle.RefreshActivation(this);

    /// <inheritdoc />
    public override string ToString() => Path;
}
