/*
 * Asks a question with two answers and runs the screen model's matching callback. One mediator
 * serves all the layouts, since it knows them only through IConfirmPanelView, and fills them with
 * the texts that PanelTexts derives from the model.
 */
namespace Cragloft.Game.Screens.Panels;

public enum ConfirmPanelEvent { Cancel, Confirm }

/// <summary>A panel with two answers. Each layout shows as much of the request as it has room for.</summary>
public interface IConfirmPanelView : IView
{
    string Title { set; }
    string Description { set; }
    string ConfirmButtonLabel { set; }
    string CancelButtonLabel { set; }
    string? IconName { set; }
}

public abstract class QuestionView : DialogView, IConfirmPanelView
{
    /// <summary>
    /// Either may be missing from a layout, in which case its text is dropped without an error.
    /// </summary>
    public Label? ConfirmButtonText, CancelButtonText;

    public virtual string ConfirmButtonLabel { set => ConfirmButtonText?.Text = value; }
    public string CancelButtonLabel { set => CancelButtonText?.Text = value; }

    public void OnConfirmClick() => Dispatch(ConfirmPanelEvent.Confirm);

    public void OnCancelClick() => Dispatch(ConfirmPanelEvent.Cancel);
}

public sealed class ConfirmPanelView : QuestionView
{
    /// <summary>
    /// Here the escape key means cancel; the sibling layouts keep the behaviour they inherit.
    /// </summary>
    protected override void OnEscape() => OnCancelClick();
}

/// <summary>The confirm button shows the price.</summary>
public sealed class PurchasePanelView : QuestionView;

public sealed class WatchAdPanelView : QuestionView;

/// <summary>The confirm button shows the price of the fuel.</summary>
public sealed class FillTankPanelView : QuestionView
{
    public Label ConfirmLabel = null!;

    /// <summary>
    /// Writes to a label of its own, which unlike the optional one in the base class must be
    /// present.
    /// </summary>
    public override string ConfirmButtonLabel { set => ConfirmLabel.Text = value; }
}

public sealed class ConfirmPanelMediator(IScreenModel screenModel) : ScreenMediator<IConfirmPanelView>
{
    protected override void OnRegister()
    {
        // The callbacks are read from the model at the click, so one replaced while the panel is
        // open is the one that runs.
        OnButton(ConfirmPanelEvent.Confirm, () => Answer(screenModel.OnConfirm));
        OnButton(ConfirmPanelEvent.Cancel, () => Answer(screenModel.OnCancel));
        (View.Title, View.Description, View.ConfirmButtonLabel, View.CancelButtonLabel) = PanelTexts.Of(screenModel);
        View.IconName = screenModel.Icon;
    }

    void Answer(PanelCallback callback)
    {
        // Runs before the panel is destroyed, so an exception in it leaves the panel on screen.
        callback();
        SceneObject.Destroy();
    }
}
