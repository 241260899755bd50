/*
 * Feeds random pointer, button, wheel, key and text input to the game, one step for each call of
 * Frame. A gesture is a lazy iterator: NextGesture picks one, and each MoveNext plays one frame of
 * it; the bool it yields is never read, only whether another step exists. Gestures share the last
 * pointer position, so one sets off where the one before stopped. Those that press the pointer
 * release it in a later step, so a gesture dropped halfway has to be followed by ReleaseAll, as
 * Unstick does.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Engine.UI;

namespace Crosswind.Desktop.Monkey;

/// <summary>
/// Plays random input into the game's input layer, one gesture after another: glides, clicks and held
/// clicks on the controls on screen, drags, the wheel, looking about, and the player's keys. A click
/// presses the pointer and fires together, as the left mouse button does.
/// </summary>
public sealed class MonkeyHand(Runtime runtime, ScriptedInput input, Random random)
{
    private const string Fire = "Fire1";
    private const string Wheel = "Mouse ScrollWheel";
    private static readonly Key[] Taps = [Key.Z, Key.R, Key.Q, Key.Space, Key.Escape, Key.Tab, Key.Enter];
    /// <summary>
    /// ReleaseAll walks this same list, so a key added here is also let go when a gesture is cut
    /// short.
    /// </summary>
    private static readonly Key[] Holds = [Key.LeftShift, Key.W, Key.A, Key.S, Key.D, Key.MouseRight];
    /// <summary>
    /// Accents, right-to-left scripts, emoji that take several chars, a line break and tab, and one
    /// long run of a wide letter.
    /// </summary>
    private static readonly string[] Texts = ["Ana", "Łukasz", "שלום", "سلام", "😀👍🏽", "a\nb\tc", "Élodie-Ünal", new string('W', 40)];

    /// <summary>
    /// Null until the first Frame or Unstick; a finished gesture stays here until Frame replaces
    /// it.
    /// </summary>
    private IEnumerator<bool>? gesture;
    /// <summary>
    /// Where Glide left the pointer; it starts at the middle of the default 1280 by 720 window.
    /// </summary>
    private Vector2 pointer = new(640, 360);

    /// <summary>
    /// Counts the presses of Click and Drag; HoldButton holds fire without adding to it.
    /// </summary>
    public int Clicks { get; private set; }

    /// <summary>
    /// Counts TapKey and HoldKey; typed texts and their backspaces are not included.
    /// </summary>
    public int KeyPresses { get; private set; }

    /// <summary>What the hand did last, for the line that reports a failure.</summary>
    public string LastAction { get; private set; } = "nothing";

    /// <summary>Plays this frame of the current gesture, starting the next one when it is done.</summary>
    public void Frame()
    {
        if (gesture != null && gesture.MoveNext()) return;
        gesture = NextGesture().GetEnumerator();
        // An iterator's body does not run until MoveNext, so without this call the frame that
        // picks a gesture would send no input.
        gesture.MoveNext();
    }

    /// <summary>Leaves the screen the game seems stuck on: the back key, or a button that leads out.</summary>
    public void Unstick(bool preferButton)
    {
        // The gesture replaced below never reaches its own release steps, so whatever it held
        // would stay down.
        ReleaseAll();
        var way = preferButton ? ScreenWidgets.WayBack(ScreenWidgets.Find(runtime), random) : null;
        gesture = (way is { } w ? Click(w, holdFrames: 1) : TapKey(Key.Escape)).GetEnumerator();
        gesture.MoveNext();
    }

    /// <summary>
    /// Not an iterator itself: the dice are thrown at once, and the chosen gesture runs later.
    /// </summary>
    private IEnumerable<bool> NextGesture()
    {
        var widgets = ScreenWidgets.Find(runtime);
        // Now and then a way on, so that random play reaches the levels and not only the menus.
        if (random.Next(100) < 12 && ScreenWidgets.Onward(widgets, random) is { } onward) return Click(onward, holdFrames: 1);
        // The bounds below are cumulative and rely on their order: with controls on screen, 0 to
        // 34 clicks, 35 to 41 clicks and holds, 42 to 49 drags. With none, the first two are
        // passed over and 0 to 49 all drag.
        int roll = random.Next(100);
        if (widgets.Count > 0 && roll < 35) return Click(Pick(widgets), holdFrames: 1);
        if (widgets.Count > 0 && roll < 42) return Click(Pick(widgets), holdFrames: random.Next(10, 60));
        if (roll < 50) return Drag(widgets.Count > 0 && random.Next(2) == 0 ? Pick(widgets).Area.Center : RandomPoint(), RandomPoint());
        // Takes over the key tap range, 76 to 83, while an excluded button has the focus, since
        // the taps include Enter and Space. It must stand before the TapKey line.
        if (roll < 84 && roll >= 76 && runtime.UI.Focused is { } focused && ScreenWidgets.IsExcluded(focused)) return Wait(1);
        if (roll < 57) return Glide(RandomPoint(), random.Next(3, 20));
        if (roll < 62) return TurnWheel();
        if (roll < 70) return Look();
        if (roll < 76) return HoldButton(Fire, random.Next(1, 8));
        if (roll < 84) return TapKey(Taps[random.Next(Taps.Length)]);
        if (roll < 91) return HoldKey(Holds[random.Next(Holds.Length)], random.Next(5, 90));
        if (roll < 94 && runtime.UI.IsTextInputFocused) return TypeText();
        return Wait(random.Next(5, 60));
    }

    /// <summary>
    /// The list must not be empty; callers check the count first.
    /// </summary>
    private ScreenWidget Pick(List<ScreenWidget> widgets) => widgets[random.Next(widgets.Count)];

    private Vector2 RandomPoint()
    {
        var screen = runtime.UI.ScreenSize;
        return new Vector2(random.NextSingle() * screen.X, random.NextSingle() * screen.Y);
    }

    private IEnumerable<bool> Glide(Vector2 to, int frames)
    {
        var from = pointer;
        for (int i = 1; i <= frames; i++)
        {
            // The cast keeps the division fractional. Over 4 frames from x 0 to x 100 the pointer
            // passes 25, 50 and 75 and ends on 100.
            pointer = Vector2.Lerp(from, to, i / (float)frames);
            input.MovePointer(pointer);
            yield return true;
        }
    }

    /// <summary>
    /// The area was measured when the widget was found and is not read again during the glide. With
    /// a 3-frame glide and holdFrames 1 the click lasts 5 frames: 3 moving, 1 pressed, 1 released.
    /// </summary>
    private IEnumerable<bool> Click(ScreenWidget widget, int holdFrames)
    {
        var area = widget.Area;
        // Somewhere inside, not always the middle.
        var spot = area.PointAt(new Vector2(0.2f + 0.6f * random.NextSingle(), 0.2f + 0.6f * random.NextSingle()));
        foreach (var frame in Glide(spot, random.Next(1, 6))) yield return frame;
        Clicks++;
        LastAction = $"clicked {widget.Control.SceneObject.Path}";
        input.PressPointer(spot);
        input.Press(Fire);
        for (int i = 0; i < holdFrames; i++) yield return true;
        input.ReleasePointer();
        input.Release(Fire);
        yield return true;
    }

    private IEnumerable<bool> Drag(Vector2 from, Vector2 to)
    {
        // Ends before any step, so the frame that picked this drag passes without input.
        if (ScreenWidgets.IsExcludedAt(runtime, from)) yield break;
        LastAction = $"dragged from {from} to {to}";
        foreach (var frame in Glide(from, random.Next(1, 5))) yield return frame;
        Clicks++;
        input.PressPointer(from);
        input.Press(Fire);
        yield return true;
        foreach (var frame in Glide(to, random.Next(5, 30))) yield return frame;
        input.ReleasePointer();
        input.Release(Fire);
        yield return true;
    }

    private IEnumerable<bool> TurnWheel()
    {
        int notches = random.Next(1, 6);
        float way = random.Next(2) == 0 ? 1f : -1f;
        for (int i = 0; i < notches; i++)
        {
            // One notch a frame, in the same direction for the whole gesture.
            input.SetAxis(Wheel, way * Input.InputBindings.WheelUnitsPerNotch);
            yield return true;
        }
    }

    private IEnumerable<bool> Look()
    {
        // Each axis gets a speed from -3 up to 3, kept for the whole look.
        var speed = new Vector2(random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f) * 3f;
        int frames = random.Next(5, 40);
        for (int i = 0; i < frames; i++)
        {
            input.SetAxis("Mouse X", speed.X);
            input.SetAxis("Mouse Y", speed.Y);
            yield return true;
        }
    }

    private IEnumerable<bool> HoldButton(string button, int frames)
    {
        input.Hold(button, frames);
        // Runs one frame more than the count given to Hold: 7 frames held means 8 steps before the
        // next gesture.
        for (int i = 0; i <= frames; i++) yield return true;
    }

    private IEnumerable<bool> TapKey(Key key)
    {
        KeyPresses++;
        LastAction = $"tapped {key}";
        input.Tap(key);
        yield return true;
        yield return true;
    }

    private IEnumerable<bool> HoldKey(Key key, int frames)
    {
        KeyPresses++;
        input.Hold(key, frames);
        for (int i = 0; i <= frames; i++) yield return true;
    }

    private IEnumerable<bool> TypeText()
    {
        input.Type(Texts[random.Next(Texts.Length)]);
        yield return true;
        // Takes back up to three characters, one backspace a frame.
        for (int i = random.Next(0, 4); i > 0; i--)
        {
            input.Tap(Key.Backspace);
            yield return true;
        }
    }

    private IEnumerable<bool> Wait(int frames)
    {
        for (int i = 0; i < frames; i++) yield return true;
    }

    /// <summary>
    /// Lets go of all that Click, Drag, HoldButton and HoldKey can hold, without knowing which of
    /// them was running.
    /// </summary>
    private void ReleaseAll()
    {
        input.ReleasePointer();
        input.Release(Fire);
        foreach (var key in Holds) input.Release(key);
    }
}
