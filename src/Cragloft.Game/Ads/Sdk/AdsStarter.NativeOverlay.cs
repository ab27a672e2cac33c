/*
 * Holds one native overlay ad from its load to its destruction. LoadNativeMediumAd fills
 * NativeSmallAd in a callback, and while that is null the render, show and hide calls do nothing.
 * RenderAd applies style, size and position and then shows the ad, and ShowAd and HideAd record
 * its visibility in Data.NativeSmallShowing.
 */
using Cragloft.Services.Ads;

namespace Cragloft.Game.Ads.Sdk;

// The native overlay: loaded once, then rendered wherever a panel wants it.
public sealed partial class AdsStarter
{
    static readonly NativeAdOptions Option = new(MediaAspectRatio.Landscape, AdPosition.TopRight);
    static readonly NativeTemplateStyle Style = new("small");

    public INativeOverlayAd? NativeSmallAd { get; private set; }

    public void LoadNativeMediumAd()
    {
        // The old ad goes before the new one is requested, so a failed load leaves no ad to
        // render.
        DestroyAd();
        Log.Info("Loading native overlay ad.");
        AdNetwork.LoadNativeOverlay(UnitId(Data.NativeSmallAdID, Data.nativeTestId), CreateAdRequest(), Option, (ad, error) =>
        {
            if (error is not null)
            {
                Log.Error("Native Overlay ad failed to load an ad with error : " + error);
            }
            else if (ad is null)
            {
                Log.Error("Unexpected error: Native Overlay ad load event fired with  null ad and null error.");
            }
            else
            {
                Log.Info("Native Overlay ad loaded with response : " + ad.ResponseInfo);
                NativeSmallAd = ad;
                // The events belong to the ad object, so each newly loaded ad needs its handlers
                // attached again.
                RegisterEventHandlers(ad);
            }
        });
    }

    public void RenderAd(AdPosition position, AdSize size)
    {
        if (NativeSmallAd is null)
            return;
        Log.Info("Rendering Native Overlay ad.");
        NativeSmallAd.Render(Style, size, position);
        // This also sets the showing flag, without which HideAd would return early and leave the
        // ad on screen.
        ShowAd();
    }

    public void ShowAd()
    {
        if (NativeSmallAd is null)
            return;
        Data.NativeSmallShowing = true;
        Log.Info("Showing Native Overlay ad.");
        NativeSmallAd.Show();
    }

    public void HideAd()
    {
        if (NativeSmallAd is null || !Data.NativeSmallShowing)
            return;
        Data.NativeSmallShowing = false;
        Log.Info("Hiding Native Overlay ad.");
        NativeSmallAd.Hide();
    }

    public void DestroyAd()
    {
        if (NativeSmallAd is null)
            return;
        Log.Info("Destroying Native Overlay ad.");
        NativeSmallAd.Destroy();
        NativeSmallAd = null;
    }

    /// <summary>
    /// These handlers only log; the overload without a parameter wires the full-screen ads.
    /// </summary>
    static void RegisterEventHandlers(INativeOverlayAd ad)
    {
        ad.Paid += value => Log.Info($"Native Overlay ad paid {value.Micros} {value.CurrencyCode}.");
        ad.ImpressionRecorded += () => Log.Info("Native Overlay ad recorded an impression.");
        ad.Clicked += () => Log.Info("Native Overlay ad was clicked.");
        ad.Opened += () => Log.Info("Native Overlay ad full screen content opened.");
        ad.Closed += () => Log.Info("Native Overlay ad full screen content closed.");
    }
}
