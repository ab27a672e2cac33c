/*
 * Builds the profile dialog with its four pages, and the message list. The page builders create a
 * view, fill its fields with the new widgets and attach it to the page; the screen's view gets the
 * containers it switches between. Lists start empty and receive a row template, whose recipe
 * builds a row together with the item view that holds its labels. Tab names, tab buttons and pages
 * are matched by position alone.
 */
using Cragloft.Game.Core.Model;
using Cragloft.Game.Screens.Profile;

namespace Cragloft.Content.Ui.Expedition;

/// <summary>The player's profile and messages.</summary>
static class ProfileScreens
{
    /// <summary>
    /// A name's index is what a click sends to the view, so this order must match the order of the
    /// pages built in Profile.
    /// </summary>
    static readonly string[] TabNames = ["Profile", "Achievements", "Country", "World"];
    /// <summary>
    /// LeaderRow serves both the country and the world list. The recipes must build a fresh item
    /// view on each call, since it holds the labels of one row.
    /// </summary>
    static readonly Template AchievementRow = new("Achievement", Achievement),
        LeaderRow = new("Leader", Leader), MessageRow = new("Message", Message);

    public static SceneObject Profile() => Ui.Screen<ProfileScreenView>(view =>
    {
        (view.ActiveColor, view.PassiveColor) = (Theme.Primary, Theme.Neutral);
        // The disabled tint is white, which leaves colours as they are, so a tab that is disabled
        // keeps the colour the view gives it.
        var tabs = Ui.Row(TabNames.Select((name, index) => Ui.Row(Ui.Text(name))
            .Named(name).Sized(170, 48).Backed(Skins.Rounded(14))
            .Clickable(() => view.OnTabClick(index)).Set<Button>(tab => tab.DisabledTint = Color.White))).Spaced(8);
        // The pages stand in the order of TabNames, and only the first starts active. Building the
        // profile page also yields the connections row, which is why this comes before the line
        // that stores it with the tabs as service widgets. The world list sets no Type and so
        // relies on the view's default.
        var pages = Ui.Box("Pages", ProfileTab(out var connections), List(new AchievementsTabView(), AchievementRow),
            List(new LeaderboardTabView { Type = LeaderboardType.Country }, LeaderRow), List(new LeaderboardTabView(), LeaderRow))
                .Sized(720, 400);
        (view.Buttons, view.Content, view.ServiceWidgets) = (tabs.Transform, pages.Transform, [tabs, connections]);
        return [Ui.Backdrop(), Ui.Dialog("Profile", view.OnCloseClick, tabs, pages).OverBackdrop()];
    });

    public static SceneObject Messages() => Ui.Screen<MessagesScreenView>(view =>
    {
        var rows = Ui.Column().Spaced(20).Stretching();
        (view.Content, view.ListItemTemplate) = (rows.Transform, MessageRow);
        // The dialog is as high as what it shows: a short note until the first message comes, then the list.
        view.EmptyNote = Ui.Column(Ui.Picture(Icon.Mail, 84).Tinted(Theme.Neutral),
            Ui.Caption("You have no messages.").FontSize(22)).Spaced(16).Padded(30).Width(680);
        // Starts inactive, opposite to the note, so exactly one of the two shows at first. Whoever
        // adds the first message has to switch both.
        view.List = Ui.ScrollList(rows).Sized(680, 420).Inactive();
        return [Ui.Backdrop(), Ui.Dialog("Messages", view.OnCancelClick, view.EmptyNote, view.List).OverBackdrop()];
    });

