/*
 * Brings up the outside analytics first and the remote configuration after it. RemoteSetup calls
 * Start_Firebase from the splash; if the dependency check reports Available, InitializeFirebase
 * switches analytics on, registers the defaults and starts the first fetch. Any other status is
 * logged and leaves both services unstarted. RemoteSetup reads the two limits through Instance,
 * and a remote value can replace them during play.
 */
using Cragloft.Services;
using Cragloft.Services.Analytics;

namespace Cragloft.Game.Ads.Remote;

/// <summary>Starts event analytics and the remote configuration, and holds the two limits of the ad-free economy.</summary>
public sealed partial class Firebase_Starter : Component
{
    static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    /// <summary>The videos that earn an ad-free day.</summary>
    public int dailyAdsPerDay = 3;

    /// <summary>The videos that remove ads for good.</summary>
    public int permanentAdsAmount = 15;

    public static Firebase_Starter? Instance => SharedInstance<Firebase_Starter>.Value;

    /// <summary>
    /// Stays at UnavailableOther until the dependency check has answered.
    /// </summary>
    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;
    public bool firebase_Analytics_Initialized { get; private set; }
    /// <summary>
    /// Says that the defaults are registered and a fetch has been started, not that remote values
    /// have arrived.
    /// </summary>
    public bool firebase_Remote_Initialized { get; private set; }

    static IEventAnalytics Events => OutsideServices.Current.Events;

    public void Start_Firebase() => Events.CheckDependencies(status =>
    {
        dependencyStatus = status;
        if (status == DependencyStatus.Available)
            InitializeFirebase();
        else
            Log.Error("Could not resolve all Firebase dependencies: " + status);
    });

    /// <summary>
    /// Start and Fail have events of their own; every other state is logged as a level up. The mode
    /// travels as the level name.
    /// </summary>
    public void Analytics_Level_Event(GAProgressionStatus levelState, int level, string mode)
    {
        Log.Info("Logging a level up event.");
        string name = levelState switch
        {
            GAProgressionStatus.Start => IEventAnalytics.EventLevelStart,
            GAProgressionStatus.Fail => IEventAnalytics.EventLevelEnd,
            _ => IEventAnalytics.EventLevelUp,
        };
        Events.LogEvent(name, (IEventAnalytics.ParameterLevel, level), (IEventAnalytics.ParameterLevelName, mode));
    }

    protected override void OnCreate() => SharedInstance<Firebase_Starter>.ClaimAcrossLoads(this);

    void InitializeFirebase()
    {
        Log.Info("Enabling data collection.");
        Events.CollectionEnabled = true;
        Events.UserId = DeviceId.Value;
        Events.SessionTimeout = SessionTimeout;
        firebase_Analytics_Initialized = true;
        // Has to come before the registration below, which hands over the dictionary that this
        // call fills.
        SetDefaults();
        Config.SetDefaults(defaults, () =>
        {
            Log.Info("RemoteConfig configured and ready!");
            FetchDataAsync();
            firebase_Remote_Initialized = true;
        });
    }
}
