using Crosswind.Desktop.Showcase;
using Crosswind.Engine.Device;
using Crosswind.Engine.Input;
using Crosswind.Game.Scenes;

namespace Crosswind.Desktop.Smoke;

/// <summary>The stops of the smoke run, in order. Each part of the game adds its screens here.</summary>
public static class SmokeTour
{
    public static IReadOnlyList<SmokeStep> Steps() => [.. ShowcaseSteps(), .. InterfaceSteps(), .. GameSteps()];

    /// <summary>The showcase city: lit, fogged and labelled, then further down the avenue, then from another spot.</summary>
    public static IEnumerable<SmokeStep> ShowcaseSteps()
    {
        yield return new SmokeStep("showcase", 3,
            Script: c => c.Runtime.Scenes.Load(ShowcaseScene.Name),
            Expect: c => c.ExpectScene(ShowcaseScene.Name) ?? ExpectCameraAndSun(c));
        yield return new SmokeStep("showcase-moved", 45,
            Expect: c => c.Find<ShowcaseCameraPath>().Clock > 1.4f ? null : "the camera did not move along its path");
        yield return new SmokeStep("showcase-further", 3,
            Script: c => c.Find<ShowcaseCameraPath>().Clock = 40f,
            Expect: c => c.Runtime.Rendering.MainCamera!.Transform.Position.Z > -20f ? null : "the camera did not jump down the avenue");
    }

    private static string? ExpectCameraAndSun(SmokeContext c)
    {
        if (c.Runtime.Rendering.MainCamera == null) return "the showcase has no main camera";
        return c.Runtime.Rendering.Sun == null ? "the showcase has no sun" : null;
    }

    /// <summary>The game from its start: the loading screen, the menu, a level run, and quitting from the menu.</summary>
    public static IEnumerable<SmokeStep> GameSteps()
    {
        yield return new SmokeStep("game-splash", 30,
            Script: c =>
            {
                if (c.StartGame(null, null) is { } problem) throw new SmokeFailure(problem);
            },
            Expect: c => c.ExpectScene(GameScenes.Startup));
        yield return new SmokeStep("game-menus", 120, Expect: c => c.ExpectScene(GameScenes.Menus));
        // The loop a new player takes: menus, the first level won by a head shot, the next level, back to the missions.
        foreach (var step in MenuSteps.Steps()) yield return step;
        foreach (var step in ReplaySteps.Steps()) yield return step;
        foreach (var step in ShotSteps.Steps()) yield return step;
        foreach (var step in NextLevelSteps.Steps()) yield return step;
        foreach (var step in FeedbackSteps.Steps()) yield return step;
        // Then the level run's other screens, and the first level's people up close.
        foreach (var step in LevelRunSteps.Steps()) yield return step;
        foreach (var step in FlowSteps.Steps()) yield return step;
        foreach (var step in CharacterSteps.Steps()) yield return step;
        foreach (var step in GallerySteps.Steps()) yield return step;
        foreach (var step in LevelGallerySteps.Steps()) yield return step;
        foreach (var step in QualitySteps.Steps()) yield return step;
        foreach (var step in BreathSteps.Steps()) yield return step;
        foreach (var step in MarksmanSteps.Steps()) yield return step;
        foreach (var step in LookSteps.Steps()) yield return step;
        yield return new SmokeStep("to-menu", 10, Screenshot: false,
            Script: c => Game.Run.GameStateManager.instance?.MainMenuButton(),
            Expect: c => c.ExpectScene(GameScenes.Menus));
        // Leaving a level opens the menu on its level selection; back goes to the main screen.
        foreach (var step in LevelRunSteps.Click("LevelSelection/BackButton")) yield return step;
        foreach (var step in ControlsSteps.Steps()) yield return step;
        foreach (var step in CarrySteps.Steps()) yield return step;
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
        // A Polish name and an emoji: the letters come from the interface font, the pictograph from the symbols font.
        yield return new SmokeStep("interface-pictographs", 3, Script: c => c.Input.Type(" Łódź 🎯"),
            Expect: c => c.Find<TestScreenBehaviour>().FieldText == "Crosswind 4 Łódź 🎯" ? null : $"the field holds '{c.Find<TestScreenBehaviour>().FieldText}'");
        yield return new SmokeStep("resize", 4, Script: c => c.ResizeWindow(960, 540), Screenshot: false);
        yield return new SmokeStep("interface-small-window", 2,
            Expect: c => c.Runtime.UI.ScreenSize.X == 960 ? null : $"the window did not become 960 wide (it is {c.Runtime.UI.ScreenSize.X})");
        yield return new SmokeStep("restore", 4, Script: c => c.ResizeWindow(c.StartSize.Width, c.StartSize.Height), Screenshot: false);
    }
}
