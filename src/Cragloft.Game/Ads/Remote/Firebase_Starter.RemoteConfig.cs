/*
 * Brings server values into the running game. InitializeFirebase first has SetDefaults collect the
 * current values, then registers them and calls FetchDataAsync. A finished fetch reaches Activate
 * through FetchComplete, and a pushed update reaches it through ConfigUpdateListenerEventHandler.
 * Activate then runs Get_Data, which copies the numbers, overlays the ad configuration and writes
 * the level files. GameTunner and AdsDataManager must both exist before SetDefaults or Get_Data
 * runs.
 */
using Cragloft.Game.Ads.Sdk;
using Cragloft.Game.Level.Format;
using Cragloft.Services;
using Cragloft.Services.RemoteConfig;

namespace Cragloft.Game.Ads.Remote;

// Fetches the remote values and copies them into the records and the level files. Each key is the name of its field.
public sealed partial class Firebase_Starter
{
    /// <summary>The most level files that a server can make the game look for.</summary>
    public const int MostRemoteLevels = 500;

    /// <summary>
    /// Filled by SetDefaults and handed to the remote configuration by InitializeFirebase.
    /// </summary>
    readonly Dictionary<string, object> defaults = [];

    /// <summary>The last ad configuration received, as JSON.</summary>
    public string adsDataManager { get; private set; } = "";

    static IRemoteConfig Config => OutsideServices.Current.RemoteConfig;
    static GameTunner Tuning => GameTunner.Instance!;

    public void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        Config.Fetch(TimeSpan.Zero, FetchComplete);
    }

    /// <summary>
    /// Pairs with DisableAutoFetch, which takes the same handler off. While it is attached, an
    /// update is activated without a call to FetchDataAsync.
    /// </summary>
    public void EnableAutoFetch()
    {
        Log.Info("Enabling auto-fetch:");
        Config.Updated += ConfigUpdateListenerEventHandler;
    }

    public void DisableAutoFetch()
    {
        Log.Info("Disabling auto-fetch:");
        Config.Updated -= ConfigUpdateListenerEventHandler;
    }

    /// <summary>
    /// A mere default is not copied: it would undo what a remote text has changed since it was registered. Nor is a value
    /// that is no whole number, which would otherwise give way to that default.
    /// </summary>
    static void Copy(string key, ref int field)
    {
        // When there is no remote number the field keeps what it has. The cast keeps the low 32
        // bits, so 4294967301 arrives as 5.
        if (Config.TryGetRemoteLong(key, out long value))
            field = unchecked((int)value);
    }

    /// <summary>
    /// Writes the text as received, and only after it has parsed as a level with a start and a
    /// finish. A text that fails either test leaves the level's existing file as it was.
    /// </summary>
    static void StoreLevel(int number)
    {
        string text = Config.GetString($"Level_{number}");
        Log.Info(text);
        if (text == "")
            Log.Warning($"Data for Level_{number} is null or empty. Skipping file write.");
        else if (!Json.TryRead(text, out CurrentLevelSaver.LevelData? level) || !level.HasStartAndFinish())
            Log.Warning($"Data for Level_{number} is not a level. Skipping file write.");
        else
            JSON_Controller.WriteJSONData(text, $"Level_{number}.txt");
    }

    /// <summary>
    /// Assigns through the indexer, so a second Start_Firebase on this object replaces the entries,
    /// where Add would throw on the repeated keys.
    /// </summary>
    void SetDefaults()
    {
        defaults[nameof(Tuning.maxLevels)] = Tuning.maxLevels;
        defaults[nameof(Tuning.interstitialFrquency)] = Tuning.interstitialFrquency;
        defaults[nameof(Tuning.rewardedInterstitialFrquency)] = Tuning.rewardedInterstitialFrquency;
        defaults[nameof(dailyAdsPerDay)] = dailyAdsPerDay;
        defaults[nameof(permanentAdsAmount)] = permanentAdsAmount;
        string adConfiguration = Json.Write(AdsDataManager.Instance!);
        Log.Info(adConfiguration);
        defaults[nameof(adsDataManager)] = adConfiguration;
    }

    void FetchComplete(FetchOutcome outcome)
    {
        // The outcome is only logged. What happens next depends on Config.Info, where the first
        // matching case wins: a Success status activates whatever the outcome was, and a failure
        // reason counts only if the status is neither Success nor Pending.
        Log.Info(outcome switch
        {
            FetchOutcome.Canceled => "Fetch canceled.",
            FetchOutcome.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        switch (Config.Info)
        {
            case { Status: FetchStatus.Success }:
                Activate();
                break;
            case { Status: FetchStatus.Pending }:
                Log.Info("Latest Fetch call still pending.");
                break;
            case { Reason: FetchFailureReason.Throttled }:
                Log.Info("Fetch throttled until " + Config.Info.ThrottledUntil);
                break;
            case { Reason: FetchFailureReason.Error }:
                Log.Info("Fetch failed for unknown reason");
                break;
        }
    }

    void ConfigUpdateListenerEventHandler(object? sender, ConfigUpdate args)
    {
        // A failed update is not activated, so the records keep their present values.
        if (args.Error != RemoteConfigError.None)
        {
            Log.Info($"Error occurred while listening: {args.Error}");
            return;
        }
        Log.Info($"Auto-fetch has received a new config. Updated keys: {string.Join(", ", args.UpdatedKeys)}");
        Activate();
    }

    /// <summary>
    /// The values are read in the callback, once activation is done. This runs for each activation,
    /// so the level files are written again each time.
    /// </summary>
    void Activate() => Config.Activate(() =>
    {
        Log.Info($"Remote data loaded and ready (last fetch time {Config.Info.FetchTime}).");
        Get_Data();
    });

    void Get_Data()
    {
        // Passed by reference so that Copy can leave a field untouched, which means these members
        // have to stay fields.
        Copy(nameof(Tuning.maxLevels), ref Tuning.maxLevels);
        Copy(nameof(Tuning.interstitialFrquency), ref Tuning.interstitialFrquency);
        Copy(nameof(Tuning.rewardedInterstitialFrquency), ref Tuning.rewardedInterstitialFrquency);
        Copy(nameof(dailyAdsPerDay), ref dailyAdsPerDay);
        Copy(nameof(permanentAdsAmount), ref permanentAdsAmount);
        // This can be the registered default, a snapshot of the record from startup. Hence the
        // IsRemote test before the overlay, which would otherwise put old settings back.
        adsDataManager = Config.GetString(nameof(adsDataManager));
        if (Config.IsRemote(nameof(adsDataManager)))
            JsonOverlay.Apply(adsDataManager, AdsDataManager.Instance!);

        // Bounds the loop below whatever number came in: -5 becomes 0 and no level is stored, 900
        // becomes 500.
        Tuning.maxLevels = Math.Clamp(Tuning.maxLevels, 0, MostRemoteLevels);
        for (int number = 1; number <= Tuning.maxLevels; number++)
            Log.Guard(number, StoreLevel);
    }
}
