using Cragloft.Content.Sounds;
using Cragloft.Game.Core.Util;
using Cragloft.Game.Screens.End;

namespace Cragloft.Content.Ui.Expedition;

/// <summary>
/// The result of a won run. It stands to one side and dims nothing, so the camera's lap round the car stays in view.
/// </summary>
static class SuccessScreen
{
    const float Width = 420;

    public static SceneObject Build() => Ui.Screen<SuccessScreenView>(view =>
    {
        view.NoBonusColor = Theme.Disabled;
        var dialog = Ui.Dialog("Level complete",
            Ui.Row(Celebration.Shining(Motions.StarArch(out view.StarContainer), 300)),
            Ui.Heading("Well driven!").Tinted(Theme.Gold).Presented().Into(out view.TitleLabel),
            Sum(view),
            Buttons(view));
        dialog.DialogWidth(Width).Tinted(Color.Clear).Set<PopIn>(window => window.SceneObject
            .Spaced(10).Pin(Pin.Right, 16, -14).Set<Layout>(layout => layout.Padding = new Insets(20, 58, 20, 26)));

        // The ad that follows a win holds game time, so the show waits until it can be seen.
        dialog.GetAllInChildren<KeyedAnimation>(includeInactive: true).ForEach(step => step.InRealTime = false);
        return [Celebration.Confetti(), dialog];
    });

    static SceneObject Sum(SuccessScreenView view) => Ui.Well(
        Line(Symbol(Icon.Clock, out view.TimeIcon), "Time", Ui.Hud("", 28).Into(out view.TimeLabel)),
        Ui.Divider(),
        Line(Ui.Picture(Icon.Flag, 32), "Finish reward", Ui.Hud("0", 28).Into(out view.RewardLabel)),
        Line(Symbol(Icon.Coin, out view.CollectedCoinIcon), "Collected",
            Count("CollectedLabel", out view.CollectedCoinLabel),
            Ui.Row(Ui.Hud("", 22).Tinted(Theme.Gold).Into(out view.FactorLabel), Ui.Picture(Icon.Star, 22)).Spaced(2)),
        Line(Symbol(Icon.Gift, out view.BonusCoinIcon), "All-coins bonus",
            Count(SuccessScreenView.BonusLabelName, out view.BonusCoinLabel)),
        Ui.Divider(),
        Line(Symbol(Icon.Trophy, out view.TotalCoinIcon), "Total",
            Count("TotalLabel", out view.TotalCoinLabel).FontSize(38).Tinted(Theme.Gold), Ui.Picture(Icon.Coin, 36)).Height(50))
        .Spaced(3).Padded(16, 8).Stretching();

    static SceneObject Buttons(SuccessScreenView view) => Ui.Column(
        // The button has a holder, so that showing the buttons does not undo its being hidden after the last level.
        Ui.Row(Ui.Primary("Next level", Icon.Play, view.OnNextLevelClick).Growing().As(out view.NextLevelButton)),
        Ui.Row(
            Ui.Button("Garage", Icon.Garage, view.OnMenuMenuClick).Small().Growing(),
            Ui.Button("Retry", Icon.Retry, view.OnRetryClick).Small().Growing(),
            Ui.Button("Share", Icon.Share, view.OnShareClick).Small().Growing()).Spaced(8))
        .Spaced(10).Stretching().Height(120).As(out view.Buttons);

    static SceneObject Line(SceneObject symbol, string name, params SceneObject[] values) =>
        Ui.Row([symbol, Ui.Text(name), Ui.Space(), .. values]).Spaced(10).Height(40);

    static SceneObject Symbol(Icon icon, out SceneObject picture) => Ui.Picture(icon, 32).Presented().As(out picture);

    static SceneObject Count(string name, out ScoreText count) =>
        Ui.Hud("0", 28).Named(name).With(new AudioSource { Clip = Sfx.Tick }).With(new ScoreText(), out count);
}
