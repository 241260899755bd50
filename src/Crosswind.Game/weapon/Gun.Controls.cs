namespace Crosswind.Game.Weapon;

// The holder's requests besides firing: zoom steps, zoom on and off, reload, the shot animation.
public partial class Gun
{
    /// <summary>One zoom step up (plus > 0) or down, within <see cref="ZoomFOVLists"/>.</summary>
    public virtual void ZoomDelta(int plus)
    {
        if (!Active) return;
        if (plus > 0)
        {
            if (IndexZoom < ZoomFOVLists.Length - 1) IndexZoom++;
        }
        else if (IndexZoom > 0)
        {
            IndexZoom--;
        }
    }

    /// <summary>Only in Ready: drops the chambered cartridge and the magazine and asks for a reload.</summary>
    public virtual void Reload()
    {
        if (gunState != Ready) return;
        AmmoIn = 0;
        Clip = 0;
        gunState = ReloadStart;
    }

    public virtual void Zoom(bool t) => Zooming = t;

    /// <summary>Zooms one step further, or out and back to the first step after the last.</summary>
    public virtual void ZoomToggle()
    {
        if (IndexZoom < ZoomFOVLists.Length - 1)
        {
            Zooming = true;
            IndexZoom++;
        }
        else
        {
            Zooming = false;
            IndexZoom = 0;
        }
    }

    /// <summary>Starts the shot animation.</summary>
    public virtual void ShootAnimation()
    {
        if (AnimationObject == null) return;
        AnimationObject.Stop();
        AnimationObject.Play(ShootPose);
    }
}
