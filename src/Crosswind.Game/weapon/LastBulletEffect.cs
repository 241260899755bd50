using Crosswind.Engine;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>
/// On the kill-camera bullet: one follow-camera preset on at random, slow motion from 0.005 easing up
/// towards 0.5, the player hidden and the gun copy shown; the copy goes when the bullet does. With the
/// kill camera turned off in the comfort settings it takes nothing over: the bullet flies at the plain
/// bullet's speed in real time and the player keeps the view.
/// </summary>
public sealed class LastBulletEffect : Component
{
    public SceneObject?[] guns = [];
    public SceneObject?[] actionPresets = [];
    public float startTimeValue = 0.005f;
    public float endTimeValue = 0.5f;
    public float timeLerpSpeed = 6f;
    public float timeLerpSpeedTwo = 4f;
    public SceneObject? currentGun;

    /// <summary>The plain bullet's speed, which this bullet takes when the kill camera is off.</summary>
    public float plainSpeed = 420f;

    /// <summary>The comfort setting this bullet was fired under.</summary>
    public KillCameraMode mode;

    /// <summary>True when this bullet took the view over (every mode but off).</summary>
    public bool Cinematic => mode != KillCameraMode.Off;

    /// <summary>Story-two levels whose kill camera eases at the second rate.</summary>
    private static readonly int[] SecondRateLevels = [8, 9, 17, 10, 13, 14];

    protected override void OnCreate()
    {
        mode = KillCameraPacing.Mode;
        if (!Cinematic || actionPresets.Length == 0) return;
        actionPresets[Random.Range(0, actionPresets.Length)]?.SetActive(true);
    }

    private int startFrame = -1;

    protected override void OnEnable()
    {
        if (!Cinematic)
        {
            if (GetComponent<Bullet>() is { } bullet) bullet.Speed = plainSpeed;
            return;
        }
        startFrame = Runtime.Time.FrameCount;
        Time.TimeScale = startTimeValue;
        int index = PlayerPrefsManager.GetCurrentlySelectedPlayer();
        currentGun = index >= 0 && index < guns.Length ? guns[index] : null;
        if (currentGun != null)
        {
            currentGun.SetActive(true);
            currentGun.Transform.SetParent(null, keepWorldPose: true);
        }
        GameStateManager.isGameRunning = false;
        var run = GameStateManager.instance;
        if (run == null) return;
        run.HideGameplay();
        run.BackgroundMusicVolume(0f);
        run.HidePlayerCameras();
        run.HidePlayerObjects(0.2f);
    }

    // The shot is fired at the start of a frame whose length was measured at full speed: slow motion
    // eases from its first slow frame on, not from that one.
    protected override void OnLateUpdate()
    {
        if (Runtime.Time.FrameCount != startFrame) Ease();
    }

    /// <summary>One easing step of the time scale towards <see cref="endTimeValue"/>.</summary>
    public void Ease()
    {
        float rate;
        if (Array.IndexOf(SecondRateLevels, PlayerPrefsManager.GetCurrentLevelOfStoryTwo()) >= 0) rate = timeLerpSpeedTwo;
        else if (PlayerPrefsManager.GetCurrentLevelOfStoryOne() >= 0) rate = timeLerpSpeed;
        else return;
        if (!Cinematic) return;
        rate *= KillCameraPacing.EaseFactor(mode);
        float blend = Math.Clamp(Time.FrameDelta * rate, 0f, 1f);
        startTimeValue += (endTimeValue - startTimeValue) * blend;
        Time.TimeScale = startTimeValue;
    }

    protected override void OnDisable()
    {
        if (currentGun != null) Runtime.Remove(currentGun);
    }
}
