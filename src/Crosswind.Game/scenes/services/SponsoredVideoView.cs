using System.Globalization;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Platform;
using Crosswind.Game.Services;

namespace Crosswind.Game.Scenes.Services;

/// <summary>
/// Shows the sponsored video full screen while one plays: an animated picture, the time left and a
/// close button that forfeits the reward.
/// </summary>
public sealed class SponsoredVideoView : Component
{
    public SceneObject? panel;
    public UIImage? progress;
    public Label? countdown;
    public UIRect? beacon;
    public UIImage? picture;

    private SponsoredVideo? video;
    private int shownLeft = -1;

    protected override void OnLateUpdate()
    {
        video ??= (AdsManager.Instance?.AdNetwork as SimulatedAdNetwork)?.Video;
        bool showing = video is { IsShowing: true };
        if (panel != null && panel.ActiveSelf != showing) panel.SetActive(showing);
        if (!showing) return;
        if (progress != null) progress.FillAmount = video!.Progress;
        if (countdown != null)
        {
            int left = (int)MathF.Ceiling(video!.SecondsLeft);
            // Rebuilt when the whole second changes, not every frame.
            if (left != shownLeft) countdown.Text = left > 0 ? "Reward in " + left.ToString(CultureInfo.InvariantCulture) + " s" : "Reward earned";
            shownLeft = left;
        }
        Animate((float)Time.UnscaledTime);
    }

    // A slow colour wash and a drifting beacon, so the panel reads as a playing video.
    private void Animate(float t)
    {
        if (picture != null)
            picture.Color = new Color(0.25f + 0.2f * MathF.Sin(t * 0.9f), 0.3f + 0.15f * MathF.Sin(t * 0.6f + 1f), 0.5f + 0.2f * MathF.Sin(t * 0.7f + 2f));
        if (beacon != null) beacon.AnchoredPosition = new System.Numerics.Vector2(MathF.Sin(t * 1.3f) * 260f, MathF.Cos(t * 0.9f) * 80f);
    }

    public void CloseVideo() => video?.Close();
}
