using Cragloft.Services;
using Cragloft.Services.Ads;

namespace Cragloft.Game.Ads.Sdk;

/// <summary>Holds one full-screen ad of a kind at a time, and passes on the events of whichever it holds.</summary>
public sealed class HeldAd(AdFormat format)
{
    bool loading;

    public event Action? Loaded, FailedToLoad, Opened, Clicked, Closed, FailedToShow;

    public IFullScreenAd? Ad { get; private set; }
    public bool CanShow => Ad is { CanShow: true };

    /// <summary>Gives up the held ad and asks for the next, unless one is on its way already.</summary>
    public void Load(string unitId, AdRequest request)
    {
        Destroy();
        if (loading)
            return;
        loading = true;
        OutsideServices.Current.Ads.LoadFullScreen(format, unitId, request, (ad, error) =>
        {
            loading = false;
            if (ad is null || error is not null)
            {
                FailedToLoad?.Invoke();
                return;
            }
            Ad = ad;
            RegisterEventHandlers(ad);
            Loaded?.Invoke();
        });
    }

    public void Destroy()
    {
        Ad?.Destroy();
        Ad = null;
    }

    void RegisterEventHandlers(IFullScreenAd ad)
    {
        ad.Opened += () => Opened?.Invoke();
        ad.Clicked += () => Clicked?.Invoke();
        ad.Closed += () => Closed?.Invoke();
        ad.FailedToShow += _ => FailedToShow?.Invoke();
    }
}
