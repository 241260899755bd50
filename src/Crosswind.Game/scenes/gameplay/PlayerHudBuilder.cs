/*
 * Adds the shooting controls to a HUD that already exists: Build makes the scope overlay first,
 * because the zoom slider and the breath control both need its animator. The pieces the rifle's
 * HUD works with are collected in a PlayerUIManager on the HUD canvas, which Build returns. The
 * fire and reload buttons are not stored there; BuildGuide finds them by name, so it has to run
 * after Build. The guide adds two hidden pointers to the gameplay screen.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Audio;
using Crosswind.Engine.Input;
using Crosswind.Engine.UI;
using Crosswind.Game.Content.Rifles;
using Crosswind.Game.Menus;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.Ui;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.Gameplay;

/// <summary>
/// The player's own HUD: the zoom slider, fire and reload buttons, the breath control with its lungs
/// meter, the scope overlay under the HUD, and the scene's final camera of the kill camera.
/// </summary>
public static class PlayerHudBuilder
{
    /// <summary>
    /// Both names serve twice, for making the buttons and for finding them in BuildGuide, so they
    /// must stay unique in the scene.
    /// </summary>
    public const string FireButtonName = "FireButton";
    public const string ReloadButtonName = "ReloadButton";

    /// <summary>
    /// Needs run.gameplayScreen, which HudBuilder.Build sets; without it the null would surface in
    /// the calls below.
    /// </summary>
    public static PlayerUIManager Build(Canvas hud, GameStateManager run)
    {
        var screen = run.gameplayScreen!;
        // One order below the HUD, so the scope picture does not cover the buttons: with the HUD
        // at 10 it is drawn at 9.
        var scopeAnimator = ScopeOverlayBuilder.Build(screen, hud.SortOrder - 1);
        var manager = hud.SceneObject.AddComponent<PlayerUIManager>();
        manager.scope = scopeAnimator.SceneObject;
        manager.slider = ZoomSlider(screen, scopeAnimator);
        manager.noise = BreathControl(screen, scopeAnimator);
        // Fire presses a named button while reload presses a key, so the shared helper leaves the
        // binding to a callback.
        TouchButton(screen, FireButtonName, "FIRE", new Vector2(-40, -110), 128f, UiTheme.Danger, button => button.ButtonName = "Fire1");
        TouchButton(screen, ReloadButtonName, "R", new Vector2(-190, -40), 84f, UiTheme.PanelRaised, button => button.Key = Key.R);
        KillCameraTemplates.Build(run.SceneObject);
        return manager;
    }

    private static Slider ZoomSlider(SceneObject screen, Animator scope)
    {
        var zoom = UiBuilder.Slider(screen, "ZoomSlider", "ZOOM", Anchor.Right, new Vector2(-22, 30), 260, 1f, 60f);
        // Low values lie at the right and high ones at the left, so the starting value of 60 puts
        // the handle at the left end.
        zoom.Direction = SliderDirection.RightToLeft;
        // The caption sits on the open scene, which can be a bright beach or sky.
        zoom.SceneObject.Transform.Find("Caption")!.SceneObject.GetComponent<Label>()!.Shadow = true;
        // Set without notifying, so that placing the handle does not count as a change by the
        // player.
        zoom.SetValueWithoutNotify(zoom.Max);
        var settings = zoom.SceneObject.AddComponent<SliderSettings>();
        settings.slider = zoom;
        settings.zoomSlider = zoom.SceneObject;
        settings.scopeZoom = scope;
        zoom.OnValueChanged.AddListener(_ => settings.OnChangeFunction());
        return zoom;
    }

    /// <summary>The breath control, shown by the rifle while zooming: a button that holds Left Shift and the lungs meter above it.</summary>
    private static SceneObject BreathControl(SceneObject screen, Animator scope)
    {
        // The box is 170 high: the 120-unit button stands at the bottom and the 18-unit track at
        // the top, which leaves 32 between them.
        var root = UiBuilder.Box(screen, "BreathControl", Anchor.BottomLeft, new Vector2(40, -60), new Vector2(150, 170));
        var button = UiBuilder.Panel(root, "BreathButton", Anchor.Bottom, Vector2.Zero, new Vector2(120, 120), UiTheme.PanelRaised);
        button.CornerRadius = 60f;
        button.SceneObject.AddComponent<OnScreenButton>().Key = Key.LeftShift;
        UiBuilder.Text(button.SceneObject, "Caption", "HOLD\nBREATH", Anchor.Center, new Vector2(0, -8), new Vector2(110, 60), UiTheme.SmallSize, bold: true);
        // The key that does the same, as the player has it bound, so a desktop player learns it.
        UiBuilder.Text(button.SceneObject, "Key", BreathKeyText(screen.Runtime), Anchor.Center, new Vector2(0, 30), new Vector2(110, 22), 16f,
            color: UiTheme.TextMuted);
        var track = UiBuilder.Panel(root, "LungsTrack", Anchor.Top, Vector2.Zero, new Vector2(140, 18), UiTheme.Track);
        // Track and meter are for show, so neither may catch a press.
        track.RaycastTarget = false;
        var meter = UiBuilder.Panel(track.SceneObject, "LungsMeter", Anchor.Center, Vector2.Zero, new Vector2(140, 18), UiTheme.Accent);
        meter.RaycastTarget = false;
        meter.FillMethod = FillMethod.Horizontal;
        var lungs = root.AddComponent<LungsSettings>();
        lungs.lungsImage = meter;
        lungs.meterTrack = track.SceneObject;
        // The same animator the zoom slider uses, so both controls refer to one scope.
        lungs.scopeZoom = scope;
        var source = root.AddComponent<AudioSource>();
        source.Clip = RifleSounds.BreathHold;
        lungs.audioSource = source;
        // Hidden with its LungsSettings component, which therefore stays inactive until the
        // control is shown.
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Falls back to "Left Shift" when there is no bindings system or it returns null. An empty
    /// text or a lone dash gives an empty label instead, so the button shows no key.
    /// </summary>
    private static string BreathKeyText(Runtime runtime)
    {
        string key = runtime.GetSystem<IControlBindings>()?.BindingText("HoldBreath", BindingDevice.Keyboard) ?? "Left Shift";
        return key is "" or "—" ? "" : key;
    }

    /// <summary>
    /// Makes a round button: the corner radius is half the size, so 128 gives 64. The two callers
    /// must keep clear of each other: fire covers 40 to 168 units from the right edge and reload
    /// 190 to 274.
    /// </summary>
    private static void TouchButton(SceneObject screen, string name, string caption, Vector2 position, float size, Color color,
        Action<OnScreenButton> bind)
    {
        var face = UiBuilder.Panel(screen, name, Anchor.BottomRight, position, new Vector2(size, size), color.WithAlpha(0.8f));
        face.CornerRadius = size * 0.5f;
        bind(face.SceneObject.AddComponent<OnScreenButton>());
        UiBuilder.Text(face.SceneObject, "Caption", caption, Anchor.Center, Vector2.Zero, new Vector2(size, 40), UiTheme.BodySize, bold: true);
    }

    /// <summary>The first level's guide, part of the in-play HUD: the kill camera and the results hide it with the rest.</summary>
    public static TutorialLevelOne BuildGuide(Canvas hud, GameStateManager run)
    {
        // Falls back to the canvas root if there is no gameplay screen; the guide then would not
        // hide with the HUD.
        var root = (run.gameplayScreen ?? hud.SceneObject).CreateChild("TutorialLevelOne");
        root.AddComponent<UIRect>().Stretch();
        var guide = root.AddComponent<TutorialLevelOne>();
        // The aim mode is read once, here, so a later change of the setting does not alter this
        // text.
        guide.FirstHand = Pointer(root, "FirstHand", TutorialLevelOne.AimHint(Store.PlayerPrefsManager.GetAimMode()), Anchor.Center, new Vector2(0, 150), 720f);
        guide.SecondHand = Pointer(root, "SecondHand", "Click to fire", Anchor.BottomRight, new Vector2(-200, -120), 360f);
        var runtime = hud.Runtime;
        // A lookup by name, so both buttons must have been made by Build before this runs.
        guide.fireButton = runtime.FindByName(FireButtonName);
        guide.reloadButton = runtime.FindByName(ReloadButtonName);
        return guide;
    }

    /// <summary>
    /// A caption on an accent panel, with the text 20 units narrower than the panel: 360 gives 340,
    /// or 10 free on each side.
    /// </summary>
    private static SceneObject Pointer(SceneObject parent, string name, string text, Vector2 anchor, Vector2 position, float width)
    {
        var panel = UiBuilder.Panel(parent, name, anchor, position, new Vector2(width, 56), UiTheme.Accent);
        // A pointer can lie over the controls it explains, so it lets clicks through.
        panel.RaycastTarget = false;
        UiBuilder.Text(panel.SceneObject, "Caption", text, Anchor.Center, Vector2.Zero, new Vector2(width - 20f, 50), UiTheme.BodySize,
            color: UiTheme.TextOnAccent, bold: true);
        // Starts hidden; the guide holds the returned object and can show it when its step comes.
        panel.SceneObject.SetActive(false);
        return panel.SceneObject;
    }
}
