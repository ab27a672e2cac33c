namespace Cragloft.Game.Screens.Panels;

public enum AlertPanelEvent { Click, Close }

/// <summary>A panel with one button. Each layout shows as much of the request as it has room for.</summary>
public interface IAlertPanelView : IView
{
    string Title { set; }
    string Description { set; }
    string ButtonLabel { set; }
    string? IconName { set; }
}

/// <summary>The widgets that a dialog may have. What its template leaves out is not shown.</summary>
public abstract class DialogView : ScreenView
{
    public Label? TitleLabel, DescriptionLabel;
    public Image? Icon;

    public string Title { set => TitleLabel?.Text = value; }
    public string Description { set => DescriptionLabel?.Text = value; }

    public string? IconName
    {
        set
        {
            Icon?.Sprite = BuiltIn.Load<Sprite>("GUI/Sprites/" + value);
            Icon?.SceneObject.SetActive(Icon.Sprite is not null);
        }
    }
}

public sealed class AlertPanelView : DialogView, IAlertPanelView
{
    public Label ButtonText = null!;

    public string ButtonLabel { set => ButtonText.Text = value; }

    public void OnButtonClick() => Dispatch(AlertPanelEvent.Click);

    protected override void OnEscape() => OnButtonClick();
}

/// <summary>Shows the amount of a reward, which comes as the description.</summary>
public sealed class RewardPanelView : DialogView, IAlertPanelView
{
    public string ButtonLabel { set { } }

    public void OnConfirmClick() => Dispatch(AlertPanelEvent.Click);
}

public sealed class AlertPanelMediator(IScreenModel screenModel) : ScreenMediator<IAlertPanelView>
{
    protected override void OnRegister()
    {
        ListenToView(AlertPanelEvent.Click, Answer);
        Listen(AlertPanelEvent.Close, Answer);
        (View.Title, View.Description, View.ButtonLabel, _) = PanelTexts.Of(screenModel);
        View.IconName = screenModel.Icon;
    }

    void Answer()
    {
        Play(AudioClipType.Click);
        screenModel.OnConfirm();
        SceneObject.Destroy();
    }
}
