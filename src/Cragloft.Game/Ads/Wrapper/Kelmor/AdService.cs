/*
 * Runs interstitial and rewarded networks as ordered slots, some of which may be empty. The
 * constructor initializes the adapters, fills the slots by the orders in GameConfig and starts the
 * loads. A show call walks its slots, asks each unready network it passes to load, and stops at
 * the first that is ready. The network shown is remembered, so that the result calls can ask it
 * how the ad went.
 */
using Cragloft.Game.Core.Context;

namespace KelmorAds;

/// <summary>Keeps the networks of each kind in order of preference, and shows the first that has an ad.</summary>
public sealed class AdService
{
    const string InterstitialUnit = "ca-app-pub-5102946730582914/6120394857";
    const string RewardedUnit = "ca-app-pub-5102946730582914/2047163958";

    static readonly Dictionary<string, Type> InterstitialNames = new() { ["Admob"] = typeof(InterstitialAdmob) };
    static readonly Dictionary<string, Type> RewardedNames = new()
    {
        ["Admob"] = typeof(RewardedAdmob),
        ["Vexa"] = typeof(RewardedVexa)
    };

    /// <summary>
    /// A slot is null where its name matched none of the networks handed over.
    /// </summary>
    readonly IAd?[] mInterstitialAdNetworks, mRewardedVideoAdNetworks;
    IAd? currentInterstitial, currentRewarded;

    public AdService(SceneObject? Canvas)
    {
        IAd interstitial = new InterstitialAdmob(), rewarded = new RewardedAdmob();
        interstitial.Initialize(InterstitialUnit, "", Canvas);
        rewarded.Initialize(RewardedUnit, "", Canvas);

        // The slot is filled beforehand, so an unknown name leaves the interstitial in place. With
        // only one slot, only the first name of the order counts.
        mInterstitialAdNetworks = [interstitial];
        OrderInterstitialAdNetworks(mInterstitialAdNetworks, GameConfig.InterstitialOrder.Split(';'), [interstitial]);
        string[] rewardedNames = GameConfig.RewardedOrder.Split(';');
        // One empty slot for each name: "Vexa;Admob" gives null and then the Admob network, since
        // no RewardedVexa is handed over.
        mRewardedVideoAdNetworks = new IAd?[rewardedNames.Length];
        OrderRewardedAdNetworks(mRewardedVideoAdNetworks, rewardedNames, [rewarded]);

        LoadInterstitialAds();
        LoadRewardedAds();
    }

    public static void OrderInterstitialAdNetworks(IAd?[] ArrayToOrder, string[] AdNetworkNames, IAd[] AdNetworks) =>
        Order(ArrayToOrder, AdNetworkNames, AdNetworks, InterstitialNames);

    public static void OrderRewardedAdNetworks(IAd?[] ArrayToOrder, string[] AdNetworkNames, IAd[] AdNetworks) =>
        Order(ArrayToOrder, AdNetworkNames, AdNetworks, RewardedNames);

    public void LoadInterstitialAds() => Load(mInterstitialAdNetworks);

    public void LoadRewardedAds() => Load(mRewardedVideoAdNetworks);

    public bool IsInterstitialAvailable() => mInterstitialAdNetworks.Any(network => network?.IsLoaded() == true);

    public bool IsRewardedAvailable() => mRewardedVideoAdNetworks.Any(network => network?.IsLoaded() == true);

    /// <summary>
    /// When nothing is shown the previous network is kept, so GetInterstitialResult still answers
    /// for the last ad that ran.
    /// </summary>
    public void ShowInterstitial() => currentInterstitial = ShowFirstLoaded(mInterstitialAdNetworks) ?? currentInterstitial;

    /// <summary>A call that shows nothing forgets the last video, whose reward must not be read a second time.</summary>
    public void ShowRewarded() => currentRewarded = ShowFirstLoaded(mRewardedVideoAdNetworks, passed =>
    {
        var network = passed is RewardedAdmob ? "Admob" : "Vexa";
        Log.Info($"#Cragloft# : [ERROR] => AdService/Rewarded/{network} : Ad did not loaded...");
    });

    /// <summary>
    /// Before the first successful show there is no network to ask, and the answer is FailedToLoad.
    /// </summary>
    public AdResult GetInterstitialResult() => currentInterstitial?.GetResult() ?? AdResult.FailedToLoad;

    public AdResult GetRewardedResult() => currentRewarded?.GetResult() ?? AdResult.FailedToLoad;

    static void Order(IAd?[] slots, string[] names, IAd[] networks, Dictionary<string, Type> types)
    {
        // Stops at the shorter of the two arrays, so surplus names are ignored and surplus slots
        // keep what they held.
        for (int i = 0; i < Math.Min(slots.Length, names.Length); i++)
        {
            // An unknown name gives a null type, which no network's type equals, so the slot keeps
            // its content.
            var wanted = types.GetValueOrDefault(names[i]);
            slots[i] = Array.Find(networks, network => network.GetType() == wanted) ?? slots[i];
        }
    }

    static void Load(IAd?[] networks)
    {
        // Skips empty slots, and leaves networks alone that already have an ad.
        foreach (var network in networks.OfType<IAd>().Where(network => !network.IsLoaded()))
            network.LoadAd();
    }

    static IAd? ShowFirstLoaded(IAd?[] networks, Action<IAd>? passed = null)
    {
        foreach (var network in networks.OfType<IAd>())
        {
            if (network.IsLoaded())
            {
                network.Show();
                return network;
            }
            passed?.Invoke(network);
            // Prepares the passed network for a later call. If the second of three is ready, the
            // first is asked to load, the second is shown and the third is not touched.
            network.LoadAd();
        }
        return null;
    }
}
