/*
 * Shows the sprite held by the screen model and answers a click by running the model's OnConfirm
 * or OnCancel, then removing the panel. The escape key counts as a cancel.
 */
namespace Cragloft.Game.Screens.Panels;

/// <summary>Shows the picture of an in-house ad.</summary>
public sealed class AdPanelView : ScreenView
{
    public const short Confirm = 0, Cancel = 1;

    /// <summary>Of the ad's picture, in interface units.</summary>
    public static readonly Vector2 PictureSize = new(560, 330);

    public Image Image = null!;

    public void OnConfirmClick() => Dispatch(ResultEvent, Confirm);

    public void OnCancelClick() => Dispatch(ResultEvent, Cancel);

    protected override void OnEscape() => OnCancelClick();
}

public sealed class AdPanelMediator(IScreenModel screenModel) : Mediator<AdPanelView>
{
    protected override void OnRegister()
    {
        View.Image.Sprite = screenModel.Sprite;
        // The callback is looked up when the answer comes, not at registration, and runs before
        // the panel is destroyed.
        ListenToView<short>(AdPanelView.ResultEvent, result =>
        {
            (result == AdPanelView.Confirm ? screenModel.OnConfirm : screenModel.OnCancel)();
            SceneObject.Destroy();
        });
    }
}
