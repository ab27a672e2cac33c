using Cragloft.Game.Core.Model;
using Cragloft.Game.Screens.Reward;
using Cragloft.Game.Screens.Route;

namespace Cragloft.Content.Ui.Expedition;

/// <summary>The screen over the route map, and the daily reward.</summary>
static class JourneyScreens
{
    const int StreakDays = 5;

    public static SceneObject Level() => Ui.Screen<LevelScreenView>(view =>
    [
        Ui.TopBar("Route map", view.OnGarageClick),
        Ui.Row(
                Ui.Title("Level").Width(190).Into(out view.LevelLabel),
                Figure("Three stars", out view.BestTimeLabel),
                Figure("Your time", out view.YourTimeLabel),
                Figure("Coins", out view.CoinCountLabel),
                Figure("Bonus", out view.BonusCountLabel),
                Figure("Reward", out view.SuccessCountLabel),
                Ui.Primary("Drive", Icon.Play, view.OnPlayClick).Width(200))
            .Spaced(32).Padded(28, 18).Backed(Skins.Panel).Pin(Pin.Bottom, 0, 14),
    ]);

    public static SceneObject DailyReward() => Ui.Screen<DailyRewardScreenView>(view =>
    [
        Ui.Backdrop(),
        Ui.Dialog("Daily reward", () => view.OnClick(DailyRewardScreenEvent.Close),
            Ui.Paragraph("Come back every day for a bigger reward."),
            Ui.Row(Enumerable.Range(1, StreakDays).Select(Day)),
            Ui.Hud("", 34).Into(out view.RemainingTimeLabel),
            Ui.Row(
                Extra(view, DailyRewardScreenEvent.Like, Icon.Like, out view.LikeRewardLabel),
                Extra(view, DailyRewardScreenEvent.Follow, Icon.Eye, out view.FollowRewardLabel),
                Extra(view, DailyRewardScreenEvent.Download, Icon.Down, out view.DownloadRewardLabel))),
    ]);

    static SceneObject Figure(string name, out Label value) => Ui.Column(Ui.Caption(name), Ui.Hud("0", 24).Into(out value)).Spaced(2);

    static SceneObject Day(int day)
    {
        var view = new DailyRewardButtonView
        {
            NormalState = Skins.Card(Theme.Card),
            ActiveState = Skins.Card(Theme.Primary),
            ActiveButtonColor = Theme.Success,
            NormalButtonColor = Theme.Well,
        };
        return Ui.Card(Ui.Text($"Day {day}"), Ui.Picture(Icon.Coin, 72), Ui.Hud("", 28).Into(out view.RewardLabel), Ui.Badge("").Into(out view.GetRewardButton))
            .Named($"Day {day}").Sized(146, 210).Set<Image>(card => card.HoverSprite = null).Clickable(view.OnClick).With(view);
    }

    static SceneObject Extra(DailyRewardScreenView view, DailyRewardScreenEvent extra, Icon icon, out Label amount) =>
        Ui.Button($"{extra}", icon, () => view.OnClick(extra)).Into(out amount);
}
