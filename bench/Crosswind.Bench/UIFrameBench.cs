/*
 * Builds a menu canvas and a HUD canvas once, then measures whole runtime ticks while scripted
 * input moves the pointer. Setup adds the input source and screen size first, then the widgets,
 * then presses the pointer and a key and runs Frame itself to warm up. The frame counter is shared
 * between that warm-up and the benchmark, so the sweep carries on without a jump.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Engine.UI;

namespace Crosswind.Bench;

/// <summary>
/// One frame of a busy menu: 200 widgets on two canvases, the pointer dragging a slider and a
/// joystick feeding the axes. Steady state should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class UIFrameBench
{
    private Runtime runtime = null!;
    private ScriptedInput script = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new Runtime();
        script = new ScriptedInput();
        runtime.Input.AddSource(script);
        runtime.UI.ScreenSize = new Vector2(1920, 1080);
        var root = runtime.CreateObject("menu");
        root.AddComponent<Canvas>();
        for (int i = 0; i < 50; i++)
        {
            var row = runtime.CreateObject($"row{i}", root.Transform);
            // Rows are 10 high and 12 apart, so they never overlap: row 0 starts at 20 and row 49
            // at 608.
            row.AddComponent<UIRect>().Place(Anchor.TopLeft, new Vector2(20, 20 + i * 12), new Vector2(600, 10));
            row.AddComponent<UIImage>();
            row.AddComponent<Button>().OnClick.AddListener(() => { });
            var label = runtime.CreateObject("label", row.Transform);
            label.AddComponent<UIRect>().Stretch(4, 0, 4, 0);
            label.AddComponent<Label>().Text = "Row";
        }
        var slider = runtime.CreateObject("slider", root.Transform);
        slider.AddComponent<UIRect>().Place(Anchor.TopLeft, new Vector2(700, 100), new Vector2(400, 20));
        slider.AddComponent<UIImage>();
        slider.AddComponent<Slider>().OnValueChanged.AddListener(_ => { });

        var hud = runtime.CreateObject("hud");
        hud.AddComponent<Canvas>().SortOrder = 1;
        var stick = runtime.CreateObject("stick", hud.Transform);
        stick.AddComponent<UIRect>().Place(Anchor.BottomLeft, new Vector2(40, -40), new Vector2(200, 200));
        stick.AddComponent<UIImage>();
        stick.AddComponent<OnScreenJoystick>();
        for (int i = 0; i < 100; i++)
        {
            var icon = runtime.CreateObject($"icon{i}", hud.Transform);
            icon.AddComponent<UIRect>().Place(Anchor.TopRight, new Vector2(-10 - i * 5, 10), new Vector2(4, 4));
            icon.AddComponent<UIImage>().RaycastTarget = false;
        }

        // No release follows either press, so the pointer and the key stay down for the measured
        // frames; without the press, the moves in Frame would not be a drag.
        script.PressPointer(new Vector2(1050, 160));
        script.Press(Key.D);
        // Keeps first-use costs out of the measurement. It leaves the counter at 10, so the next
        // pointer position is x = 1060.
        for (int i = 0; i < 10; i++) Frame();
    }

    [Benchmark]
    public void Frame()
    {
        // Sweep the drag across the slider so values change and handlers run.
        script.MovePointer(new Vector2(1050 + (frame++ % 600), 160));
        runtime.Tick(1f / 60f);
    }
}
