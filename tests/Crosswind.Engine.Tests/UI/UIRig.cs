using System.Numerics;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Input;
using Crosswind.Engine.UI;

namespace Crosswind.Engine.Tests.UI;

/// <summary>A headless runtime with scripted input and one canvas, plus pointer gestures in screen pixels.</summary>
internal sealed class UIRig
{
    public UIRig(Vector2? screen = null)
    {
        Host = new HeadlessHost();
        Runtime.Input.AddSource(Script);
        Runtime.UI.ScreenSize = screen ?? new Vector2(1280, 720);
        CanvasObject = Runtime.CreateObject("Canvas");
        Canvas = CanvasObject.AddComponent<Canvas>();
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public ScriptedInput Script { get; } = new();

    public SceneObject CanvasObject { get; }

    public Canvas Canvas { get; }

    public UISystem UI => Runtime.UI;

    /// <summary>A UI object with a fixed-size box whose top-left corner is at <paramref name="topLeft"/> (reference units).</summary>
    public SceneObject Box(string name, Vector2 topLeft, Vector2 size, SceneObject? parent = null)
    {
        var obj = Runtime.CreateObject(name, (parent ?? CanvasObject).Transform);
        obj.AddComponent<UIRect>().Place(Anchor.TopLeft, topLeft, size);
        return obj;
    }

    /// <summary>A box with a raycast-target image and a widget of type <typeparamref name="T"/>.</summary>
    public T Widget<T>(string name, Vector2 topLeft, Vector2 size, SceneObject? parent = null) where T : Component, new()
    {
        var obj = Box(name, topLeft, size, parent);
        obj.AddComponent<UIImage>();
        return obj.AddComponent<T>();
    }

    public void Press(Vector2 at)
    {
        Script.PressPointer(at);
        Host.Step();
    }

    public void MoveTo(Vector2 at)
    {
        Script.MovePointer(at);
        Host.Step();
    }

    public void Release()
    {
        Script.ReleasePointer();
        Host.Step();
    }

    public void Click(Vector2 at)
    {
        Press(at);
        Release();
    }
}
