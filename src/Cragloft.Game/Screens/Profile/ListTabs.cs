/*
 * Fills the achievements and leaderboard pages with rows copied from a template. A mediator
 * listens for DataReady and then asks its service to load; the handler stops listening, adds a row
 * for each entry and lets the row's Show fill it. Achievements load once, at registration, while a
 * leaderboard is cleared and loaded again whenever its page is enabled.
 */
using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Screens.Profile;

/// <summary>A page of rows in two alternating colours.</summary>
public abstract class ListTabView<TRow> : View where TRow : View
{
    public Transform Content = null!;
    public Color ItemColorOdd, ItemColorEven;
    public Template ListItemTemplate = null!;

    public TRow AddRow()
    {
        var row = ListItemTemplate.Copy(Content);
        // Counted after the copy is made: the first row of an empty page gives 1 and the odd
        // colour, the second gives 2 and the even one.
        row.Require<Image>().Color = Content.Children.Count % 2 == 1 ? ItemColorOdd : ItemColorEven;
        return row.Require<TRow>();
    }

    public void Clear()
    {
        // Walks over a snapshot, since destroying a row at once changes the child list. Old rows
        // must be gone before new ones come, or they would shift the colours and places.
        foreach (var row in Content.Children.ToArray())
            row.SceneObject.DestroyNow();
    }
}

public abstract class ListItem : View
{
    protected static Sprite? IconOf(string name) => BuiltIn.Load<Sprite>("GUI/Sprites/" + name.ToLowerInvariant() + "Icon");
}

public sealed class AchievementsListItem : ListItem
{
    public Transform StarContainer = null!;
    public Label DescriptionLabel = null!, StepSliderLabel = null!, RewardAmountLabel = null!;
    public Slider StepSlider = null!;
    public Image RewardIcon = null!;

    public void Show(AcvievementVo achievement)
    {
        // Level 2 lights the stars at indices 0 and 1 and turns the others off.
        foreach (var star in StarContainer.Children)
            star.SceneObject.SetActive(star.SiblingIndex < achievement.Level);
        DescriptionLabel.Text = achievement.Description;
        StepSliderLabel.Text = $"{achievement.TotalSteps}/{achievement.CurrentSteps}";
        (StepSlider.Max, StepSlider.Value) = (achievement.TotalSteps, achievement.CurrentSteps);
        RewardAmountLabel.Text = $"{achievement.Reward.Amount}";
        RewardIcon.Sprite = IconOf(achievement.Reward.Type);
    }
}

public sealed class AchievementsTabView : ListTabView<AchievementsListItem>;

public sealed class AchievementsTabMediator(IAcvievementsService service) : Mediator<AchievementsTabView>
{
    protected override void OnRegister()
    {
        Listen(AcvievementsEvent.DataReady, () =>
        {
            // Ends the listening before the rows are added, so a later DataReady does not add them
            // a second time.
            StopListening();
            service.List?.ForEach(achievement => View.AddRow().Show(achievement));
        });
        // Comes after Listen, so that an answer given within Load is still heard.
        service.Load();
    }
}

public sealed class LeaderboardListItem : ListItem
{
    public Label IndexLabel = null!, UsernameLabel = null!, PointLabel = null!;
    public Image FlagIcon = null!;

    public void Show(LeaderboardVo entry)
    {
        // The rank is the row's place among its siblings, not a field of the entry, so rows must
        // be added in the order of the board.
        IndexLabel.Text = $"{Transform.SiblingIndex + 1}";
        UsernameLabel.Text = entry.Username;
        PointLabel.Text = $"{entry.Point}";
        FlagIcon.Sprite = IconOf(entry.Country);
    }
}

public sealed class LeaderboardTabView : ListTabView<LeaderboardListItem>
{
    public LeaderboardType Type;
}

/// <summary>Loads its board anew each time the page is shown.</summary>
public sealed class LeaderboardTabMediator(ILeaderboardService service) : Mediator<LeaderboardTabView>
{
    protected override void OnEnable()
    {
        View.Clear();
        Listen(LeaderBoardEvent.DataReady, () =>
        {
            StopListening();
            service.List?.ForEach(entry => View.AddRow().Show(entry));
        });
        service.Load(View.Type);
    }

    /// <summary>
    /// A page hidden before its data arrives is not filled behind the player's back, and the next
    /// enable starts with a single listener.
    /// </summary>
    protected override void OnDisable() => StopListening();
}
