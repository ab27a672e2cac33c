using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Preview.Contexts;

public sealed class DailyRewardScreenTestBootstrap : ScreenTestBootstrap<DailyRewardScreenTestContext>;

/// <summary>The daily reward, which opens once network time is known.</summary>
public sealed class DailyRewardScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview()
    {
        BindShared<INetConnectionService, NetConnectionService>();
        OnStart().Run<InitDailyRewardScreenTestCommand>();
        On(IRewardModel.ReadyEvent).Run<FirstDayTestCommand>();
        On("1").Run<FirstDayTestCommand>();
        On("2").Run<PassADayCommand>();
    }
}

/// <summary>Asks for network time, and opens no screen.</summary>
public sealed class InitDailyRewardScreenTestCommand(INetConnectionService ncService) : PreviewCommand
{
    public override void Execute()
    {
        ncService.Init(auto: false);
        RestartRewards();
    }
}

public sealed class FirstDayTestCommand() : Scenario(GameElement.DailyRewardScreen);

/// <summary>Network time cannot be moved, so this shows the streak as it stands.</summary>
public sealed class PassADayCommand() : Scenario(GameElement.DailyRewardScreen);
