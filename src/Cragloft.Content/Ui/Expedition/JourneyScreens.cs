/*
 * Builds the bar over the route map and the daily reward dialog. Both recipes store their changing
 * labels in the view and send clicks back to it. The table of coin piles decides the daily
 * reward's length: one card is made for each pile, and the card's number picks the pile and sets
 * the strength of its glow. Each day card carries a view of its own, apart from the screen's view.
 */
using Cragloft.Game.Core.Model;
using Cragloft.Game.Screens.Reward;
using Cragloft.Game.Screens.Route;

namespace Cragloft.Content.Ui.Expedition;

/// <summary>The screen over the route map, and the daily reward.</summary>
static class JourneyScreens
{
    /// <summary>For each day of the streak, where its coins lie, from back to front.</summary>
    static readonly Vector2[][] Piles =
    [
        [default],
        [new(-16, 8), new(16, -8)],
        [new(0, 16), new(-22, -14), new(22, -14)],
        [new(0, 22), new(-30, 0), new(30, 0), new(0, -20)],
        [new(-19, 18), new(19, 18), new(-37, -14), new(37, -14), new(0, -18)],
    ];

    /// <summary>
    /// The captions and the label names do not match word for word: BestTimeLabel stands under
    /// "Three stars", and SuccessCountLabel under "Reward". Check the pairing here before changing
    /// what the view writes.
    /// </summary>
    public static SceneObject Level() => Ui.Screen<LevelScreenView>(view =>
    [
        Ui.TopBar("Route map", view.OnGarageClick,
            Ui.Pill(Ui.Picture(Icon.Hand, 24), Ui.Text("Drag or scroll").FontSize(18)).Height(44)),
        Ui.Row(
                Ui.Title("Level").Width(200).Into(out view.LevelLabel),
                Figure("Three stars", Icon.Star, out view.BestTimeLabel),
                Figure("Your time", Icon.Clock, out view.YourTimeLabel),
                Figure("Reward", Icon.Coin, out view.SuccessCountLabel),
                Figure("On the road", Icon.Coin, out view.CoinCountLabel),
                Figure("Bonus", Icon.Coin, out view.BonusCountLabel),
                Ui.Primary("Drive", Icon.Play, view.OnPlayClick).Width(190))
            .Spaced(12).Padded(22, 16).Backed(Skins.Panel).Pin(Pin.Bottom, 0, 14),
    ]);

    /// <summary>
    /// Days run from 1 to the number of piles, so another entry in Piles adds another card. The
    /// caption "Next reward in" is a child of the time label and is hidden together with it; the
    /// label is 84 high and aligned to the bottom to leave room for the caption.
    /// </summary>
    public static SceneObject DailyReward() => Ui.Screen<DailyRewardScreenView>(view =>
    [
        Ui.Backdrop(),
        Ui.Dialog("Daily reward", () => view.OnClick(DailyRewardScreenEvent.Close),
            Ui.Paragraph("Come back every day for a bigger reward."),
            Ui.Row(Enumerable.Range(1, Piles.Length).Select(Day)),
            Ui.Hud("", 36).Height(84).Aligned(Pin.Bottom).Into(out view.RemainingTimeLabel)
                .Holding(Ui.Caption("Next reward in").Pin(Pin.Top, 0, 12)),
            Ui.Row(
                Extra(view, DailyRewardScreenEvent.Like, Icon.Like, out view.LikeRewardLabel),
                Extra(view, DailyRewardScreenEvent.Follow, Icon.Eye, out view.FollowRewardLabel),
                Extra(view, DailyRewardScreenEvent.Download, Icon.Down, out view.DownloadRewardLabel))).OverBackdrop(),
    ]);

    /// <summary>A number under its name. The label is a child of the whole, which the view may hide through it.</summary>
    static SceneObject Figure(string name, Icon icon, out Label value) => Ui.Column(
            Ui.Row(Ui.Picture(icon, 18), Ui.Caption(name).FontSize(16)).Spaced(5), Ui.Hud("0", 24).Into(out value))
        .Spaced(0).Padded(14, 7).Backed(Skins.Well);

    /// <summary>
    /// The view is made before the card because its click handler is wired into the card and its
    /// labels are filled while the card is built. It is not told its day here; only the card's name
    /// and place in the row carry that.
    /// </summary>
    static SceneObject Day(int day)
    {
        var view = new DailyRewardButtonView
        {
            NormalState = Skins.Card(Theme.Card),
            ActiveState = Skins.Card(Theme.Primary),
            ActiveButtonColor = Theme.Success,
            NormalButtonColor = Theme.Well,
        };
        // The hover sprite is removed so that the pointer does not replace the normal or active
        // face that the view's states provide.
        return Ui.Card(
                Ui.Heading($"Day {day}").FontSize(24), CoinPile(day), Ui.Hud("", 32).Into(out view.RewardLabel),
                Ui.Badge("").FontSize(19).Sized(124, 38).Into(out view.GetRewardButton))
            .Named($"Day {day}").Sized(166, 262).Set<Image>(card => card.HoverSprite = null).Clickable(view.OnClick).With(view);
    }

    /// <summary>
    /// Accepts 1 to the number of piles; anything else is out of range and throws. More coins are
    /// drawn smaller, with a stronger glow: one coin has size 73 and glow 0.23, five have size 53
    /// and glow 0.55. The glow comes first so that it lies behind the coins.
    /// </summary>
    static SceneObject CoinPile(int coins) => Ui.Box("Coins",
    [
        Ui.Picture(Skins.Glow).Tinted(Theme.Gold.WithAlpha(0.08f * coins + 0.15f)).Sized(150).Pin(Pin.Center),
        .. Piles[coins - 1].Select(place => Ui.Picture(Icon.Coin, 78 - 5 * coins).Pin(Pin.Center, place.X, place.Y)),
    ]).Sized(130, 104);

    /// <summary>
    /// The button's own label is returned as the amount label, so the event's name, such as "Like",
    /// is shown only until the view writes over it.
    /// </summary>
    static SceneObject Extra(DailyRewardScreenView view, DailyRewardScreenEvent extra, Icon icon, out Label amount) =>
        Ui.Button($"{extra}", icon, () => view.OnClick(extra)).Into(out amount);
}
