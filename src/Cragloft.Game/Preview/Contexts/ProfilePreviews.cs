/*
 * Previews the profile screen and the message list with made-up data. The profile context adds
 * fake achievement and leaderboard services to the common bindings, then connects the pages that
 * use them. Its command reaches past the interfaces to the concrete fake back end and player model
 * to write values directly, whereas the message command goes through the message model's own
 * method.
 */
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Core.Service;
using Cragloft.Game.Preview.Fakes;
using Cragloft.Game.Screens;

namespace Cragloft.Game.Preview.Contexts;

public sealed class ProfileScreenTestBootstrap : ScreenTestBootstrap<ProfileScreenTestContext>;

/// <summary>The profile, with the pages that need online services.</summary>
public sealed class ProfileScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview()
    {
        // The common bindings have no achievement or leaderboard service, so the online pages
        // would have nothing to work with without these two.
        BindShared<IAcvievementsService, TestAchievementsService>();
        BindShared<ILeaderboardService, TestLeaderboardService>();
        this.MediateProfileServices();
        StartWith<InitProfileScreenTestCommand>();
    }
}

public sealed class InitProfileScreenTestCommand(IBackEndService backEndService) : Scenario(GameElement.ProfileScreen)
{
    /// <summary>
    /// Both casts tie this scenario to the bound classes: binding another back end or player model
    /// in the context would make it throw here.
    /// </summary>
    protected override void Prepare()
    {
        ((TestBackEndService)backEndService).Username = "OrvelXX";
        var player = (PlayerModel)playerModel;
        player.AveragePoint = 160;
        player.TotalGainedCoin = 4320;
        player.TotalGainedDiamond = 56;
        player.Level = 150;
    }
}

public sealed class MessagesScreenTestBootstrap : ScreenTestBootstrap<MessagesScreenTestContext>;

/// <summary>The list of messages.</summary>
public sealed class MessagesScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview() => StartWith<InitMessagesScreenTestCommand>();
}

public sealed class InitMessagesScreenTestCommand(IMessageModel messageModel) : Scenario(GameElement.MessagesScreen)
{
    /// <summary>
    /// Read and unread alternate, and the content grows by a word each time, so both states show up
    /// with short and longer texts. Pressing "1" runs the same four additions again.
    /// </summary>
    protected override void Prepare()
    {
        Add("Naber", "message", MessageState.Unread);
        Add("Naber1", "message message", MessageState.Read);
        Add("Naber2", "message message message", MessageState.Unread);
        Add("Naber3", "message message message message", MessageState.Read);
    }

    void Add(string title, string content, MessageState status) =>
        messageModel.AddMessage(new MessageVo { Title = title, Content = content, Status = status });
}
