/*
 * Holds the in-game messages in memory, in the order in which they were added; the unread number
 * is counted anew from the list at each read, so changing a message's Status is enough to update
 * it.
 */
namespace Cragloft.Game.Core.Model;

public sealed class MessageVo
{
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";
    public MessageState Status { get; set; }
}

/// <summary>The in-game messages.</summary>
public interface IMessageModel
{
    int UnreadMessageCount { get; }
    List<MessageVo> List { get; }

    void AddMessage(MessageVo message);
}

public sealed class MessageModel : IMessageModel
{
    public int UnreadMessageCount => List.Count(message => message.Status == MessageState.Unread);
    public List<MessageVo> List { get; } = [];

    public void AddMessage(MessageVo message) => List.Add(message);
}
