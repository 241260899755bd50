using System.Globalization;
using Crosswind.Game.Store;

namespace Crosswind.Game.Run;

// During play: the countdown, the kill messages, pause and the two audio switches.
public sealed partial class GameStateManager
{
    public const string InnocentKilledMessage = "AN INNOCENT HAS BEEN KILLED!";
    public const string PoliceKilledMessage = "A Policeman has been killed!";
    public const string BomberHitMessage = "Dont shoot on the vest";
    public const string PlayerDeathMessage = "You Died!";
    public const string TimesUpMessage = "you missed your shot!";
    public const string TargetGotAwayMessage = "Time's up! The target got away.";

    /// <summary>One countdown step; runs every frame of a timed level.</summary>
    public void TimeDown()
    {
        if (!timeCheck) return;
        if (seconds > 0f)
        {
            seconds -= Time.DeltaTime;
            ShowClock();
        }
        else
        {
            seconds = 59f;
            if (minutes >= 1f)
            {
                minutes -= 1f;
            }
            else
            {
                seconds = 0f;
                minutes = 0f;
                SetTimeText(minutes.ToString("f0", CultureInfo.InvariantCulture) + ":0" + seconds.ToString("f0", CultureInfo.InvariantCulture));
            }
        }
        if (minutes <= 0f && seconds <= 10f && !alarmCheck)
        {
            alarmCheck = true;
            if (alarm != null) source?.PlayOneShot(alarm);
        }
        if (minutes <= 0f && seconds <= 0f)
        {
            if (loseEffect != null) source?.PlayOneShot(loseEffect);
            TimeFailed();
        }
    }

    // The whole minutes and seconds the clock text shows now, so it is rebuilt once a second, not every frame.
    private int shownClock = -1;

    private void ShowClock()
    {
        int shown = (int)minutes * 60 + Math.Max(0, (int)MathF.Floor(seconds));
        if (shown == shownClock || timeText == null) return;
        shownClock = shown;
        timeText.Text = FormatClock(minutes, seconds);
    }

    private void SetTimeText(string text)
    {
        shownClock = -1;
        if (timeText != null) timeText.Text = text;
    }

    /// <summary>
    /// "MM:SS" as the HUD shows it: minutes in their shortest form, seconds rounded down, each with a
    /// leading zero below 10. The last frame's overshoot below zero shows as 00, not as a negative.
    /// </summary>
    public static string FormatClock(float minutes, float seconds)
    {
        int whole = Math.Max(0, (int)MathF.Floor(seconds));
        // The clock changes once a second; its texts are made once, so a running level makes no garbage.
        if (minutes >= 0f && minutes < ClockMinutes && minutes == MathF.Floor(minutes) && whole < 60)
            return ClockTexts.Value[(int)minutes * 60 + whole];
        return MakeClock(minutes, whole);
    }

    private const int ClockMinutes = 10;

    private static readonly Lazy<string[]> ClockTexts = new(() =>
    {
        var texts = new string[ClockMinutes * 60];
        for (int i = 0; i < texts.Length; i++) texts[i] = MakeClock(i / 60, i % 60);
        return texts;
    });

    private static string MakeClock(float minutes, int whole)
    {
        string m = (minutes < 10f ? "0" : "") + minutes.ToString(CultureInfo.InvariantCulture);
        string s = (whole < 10 ? "0" : "") + whole.ToString(CultureInfo.InvariantCulture);
        return m + ":" + s;
    }

    /// <summary>The time-out: its own failure screen at time scale 1, with nothing reported or stored.</summary>
    public void TimeFailed()
    {
        Time.TimeScale = 1f;
        timeCheck = false;
        levelFailScreen?.SetActive(true);
        onRunEnded?.Invoke(Runtime, false);
        if (timesUpText != null)
        {
            timesUpText.SceneObject.SetActive(true);
            timesUpText.Text = TimeOutMessage();
        }
        failedFigures?.Show(shotStats, 0, 0);
        SetTimeText("00:00");
    }

    /// <summary>
    /// What the time-out says, by what happened: no round fired, rounds fired with no target down,
    /// or some targets down with others still standing.
    /// </summary>
    public string TimeOutMessage()
    {
        int shots = shotStats?.Shots ?? 0;
        int kills = shotStats?.Kills ?? 0;
        int left = TargetsLeft();
        if (shots == 0) return TargetGotAwayMessage;
        if (kills == 0 || left == 0) return TimesUpMessage;
        return left == 1 ? "Time's up! 1 target is still out there." : $"Time's up! {left} targets are still out there.";
    }

    // The registry holds only the objective's targets: bystanders are civilians to it.
    private static int TargetsLeft() => Characters.EnemyManager.instance?.currentEnemies.Count ?? 0;

    public void PauseGame()
    {
        RememberInterrupted();
        isGameRunning = false;
        gamePauseScreen?.SetActive(true);
        Time.TimeScale = 0f;
    }

    public void ResumeGame()
    {
        if (ResumeInterrupted()) return;
        Time.TimeScale = 1f;
        timeCheck = true;
        gamePauseScreen?.SetActive(false);
        isGameRunning = true;
    }

    public void SetKillingInfo() => ShowKillMessage(InnocentKilledMessage);

    public void SetKillingPoliceInfo() => ShowKillMessage(PoliceKilledMessage);

    public void SetBomberHit() => ShowKillMessage(BomberHitMessage);

    public void SetPlayerDeath() => ShowKillMessage(PlayerDeathMessage);

    private void ShowKillMessage(string message)
    {
        CancelCall(nameof(HideKillingInfo));
        if (killingInfoText == null) return;
        killingInfoText.SceneObject.SetActive(true);
        killingInfoText.Text = message;
    }

    public void HideKillingInfo() => killingInfoText?.SceneObject.SetActive(false);

    public void bloodEffect() => bloodEffectImage?.SetActive(true);

    /// <summary>Sets the audio toggles and the sensitivity slider from the store, then applies the toggles.</summary>
    public void InitializeSettings()
    {
        if (ambientSound != null) ambientSound.SetIsOnWithoutNotify(PlayerPrefsManager.IsTrue(PlayerPrefsManager.GetAmbientSound()));
        if (ambientMusic != null) ambientMusic.SetIsOnWithoutNotify(PlayerPrefsManager.IsTrue(PlayerPrefsManager.GetAmbientMusic()));
        sensitivity?.Init();
        TurnSound();
        TurnMusic();
    }

    public void TurnSound() => buttonAudioSource?.SceneObject.SetActive(ambientSound?.IsOn ?? true);

    public void TurnMusic() => bgMusicAudioSource?.SceneObject.SetActive(ambientMusic?.IsOn ?? true);

    public void Set_AmbientSound()
    {
        PlayerPrefsManager.SetAmbientSound(ambientSound?.IsOn == true ? PlayerPrefsManager.True : PlayerPrefsManager.False);
        TurnSound();
        PlayButtonSound();
    }

    public void Set_AmbientMusic()
    {
        PlayerPrefsManager.SetAmbientMusic(ambientMusic?.IsOn == true ? PlayerPrefsManager.True : PlayerPrefsManager.False);
        TurnMusic();
        PlayButtonSound();
    }

    public void BackgroundMusicVolume(float volume)
    {
        if (bgMusicAudioSource != null) bgMusicAudioSource.Volume = volume;
    }

    private void PlayButtonSound()
    {
        if (buttonAudioSource is { IsActiveAndEnabled: true }) buttonAudioSource.Play();
    }
}
