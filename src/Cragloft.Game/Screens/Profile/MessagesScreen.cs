/*
 * Lists the player's messages. At registration the mediator hands each message of the model to
 * AddRow, which copies the template and fills the copy. The close button and escape send the same
 * event, which leads back.
 */
namespace Cragloft.Game.Screens.Profile;

public enum MessagesScreenEvent { Close }

public sealed class MessageListItem : View
{
    public Label TitleLabel = null!, ContentLabel = null!;
    public Image NewIcon = null!;
}

public sealed class MessagesScreenView : ScreenView
{
    public Transform Content = null!;
    public Template ListItemTemplate = null!;
    public SceneObject EmptyNote = null!, List = null!;

    public void AddRow(MessageVo message)
    {
        var row = ListItemTemplate.Copy(Content).Require<MessageListItem>();
        (row.TitleLabel.Text, row.ContentLabel.Text) = (message.Title, message.Content);
        row.NewIcon.SceneObject.SetActive(message.Status == MessageState.Unread);
        // Each row swaps the empty note for the list. With no messages AddRow is not called, so
        // both objects keep the state that the scene gave them.
        EmptyNote.SetActive(false);
        List.SetActive(true);
    }

    public void OnCancelClick() => Dispatch(MessagesScreenEvent.Close);

    protected override void OnEscape() => OnCancelClick();
}

public sealed class MessagesScreenMediator(IMessageModel messageModel) : ScreenMediator<MessagesScreenView>
{
    protected override void OnRegister()
    {
        OnButton(MessagesScreenEvent.Close, () => LeaveFor(GameElement.Back));
        messageModel.List.ForEach(View.AddRow);
    }
}
