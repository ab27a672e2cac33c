/*
 * Settles the title, description and two button labels of a panel. The public Of takes each text
 * from the request where one is set and otherwise from the private Of, a table keyed by panel
 * name. The merge is made text by text, so a request may change the title and keep the usual
 * buttons.
 */
namespace Cragloft.Game.Screens.Panels;

/// <summary>What a panel says where its request sets no text.</summary>
sealed record PanelTexts(string Title, string Description, string Confirm = "OK", string Cancel = "Cancel")
{
    public static PanelTexts Of(IScreenModel request)
    {
        var usual = Of(request.PanelName);
        // A null falls back to the usual text, while an empty string counts as set and is kept.
        return new(
            request.Title ?? usual.Title, request.Description ?? usual.Description,
            request.ButtonLabel ?? usual.Confirm, request.CancelButtonLabel ?? usual.Cancel);
    }

    /// <summary>
    /// Entries with two arguments take "OK" and "Cancel" from the record's defaults. A name without
    /// an entry gets "Notice" and an empty description.
    /// </summary>
    static PanelTexts Of(PanelName name) => name switch
    {
        PanelName.NoConnectionWarning => new("No connection", "Check your internet connection and try again."),
        PanelName.TryLaterWarning => new("No video", "There is no video right now. Please try again later."),
        PanelName.QuitAppInfo => new("Quit", "Do you really want to leave the game?", "Quit", "Stay"),
        PanelName.UpgradeAdvice => new("Need more power?", "An upgrade makes steep roads easier."),
        PanelName.PurchaseCarAdvice => new("A new car?", "You have enough coins for another car."),
        PanelName.GameOver => new("All conquered!", "You have finished the last level. Can you earn three stars on every one?"),
        PanelName.PurchaseCar => new("New car", "Do you want to buy this car?"),
        PanelName.PurchaseUpgrade => new("Upgrade", "Do you want to buy this upgrade?"),
        PanelName.IdentifyQuality => new("One moment", "Finding the best graphics for this computer."),
        _ => new("Notice", ""),
    };
}
