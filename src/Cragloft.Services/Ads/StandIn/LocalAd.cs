/*
 * Gives each placeholder ad its events and its card. A subclass calls CreateCard to put a copy of
 * the format's template on the display, then RecordImpression and the Raise methods as that card
 * reports back. CreateCard returns null without a template, so a caller must allow for an ad that
 * has no card.
 */
namespace Cragloft.Services.Ads.StandIn;

/// <summary>
/// What all placeholder ads share: their events, and a card that is a built-in template and outlives scene loads.
/// </summary>
abstract class LocalAd(AdFormat format) : INetworkAd
{
    bool counted;

    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded, Clicked, Opened, Closed;

    protected AdFormat Format => format;
    protected bool IsDestroyed { get; private set; }

    public virtual void Destroy() => IsDestroyed = true;

    protected TCard? CreateCard<TCard>(Action<TCard> setUp) where TCard : AdCard
    {
        var copy = BuiltIn.Load<Template>(AdCard.TemplateOf(format))?.Copy(setUp: made =>
        {
            var card = made.Require<TCard>();
            card.Clicked += () => Log.Guard(Clicked);
            setUp(card);
        });
        copy?.KeepAcrossLoads();
        return copy?.Get<TCard>();
    }

    protected void RecordImpression()
    {
        // An overlay asks again at each refresh, yet the ad counts once.
        if (counted)
            return;
        counted = true;
        Log.Guard(ImpressionRecorded);
        Log.Guard(() => Paid?.Invoke(new AdValue(0, "USD")));
    }

    protected void RaiseOpened() => Log.Guard(Opened);

    protected void RaiseClosed() => Log.Guard(Closed);
}
