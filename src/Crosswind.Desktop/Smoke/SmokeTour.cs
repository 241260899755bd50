using Crosswind.Engine.Device;
using Crosswind.Engine.Input;
using Crosswind.Game.Scenes;

namespace Crosswind.Desktop.Smoke;

/// <summary>The stops of the smoke run, in order. Each part of the game adds its screens here.</summary>
public static class SmokeTour
{
    public static IReadOnlyList<SmokeStep> Steps() => [.. InterfaceSteps()];

    /// <summary>
    /// The game from its start: the loading screen, the menu, and quitting from the menu. Not in the tour
    /// yet: the start-up screen starts its loading routine before it is enabled, so it never reaches the menu.
    /// </summary>
    public static IEnumerable<SmokeStep> GameSteps()
    {
        yield return new SmokeStep("game-splash", 30,
            Script: c =>
            {
                if (!c.StartGame()) throw new SmokeFailure("the game did not boot");
            },
            Expect: c => c.ExpectScene(GameScenes.Startup));
        yield return new SmokeStep("game-menus", 120, Expect: c => c.ExpectScene(GameScenes.Menus));
        yield return new SmokeStep("quit-press", 1, Script: c => c.Input.PressPointer(c.CentreOf("QuitButton")), Screenshot: false);
        yield return new SmokeStep("quit", 2, Script: c => c.Input.ReleasePointer(),
            Expect: c => c.Runtime.Device is DeviceBase { QuitRequested: true } ? null : "the menu's quit button did not ask the device to quit",
            Screenshot: false);
    }

    /// <summary>The interface test screen: drawing, hover and press tints, a click, typing, a smaller window.</summary>
    public static IEnumerable<SmokeStep> InterfaceSteps()
    {
        yield return new SmokeStep("interface", 4,
            Script: c => c.Runtime.Scenes.Load(InterfaceTestScreen.SceneName),
            Expect: c => c.ExpectScene(InterfaceTestScreen.SceneName));
        yield return new SmokeStep("interface-hover", 2,
            Script: c => c.Input.MovePointer(c.CentreOf("Button")),
            Expect: c => c.Runtime.UI.Hovered?.SceneObject.Name == "Button" ? null : "the button is not hovered under the pointer");
        yield return new SmokeStep("interface-pressed", 2,
            Script: c => c.Input.PressPointer(c.CentreOf("Button")),
            Expect: c => c.Runtime.UI.Pressed?.SceneObject.Name == "Button" ? null : "the button did not take the press");
        yield return new SmokeStep("release", 2, Script: c => c.Input.ReleasePointer(),
            Expect: c => c.Find<TestScreenBehaviour>().Clicks == 1 ? null : $"expected one click, counted {c.Find<TestScreenBehaviour>().Clicks}",
            Screenshot: false);
        yield return new SmokeStep("focus", 2, Script: c => c.Input.PressPointer(c.CentreOf("Field")), Screenshot: false);
        yield return new SmokeStep("interface-typed", 3,
            Script: c =>
            {
                c.Input.ReleasePointer();
                c.Input.Type("Crosswind 42");
            },
            Expect: c => c.Find<TestScreenBehaviour>().FieldText == "Crosswind 42" ? null : $"the field holds '{c.Find<TestScreenBehaviour>().FieldText}'");
        yield return new SmokeStep("edit", 2, Script: c => c.Input.Tap(Key.Backspace),
            Expect: c => c.Find<TestScreenBehaviour>().FieldText == "Crosswind 4" ? null : "Backspace did not remove the last character",
            Screenshot: false);
        yield return new SmokeStep("resize", 4, Script: c => c.ResizeWindow(960, 540), Screenshot: false);
        yield return new SmokeStep("interface-small-window", 2,
            Expect: c => c.Runtime.UI.ScreenSize.X == 960 ? null : $"the window did not become 960 wide (it is {c.Runtime.UI.ScreenSize.X})");
        yield return new SmokeStep("restore", 4, Script: c => c.ResizeWindow(1280, 720), Screenshot: false);
    }
}
