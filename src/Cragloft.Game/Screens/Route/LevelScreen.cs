/*
 * Shows the times and coins of the current level. Refresh passes the level and the player's result
 * to the view, once at registration and again at each LevelChange, which a marker on the map sends
 * after it has changed the current level. Play uses StartLevel from LevelChooser, and escape
 * leaves for the garage as the button does.
 */
using Cragloft.Game.Screens.GarageScreens;

namespace Cragloft.Game.Screens.Route;

public enum LevelScreenEvent { Garage }

/// <summary>The chosen level's times and coins, over the route map.</summary>
public sealed class LevelScreenView : ScreenView
{
    public Label LevelLabel = null!, BestTimeLabel = null!, YourTimeLabel = null!;
    public Label CoinCountLabel = null!, BonusCountLabel = null!, SuccessCountLabel = null!;

    public void Show(int number, LevelVo level, LevelResultVo? result)
    {
        LevelLabel.Text = $"Level {number}";
        BestTimeLabel.Text = ClockText.OfRun(level.BestTime);
        // Without a result the label's whole parent is hidden, so the zero time set below is not
        // seen.
        YourTimeLabel.Transform.Parent!.SceneObject.SetActive(result is not null);
        YourTimeLabel.Text = ClockText.OfRun(result?.ElapsedTime ?? 0);
        BonusCountLabel.Text = $"{level.PerfectBonusCoinCount}";
        CoinCountLabel.Text = $"{level.CollectableCoinCount}";
        SuccessCountLabel.Text = $"{level.SuccessCoinCount}";
    }

    public void OnGarageClick() => Dispatch(LevelScreenEvent.Garage);

    /// <summary>
    /// Sends an event of the garage screen, not of LevelScreenEvent, so the mediator must listen
    /// for that one.
    /// </summary>
    public void OnPlayClick() => Dispatch(GarageScreenEvent.Next);

    protected override void OnEscape() => OnGarageClick();
}

public sealed class LevelScreenMediator : LevelChooser<LevelScreenView>
{
    protected override void OnRegister()
    {
        OnButton(LevelScreenEvent.Garage, () => Leave(GameEvent.LoadGarage));
        OnButton(GarageScreenEvent.Next, StartLevel);
        Listen(GameEvent.LevelChange, Refresh);
        Refresh();
    }

    void Refresh() => View.Show(levelModel.CurrentLevelIndex, levelModel.CurrentLevel, ResultOf(levelModel.CurrentLevelIndex));
}
