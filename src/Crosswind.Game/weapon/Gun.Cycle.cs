namespace Crosswind.Game.Weapon;

// The per-frame cycle of a rifle animated by named clips (GunMecanim has its own for the state machine).
public partial class Gun
{
    public virtual void UpdateGun()
    {
        HideStep();
        if (AnimationObject == null || !Active) return;
        switch (gunState)
        {
            case Cooldown:
                if (Time.Time >= cooldowntime + CooldownTime) gunState = Ready;
                break;
            case Ready: ReadyWithClips(); break;
            case Bolting: BoltingWithClips(); break;
            case ReloadStart: ReloadStartWithClips(); break;
            case Reloading: ReloadingWithClips(); break;
        }
        SetLookMultipliers();
        if (FPSmotor != null) FPSmotor.Noise = Zooming;
        if (Zooming && ZoomFOVLists.Length > 0)
        {
            float fov = ZoomFOVLists[IndexZoom];
            MouseSensitiveZoom = fov * MouseSensitive * 0.16f / 10f;
            NormalCamera!.FieldOfView += (fov - NormalCamera.FieldOfView) / 10f;
        }
        else if (!Zooming)
        {
            EaseBackFieldOfView();
        }

        FollowTimeScale();
    }

    /// <summary>Hides the rifle view while zooming; runs even for an inactive rifle.</summary>
    protected void HideStep()
    {
        if (HideGunWhileZooming && FPSmotor != null && NormalCamera is { Enabled: true }) FPSmotor.HideGun(!Zooming);
    }

    protected void SetLookMultipliers()
    {
        if (FPSmotor == null) return;
        float m = Zooming ? MouseSensitiveZoom : MouseSensitive;
        FPSmotor.sensitivityXMult = m;
        FPSmotor.sensitivityYMult = m;
    }

    protected void EaseBackFieldOfView()
    {
        if (NormalCamera != null) NormalCamera.FieldOfView += (fovTemp - NormalCamera.FieldOfView) / 10f;
    }

    /// <summary>The rifle's sounds slow down with the game, but not below half pitch.</summary>
    protected void FollowTimeScale()
    {
        if (audiosource != null) audiosource.Pitch = MathF.Max(Time.TimeScale, 0.5f);
    }

    /// <summary>Starts the bolt: the view rolls and kicks a little while zoomed, the bolt sound plays.</summary>
    protected void BeginBolt(float roll)
    {
        gunState = Bolting;
        if (FPSmotor != null && Zooming)
        {
            FPSmotor.localCameraRotationOffset = new(0f, 0f, roll * ShakeComfort.Factor);
            FPSmotor.stunY = 0.2f;
        }
        PlaySound(SoundBoltStart);
    }

    /// <summary>At the bolt's ejection point: the cartridge flies and the view rolls back.</summary>
    protected void EjectAtBolt(float normalizedTime)
    {
        if (normalizedTime <= BoltTime || boltout || Shell == null || ShellSpawn == null) return;
        EjectShell();
        boltout = true;
        if (FPSmotor != null && Zooming)
        {
            FPSmotor.localCameraRotationOffset = new(0f, 0f, -5f * ShakeComfort.Factor);
            FPSmotor.stunY = 0.1f;
        }
    }

    protected void EndBolt()
    {
        gunState = Ready;
        AmmoIn = 1;
        PlaySound(SoundBoltEnd);
    }

    private void ReadyWithClips()
    {
        if (AmmoIn >= 1) return;
        if (Clip >= 1)
        {
            PlayClip(BoltPose, 0.5f);
            BeginBolt(20f);
            Clip--;
        }
        else
        {
            gunState = ReloadStart;
        }
    }

    private void BoltingWithClips()
    {
        var player = AnimationObject!;
        player.Play();
        var state = player[BoltPose];
        if (state == null) return;
        EjectAtBolt(state.NormalizedTime);
        if (state.NormalizedTime > 0.9f)
        {
            EndBolt();
            player.CrossFade(IdlePose);
        }
    }

    private void ReloadStartWithClips()
    {
        if ((AmmoPack > 0 || InfinityAmmo) && AnimationObject![ReloadPose] != null)
        {
            PlayClip(ReloadPose, 0.5f);
            gunState = Reloading;
            Zooming = false;
            PlaySound(SoundReloadStart);
        }
        else
        {
            gunState = Ready;
        }
    }

    private void ReloadingWithClips()
    {
        var player = AnimationObject!;
        var state = player[ReloadPose];
        if (state == null)
        {
            gunState = Ready;
            return;
        }
        if (player.Clip != state.Clip) PlayClip(ReloadPose, 0.5f);
        if (state.NormalizedTime <= 0.8f) return;
        gunState = Ready;
        if (Refill() >= 1)
        {
            player.CrossFade(IdlePose);
            PlaySound(SoundReloadEnd);
        }
    }

    /// <summary>
    /// Fills the magazine from the reserve (or from nowhere with infinite ammunition) so that it and the
    /// chamber hold <see cref="ClipSize"/> rounds together; returns the rounds the rifle now holds.
    /// </summary>
    protected int Refill(bool writeText = false)
    {
        int room = Math.Max(0, ClipSize - AmmoIn);
        if (InfinityAmmo)
        {
            Clip = room;
        }
        else if (AmmoPack < room)
        {
            Clip = AmmoPack;
            AmmoPack = 0;
        }
        else
        {
            Clip = room;
            AmmoPack -= room;
        }
        if (writeText) WriteAmmoText();
        return RoundsLeft;
    }

    private void PlayClip(string name, float fade)
    {
        var player = AnimationObject!;
        player.Clip = player.GetClip(name);
        player.Stop();
        player.CrossFade(name, fade);
    }
}
