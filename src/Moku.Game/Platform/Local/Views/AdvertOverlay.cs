using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Platform;

/// <summary>The canvas in front of the whole game on which the local services draw their video and their banner.</summary>
public sealed class AdvertOverlay : MonoSingleton<AdvertOverlay>
{
    const int CanvasOrder = 1000;

    readonly Node canvas = Canvas.OnScreen(nameof(AdvertOverlay), CanvasOrder);
    CVMediationAdService? service;
    AdvertScreen? screen;
    BannerStrip? strip;
    int videosShown;

    public void Watch(CVMediationAdService adverts)
    {
        service?.Changed -= Redraw;
        service = adverts;
        service.Changed += Redraw;
    }

    protected override Node Layout() => canvas;

    void Redraw()
    {
        Keep(ref strip, service?.ShownBanner, banner => new BannerStrip(banner));
        Keep(ref screen, service?.PlayingVideo, video => new AdvertScreen(video, NextSubject()));
        screen?.Node.BringToFront();
        screen?.ShowCountdown();
    }

    /// <summary>Has a view exactly while there is an advert for it.</summary>
    void Keep<TView, TAdvert>(ref TView? view, TAdvert? advert, Func<TAdvert, TView> make) where TView : Component
    {
        if (advert is null)
        {
            view?.Node.DestroyNow();
            view = null;
        }
        else if (view is null)
        {
            view = make(advert);
            canvas.Add(view);
        }
    }

    // In turn rather than by chance, so that watching a video leaves the game's random draws alone.
    LineTableItem NextSubject()
    {
        var lines = LineTable.Instance.GetTB();
        return lines[videosShown++ % lines.Count];
    }
}
