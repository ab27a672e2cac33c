namespace Cragloft.Game.Menu.Panels;

/// <summary>The pages of the app store that the menus link to.</summary>
public static class StorePages
{
    public static void OpenMaker() =>
        Browser.OpenStore("/store/apps/dev?id=" + Uri.EscapeDataString(Settings.Current.StoreDeveloperId));

    public static void OpenGame() =>
        Browser.OpenStore("/store/apps/details?id=" + Uri.EscapeDataString(Settings.Current.StoreListingId));

    /// <summary>Opens another app's page, tagged with the place in this game that led there.</summary>
    public static void OpenApp(string id, string place) => Browser.OpenStore("/store/apps/details?id=" + Uri.EscapeDataString(id)
        + "&referrer=utm_source=" + string.Concat(App.Name.Where(letter => !char.IsWhiteSpace(letter))) + place);
}
