namespace Cragloft.Engine.Web;

public static class WebAddress
{
    /// <summary>Null unless the text is a whole http or https address.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>A path on a site, with one slash between them; null when the site has no address.</summary>
    public static string? Join(string? site, string path) => site is null ? null : $"{site.TrimEnd('/')}/{path.TrimStart('/')}";
}

/// <summary>Opens pages in the system browser.</summary>
public static class Browser
{
    const string StoreScheme = "market://";
    const string PrivacyPolicyPage = "/cragloft_4x4_privacy_policy.html";

    /// <summary>Opens a web address, or a "market://" one on the store's site. Anything else only shows a notice.</summary>
    public static void Open(string? address)
    {
        if (address?.StartsWith(StoreScheme, StringComparison.Ordinal) == true)
            OpenStore("/store/apps/" + address[StoreScheme.Length..]);
        else if (WebAddress.Parse(address) is { } page)
            App.Host.OpenInBrowser(page);
        else
            App.ShowNotice("This page is not available.");
    }

    public static void OpenStore(string pathAndQuery) => Open(WebAddress.Join(Settings.Current.StoreAddress, pathAndQuery));

    public static void OpenPrivacyPolicy() => Open(WebAddress.Join(Settings.Current.PrivacyPolicyAddress, PrivacyPolicyPage));
}

public static class Network
{
    /// <summary>The machine's own state once the settings name a service; without one nothing needs a network.</summary>
    public static bool IsReachable => App.Host.HasNetwork || !NeedsNetwork(Settings.Current);

    static bool NeedsNetwork(Settings settings) =>
        (settings.TimeAddress ?? settings.ReachabilityAddress ?? settings.RemoteConfigAddress ?? settings.RemoteTextsAddress
            ?? settings.InHouseAdsAddress) is not null;
}
