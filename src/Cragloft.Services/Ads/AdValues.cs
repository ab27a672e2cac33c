namespace Cragloft.Services.Ads;

public enum AdFormat { Banner, NativeOverlay, Interstitial, Rewarded, RewardedInterstitial, AppOpen }

public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

public enum AppState { Background, Foreground }

public enum AdapterState { NotReady, Ready }

public enum MediaAspectRatio { Any, Landscape, Portrait, Square }

/// <summary>In density-independent points.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>The width of an ad that spans the display.</summary>
    public const int FullWidth = -1;

    public static AdSize Banner => new(320, 50);
    public static AdSize MediumRectangle => new(300, 250);
    public static AdSize Adaptive => new(FullWidth, 60);

    public Vector2 InPixels => new(Width == FullWidth ? Display.Width : Width * Display.Density, Height * Display.Density);
}

/// <summary>What one load asks for. The game sends no targeting of any kind.</summary>
public sealed record AdRequest;

/// <summary>What an impression earned, in millionths of the currency.</summary>
public readonly record struct AdValue(long Micros, string CurrencyCode);

public readonly record struct AdReward(string Type, int Amount);

public sealed record NativeAdOptions(MediaAspectRatio MediaAspectRatio, AdPosition AdChoicesCorner);

public sealed record NativeTemplateStyle(string TemplateId);

/// <summary>The state of each mediated network by its name. The states go on changing after the start.</summary>
public sealed record InitializationStatus(IReadOnlyDictionary<string, AdapterState>? Adapters);

public static class AdPositions
{
    /// <summary>Where a position lies on the display, from (0, 0) at the lower left to (1, 1).</summary>
    public static Vector2 Anchor(this AdPosition position) => position switch
    {
        AdPosition.Bottom => new(0.5f, 0),
        AdPosition.TopLeft => new(0, 1),
        AdPosition.TopRight => new(1, 1),
        AdPosition.BottomLeft => new(0, 0),
        AdPosition.BottomRight => new(1, 0),
        AdPosition.Center => new(0.5f, 0.5f),
        _ => new(0.5f, 1),
    };
}
