/*
 * Switches the home scene's panels, keeps their headings in step and answers the back key. The
 * current panel is not stored: Visible finds it by which one is active. Chnage_Panel remembers the
 * panel being left and Back_Button returns to it; both go through Show, which also updates the
 * heading. OnStart then fills the menu from saved data and the ad-free state.
 */
using Cragloft.Game.Ads.Sdk;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Core.Util;

namespace Cragloft.Game.Menu.Panels;

/// <summary>The home scene's panels: one is shown at a time, with a history to go back through.</summary>
public sealed partial class PanelsManagers : ControlChooser
{
    const float HeadingSpeed = 2, HeadingDelay = 2, ShortHeading = 0.2f;

    /// <summary>Found by lower-case fragments of their names: "main", "daily", "exit", "level" and "load".</summary>
    public List<SceneObject> all_Panels = [];

    /// <summary>The headings. One belongs to the panel whose name its own contains.</summary>
    public List<SceneObject> all_Panels_Name = [];

    public Image headingFill = null!;
    public SceneObject notEnoughPanel = null!;
    public Template colorTemplate = null!;
    public Transform parent_Transform = null!;
    public List<SceneObject> all_Colors = [];
    public List<Color> actual_All_Colors = [];
    public List<Label> currencyShowingText = [];
    public Slider musicSlider = null!, soundSlider = null!;
    public Toggle musicToogle = null!, soundToogle = null!;
    public Button? privacyButton;

    /// <summary>
    /// Filled by Chnage_Panel alone. Going back does not add the panel being left, so repeated
    /// presses work through the history instead of bouncing between two panels.
    /// </summary>
    readonly List<SceneObject> previous_Panel = [];
    Routine? routine;

    public static PanelsManagers? Instance => SharedInstance<PanelsManagers>.Value;

    SceneObject? Visible => all_Panels.Find(panel => panel.IsActive);

    /// <summary>
    /// The panel being left must be read before Show hides it. The heading's bar shrinks towards
    /// 0.2 at once, and TurnOnName fills it again two seconds later.
    /// </summary>
    public void Chnage_Panel(SceneObject panel)
    {
        FillHeading(ShortHeading);
        if (Visible is { } left)
            previous_Panel.Add(left);
        Show(panel);
    }

    /// <summary>Changes to the first panel whose name contains a fragment, if there is one.</summary>
    public void Open(string fragment)
    {
        if (Named(fragment) is { } panel)
            Chnage_Panel(panel);
    }

    /// <summary>
    /// With no history left, the key toggles between two panels: from "exit" it leads to "main",
    /// and from any other panel to "exit".
    /// </summary>
    public void Back_Button()
    {
        if (previous_Panel is [.., var last])
        {
            previous_Panel.Remove(last);
            Show(last);
        }
        else if (Named(Visible == Named("exit") ? "main" : "exit") is { } question)
        {
            Show(question);
        }
    }

    public void CheckLastReward(bool isAvailble)
    {
        // A change from the main panel to itself would swallow the first press of the back key.
        if (Named(isAvailble ? "daily" : "main") is not { } panel)
            return;
        if (panel == Visible)
            TurnOnName(panel);
        else
            Chnage_Panel(panel);
    }

    public void IncrementCurrency(int amount) => CurrencyManager.Instance.IncrementCurrency(amount);

    /// <summary>
    /// The template's first child must carry an Image, as that is the part that takes the colour.
    /// </summary>
    public SceneObject Add_Color_To_Library(Color color) =>
        colorTemplate.Copy(parent_Transform, swatch => swatch.Transform.Children[0].Require<Image>().Color = color);

    /// <summary>Takes the coins, or shows that they are not there.</summary>
    public bool TryPay(int price)
    {
        // A price equal to the balance can be paid: 50 coins cover 50, but not 51. A payment that
        // succeeds also hides the panel left by an earlier refusal.
        bool enough = CurrencyManager.Instance.GetCurrencyAmount() >= price;
        notEnoughPanel.SetActive(!enough);
        if (enough)
            IncrementCurrency(-price);
        return enough;
    }

    public void More_Games() => StorePages.OpenMaker();

    public void Rate_Us() => StorePages.OpenGame();

    public void OpenURL(string url) => Browser.Open(url);

    public void QuitApp() => App.Quit();

    /// <summary>
    /// Must be set before OnStart runs, because GetSoundsData reaches the sliders and switches
    /// through Instance.
    /// </summary>
    protected override void OnCreate() => SharedInstance<PanelsManagers>.Value = this;

    protected override void OnStart()
    {
        privacyButton?.Clicked.Add(() => AdsStarter.Instance?.OpenPrivacyOptions());
        CurrencyManager.Instance.ShowCurrencyValue();
        MusicManager.Instance.GetSoundsData();
        ShowSavedControl();
        Offers?.ShowRewardedPanel();
        Check_If_The_Game_Is_Free();
    }

    protected override void OnFrame()
    {
        ShowAdFreeProgress();
        // While the "load" panel shows, a level is about to start, so the key is ignored.
        // Otherwise it closes the notice about missing coins first, and only the next press goes
        // back.
        if (!Keyboard.WasPressed(Key.Escape) || Visible == Named("load"))
            return;
        if (notEnoughPanel.ActiveSelf)
            notEnoughPanel.SetActive(false);
        else
            Back_Button();
    }

    /// <summary>
    /// The first match in list order wins, so the order of all_Panels matters when two names share
    /// a fragment.
    /// </summary>
    SceneObject? Named(string fragment) =>
        all_Panels.Find(panel => panel.Name.Contains(fragment, StringComparison.OrdinalIgnoreCase));

    void Show(SceneObject panel)
    {
        // Hiding comes first: once the new panel is active too, Visible could find that one and
        // hide it instead.
        Visible?.SetActive(false);
        panel.SetActive(true);
        TurnOnName(panel);
    }

    void TurnOnName(SceneObject panel)
    {
        // If no heading matches the panel, the headings stay as they were instead of all being
        // hidden.
        if (all_Panels_Name.Exists(Belongs))
            all_Panels_Name.ForEach(heading => heading.SetActive(Belongs(heading)));
        After(Wait.Seconds(HeadingDelay), Set_Heading);

        bool Belongs(SceneObject heading) => heading.Name.Contains(panel.Name, StringComparison.OrdinalIgnoreCase);
    }

    void Set_Heading() => FillHeading(1);

    void FillHeading(float amount)
    {
        // Only one fill may run, or two would pull the bar to different amounts. The new one
        // starts from the bar's present amount, so it does not jump.
        routine?.Stop();
        routine = StartRoutine(Utilities.Lerping_Float(headingFill.FillAmount, amount, HeadingSpeed, 0,
            Utilities.ShowingOn(ShowingImg: headingFill)));
    }
}
