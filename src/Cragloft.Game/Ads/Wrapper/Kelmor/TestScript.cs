namespace KelmorAds;

/// <summary>Builds a wrapper of its own, to try the networks' loading in a scene without the game's start-up.</summary>
public sealed class TestScript : Component
{
    public AdService? mAdService { get; private set; }

    public void ShowRewardedVideo() { }

    public void ShowInterstitialVideo() { }

    protected override void OnCreate() => mAdService = new AdService(SceneObject);
}
