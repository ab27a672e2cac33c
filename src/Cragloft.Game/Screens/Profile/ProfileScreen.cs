/*
 * Shows one profile page at a time under a row of tab buttons. A button, its page and its
 * ProfileTabType share one index, so their order must agree. At the start the view shows or hides
 * the service widgets and opens SelectedTab; closing goes through the mediator, which leads back.
 */
namespace Cragloft.Game.Screens.Profile;

public enum ProfileScreenEvent { Close }

public enum ProfileTabType { Profile, Achievements, CountryList, WorldList }

public sealed class ProfileScreenView : ScreenView
{
    /// <summary>
    /// Static, so that the bindings can set it before a profile screen exists.
    /// </summary>
    static readonly RunValue<bool> Services = new();

    public ProfileTabType SelectedTab;

    /// <summary>One child for each tab, in its order.</summary>
    public Transform Content = null!, Buttons = null!;

    public Color ActiveColor, PassiveColor;

    /// <summary>What is shown only where the online services are bound.</summary>
    public SceneObject[] ServiceWidgets = [];

    public static bool OffersServices
    {
        get => Services.Value;
        set => Services.Value = value;
    }

    public void OnTabClick(int tab)
    {
        SelectedTab = (ProfileTabType)tab;
        foreach (var button in Buttons.Children)
        {
            bool shown = button.SiblingIndex == tab;
            // Content needs a child at the index of each button, or this lookup fails.
            Content.Children[button.SiblingIndex].SceneObject.SetActive(shown);
            // The open page's button is disabled and the others are enabled, so a click means a
            // change of page.
            button.Require<Button>().Interactable = !shown;
            button.Require<Image>().Color = shown ? ActiveColor : PassiveColor;
        }
    }

    public void OnCloseClick() => Dispatch(ProfileScreenEvent.Close);

    protected override void OnStart()
    {
        Array.ForEach(ServiceWidgets, widget => widget.SetActive(OffersServices));
        OnTabClick((int)SelectedTab);
    }

    protected override void OnEscape() => OnCloseClick();
}

public sealed class ProfileScreenMediator : ScreenMediator<ProfileScreenView>
{
    protected override void OnRegister() => OnButton(ProfileScreenEvent.Close, () => LeaveFor(GameElement.Back));
}
