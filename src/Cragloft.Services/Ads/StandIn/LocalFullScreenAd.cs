/*
 * Shows one card for one loaded ad and turns the card's events into the ad's own. Show fills the
 * network's OpenAd and the card's Closed empties it, which keeps a second full-screen ad from
 * opening meanwhile.
 */
namespace Cragloft.Services.Ads.StandIn;

/// <summary>
/// Reports opened, impression, paid, the reward if it is earned, and closed; or else only that it failed to show.
/// </summary>
sealed class LocalFullScreenAd(LocalAdNetwork network, AdFormat format) : LocalAd(format), IFullScreenAd
{
    bool used;

    public event Action<string>? FailedToShow;

    public bool CanShow => !used && !IsDestroyed && network.OpenAd is null && !LocalAdNetwork.IsRefused;

    public void Show(Action<AdReward>? rewarded = null)
    {
        // Must come before used is set, since CanShow is false from then on. A failed show uses up
        // the ad as well.
        bool shows = CanShow && !network.FailingShows.Contains(Format);
        used = true;
        if (!shows || CreateCard<FullScreenCard>(card => SetUp(card, rewarded)) is null)
        {
            network.Post(() => FailedToShow?.Invoke("The ad could not be shown."));
            return;
        }
        network.OpenAd = Format;
    }

    void SetUp(FullScreenCard card, Action<AdReward>? rewarded)
    {
        card.Require<Takeover>().HoldsTime = network.PausesGame;
        card.Opened += () =>
        {
            RaiseOpened();
            RecordImpression();
        };
        card.Watched += () => Log.Guard(() => rewarded?.Invoke(new AdReward("Reward", 1)));
        card.Closed += () =>
        {
            // Emptied before the handlers run, so that one of them can show the next ad.
            network.OpenAd = null;
            RaiseClosed();
        };
    }
}
