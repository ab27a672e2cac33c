namespace Cragloft.Services.Ads.StandIn;

/// <summary>The root of a placeholder ad's template.</summary>
public abstract class AdCard : Component
{
    internal event Action? Clicked;

    /// <summary>The built-in resource that holds the card of a format.</summary>
    public static string TemplateOf(AdFormat format) => $"Ads/{format}Card";

    public void Click()
    {
        App.ShowNotice("This ad is a placeholder and leads nowhere.");
        Clicked?.Invoke();
    }
}