    /// <summary>
    /// The row of connection buttons is returned separately because the screen's view handles it
    /// together with the tabs, though it lies inside this page.
    /// </summary>
    static SceneObject ProfileTab(out SceneObject connections)
    {
        var view = new ProfileTabView { GooglePlaySprite = Icon.Trophy.Sprite };
        // The service icon is taken as the button's first child. That holds only while the button
        // puts its picture before its text; if another object came first, Require would look for
        // the image there.
        connections = Ui.Row(
            Ui.Button("Game service", Icon.Trophy, () => view.OnClick(ProfileTabEvent.GameServiceConnect), Theme.Success)
                .Translated(out view.GameServiceButtonLabel)
                .Then(button => view.GameServiceIcon = button.Transform.Children[0].Require<Image>()),
            Ui.Button("Social", Icon.Like, () => view.OnClick(ProfileTabEvent.FacebookConnect))
                .Translated(out view.FacebookButtonLabel));
        return Ui.Column(
            Ui.Row(Ui.Picture(Icon.Profile, 72).Tinted(Theme.Gold), Ui.Title("").Into(out view.UsernameLabel),
                Ui.Badge("1", Theme.Primary).Into(out view.LevelLabel0)),
            Ui.Well(
                Figure(Icon.Flag, "Level", out view.LevelLabel1),
                Figure(Icon.Trophy, "Average points", out view.AveragePointLabel),
                Figure(Icon.Coin, "Coins earned", out view.TotalGainedCoin),
                Figure(Icon.Gem, "Diamonds earned", out view.TotalGainedDiamond)).Spaced(0).Padded(24, 8).Width(560),
            connections).Filling().With(view);
    }

    static SceneObject Figure(Icon icon, string name, out Label value) =>
        Ui.Setting(icon, name, Ui.Hud("0", 26).Into(out value)).Tinted(Color.White);

    /// <summary>
    /// Links a list view to its rows and hides the page until its tab is opened. TRow follows from
    /// the view alone, and nothing checks it against the template: the row passed in must carry the
    /// item type that the view expects.
    /// </summary>
    static SceneObject List<TRow>(ListTabView<TRow> view, Template row) where TRow : ListItem
    {
        var rows = Ui.Column().Spaced(0).Stretching();
        (view.Content, view.ListItemTemplate, view.ItemColorOdd, view.ItemColorEven) =
            (rows.Transform, row, Theme.Well, Theme.Card);
        return Ui.ScrollList(rows).Filling().With(view).Inactive();
    }

    /// <summary>
    /// The view gets the row of three stars as a container rather than one by one, so it has to
    /// reach them as children, from left to right. The step label is held by the bar and stays
    /// centred on it, and the space after the bar pushes the reward to the right.
    /// </summary>
    static SceneObject Achievement()
    {
        var view = new AchievementsListItem();
        var stars = Ui.Row(Enumerable.Range(0, 3).Select(_ => Ui.Picture(Icon.Star, 28))).Spaced(2).Width(92);
        view.StarContainer = stars.Transform;
        return Row(stars, Ui.Text("").FontSize(19).Width(240).Aligned(Pin.Left).Into(out view.DescriptionLabel),
            Ui.Bar(out var fill).Width(150).Gauge(fill, out view.StepSlider)
                .Holding(Ui.Hud("", 16).Pin(Pin.Center).Into(out view.StepSliderLabel)),
            Ui.Space(), Ui.Hud("", 22).Into(out view.RewardAmountLabel), Ui.Picture(Icon.Coin, 32).Into(out view.RewardIcon))
                .With(view);
    }

    /// <summary>
    /// The rank has a fixed width of 44, so flags and names line up whether the number has one
    /// digit or more.
    /// </summary>
    static SceneObject Leader()
    {
        var view = new LeaderboardListItem();
        return Row(Ui.Hud("", 24).Width(44).Into(out view.IndexLabel), Ui.Picture(Icon.Flag).Into(out view.FlagIcon),
            Ui.Text("").Into(out view.UsernameLabel), Ui.Space(), Ui.Hud("", 24).Into(out view.PointLabel)).With(view);
    }

    /// <summary>
    /// The "New" badge is pinned to the card's corner and kept as the view's icon, so that it can
    /// be hidden once the message is no longer new.
    /// </summary>
    static SceneObject Message()
    {
        var view = new MessageListItem();
        return Ui.Card(Ui.Heading("").FontSize(24).Into(out view.TitleLabel),
            Ui.Paragraph("").Aligned(Pin.Left).Into(out view.ContentLabel),
            Ui.Badge("New").Pin(Pin.TopRight, 10, 10).Into(out view.NewIcon)).Aligned(Pin.Left).With(view);
    }

    /// <summary>
    /// Achievements and leaders share this fixed height of 60 and the rounded backing, which the
    /// list's odd and even colours can tint. Messages use a card instead, as their text varies in
    /// length.
    /// </summary>
    static SceneObject Row(params SceneObject[] cells) => Ui.Row(cells).Padded(16, 0).Height(60).Backed(Skins.Rounded(8));
}
