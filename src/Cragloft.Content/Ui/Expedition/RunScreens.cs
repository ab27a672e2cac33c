using Cragloft.Content.Sounds;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Util;
using Cragloft.Game.Screens.End;
using Cragloft.Game.Screens.InGame;

namespace Cragloft.Content.Ui.Expedition;

/// <summary>The screens of a run: the HUD, and what interrupts or ends it.</summary>
static class RunScreens
{
    public static SceneObject Hud() => Ui.Screen<HudScreenView>(view =>
    [
        Ui.Layer("Controls", Enum.GetValues<ControlType>().Select(type => ControlLayouts.Of(type).Inactive()))
            .Then(controls => view.ControlsContainer = controls.Transform),
        DrivingWidgets.KeyHints(Ui.KeyHint("Brake", "Space")),
        Ui.Row(
            Ui.Coins().Into(out view.CoinLabel),
            Ui.Pill(Ui.Picture(Icon.Flag, 28).Tinted(Theme.Gold), Ui.Hud("0/0", 26).Bumping().Into(out view.CollectedCoinLabel)))
            .Pin(Pin.TopLeft, Theme.Margin, 20),
        Ui.Column(Ui.Hud("00:00.000", 46).Into(out view.TimeLabel), Ui.Hud("Level", 22).Tinted(Theme.Gold).Into(out view.LevelLabel))
            .Spaced(0).Pin(Pin.Top, 0, 14),
        Ui.Row(
            Ui.IconButton(Icon.Camera, view.OnChangeCameraClick).Into(out view.ChangeCameraButton),
            Ui.IconButton(Icon.Gear, view.OnSettingsClick),
            Ui.IconButton(Icon.Pause, view.OnPauseClick)).Spaced(10).Pin(Pin.TopRight, Theme.Margin, 18),
        Ui.Hud("3", 170).Pin(Pin.Center, 0, 110).Bumping().With(new AudioSource { Clip = Sfx.Countdown }).Into(out view.CounterLabel),
    ]);

    public static SceneObject Pause() => Ui.Screen<PauseScreenView>(view => Ui.Dialog("Paused",
        Ui.Primary("Resume", Icon.Play, view.OnResumeClick),
        Ui.Button("Retry", Icon.Retry, view.OnRetryClick),
        Ui.Button("Settings", Icon.Gear, view.OnSettingsClick),
        Ui.Button("Garage", Icon.Garage, view.OnMenuMenuClick)));

    public static SceneObject Continue() => Ui.Screen<ContinuePanelView>(view => Ui.Dialog("Keep going?",
        Ui.Row(Ui.Picture(Icon.Clock, 44).Tinted(Theme.Gold), Ui.Hud("00:10", 50).Into(out view.TimeLabel)),
        Ui.Paragraph("Go on from your last checkpoint."),
        Ui.Row(
            Ui.Price("100", view.OnPayClick).Growing().As(out view.PayButton).Into(out view.PriceLabel),
            Ui.Video("Watch", view.OnWatchClick).Growing().As(out view.WatchButton)),
        Ui.Button("Retry", Icon.Retry, view.OnRetryClick)));

    public static SceneObject Fail() => Ui.Screen<FailScreenView>(view => Ui.Dialog("Level failed",
        Ui.Row(Ui.Picture(Icon.Explosion, 110).Tinted(Theme.Gold).Into(out view.Icon)),
        Ui.Column(
            Ui.Primary("Retry", Icon.Retry, view.OnRetryClick),
            Ui.Button("Upgrade", Icon.Wrench, view.OnUpgradeClick, Theme.Success),
            Ui.Row(Ui.Button("Garage", Icon.Garage, view.OnMenuMenuClick).Growing(), Ui.IconButton(Icon.Gear, view.OnSettingsClick)))
            .Stretching().Then(buttons => view.buttons = buttons.Transform)));

    public static SceneObject Success() => Ui.Screen<SuccessScreenView>(view => Ui.Dialog("Level complete",
        Ui.Row(Motions.StarArch(out view.StarContainer)),
        Ui.Heading("Well driven!").Tinted(Theme.Gold).Presented().Into(out view.TitleLabel),
        Ui.Well(
            Line(Icon.Clock, "Time", out view.TimeIcon, Ui.Hud("", 28).Into(out view.TimeLabel)),
            Line(Icon.Flag, "Collected", out view.CollectedCoinIcon, Count("CollectedLabel", out view.CollectedCoinLabel)),
            Line(Icon.Trophy, "Bonus", out view.BonusCoinIcon, Count(SuccessScreenView.BonusLabelName, out view.BonusCoinLabel)),
            Line(Icon.Coin, "Total", out view.TotalCoinIcon, Count("TotalLabel", out view.TotalCoinLabel).FontSize(36).Tinted(Theme.Gold)))
            .Spaced(2).Stretching(),
        Ui.Row(
            Ui.IconButton(Icon.Garage, view.OnMenuMenuClick),
            Ui.IconButton(Icon.Retry, view.OnRetryClick),
            Ui.IconButton(Icon.Share, view.OnShareClick),
            Ui.Row(Ui.Primary("Next level", Icon.Play, view.OnNextLevelClick).As(out view.NextLevelButton)))
            .Spaced(10).Height(Theme.ButtonHeight).As(out view.Buttons))
        .DialogWidth(540).Then(_ => view.NoBonusColor = Theme.Disabled));

    static SceneObject Line(Icon icon, string name, out SceneObject picture, SceneObject value) => Ui.Row(
        Ui.Picture(icon, 32).Presented().As(out picture), Ui.Text(name), Ui.Space(), value).Height(42);

    static SceneObject Count(string name, out ScoreText count) =>
        Ui.Hud("0", 28).Named(name).With(new AudioSource { Clip = Sfx.Tick }).With(new ScoreText(), out count);
}
