namespace Cragloft.Game.Preview.Contexts;

/// <summary>A command of a preview, with the models at hand and the sample values that several previews share.</summary>
public abstract class PreviewCommand : Command
{
    protected const int SampleBalance = 2563, FixtureCarId = 1;

    [Inject] protected readonly IPlayerModel playerModel = null!;
    [Inject] protected readonly IGameModel gameModel = null!;
    [Inject] protected readonly IVehicleModel vehicleModel = null!;
    [Inject] protected readonly IScreenModel screenModel = null!;
    [Inject] protected readonly ILevelModel levelModel = null!;
    [Inject] protected readonly ISceneModel sceneModel = null!;
    [Inject] protected readonly IRewardModel rewardModel = null!;

    protected void Show(GameElement screen) => Dispatch(ScreenEvent.ChangeScreen, screen);

    protected void LoadCars() => vehicleModel.LoadData("CarData");

    protected void LoadLevels() => levelModel.LoadData("LevelData");

    /// <summary>Gives the player the first car, selected, with each kind of upgrade at another level.</summary>
    protected VehicleStateVo GiveFixtureCar()
    {
        var car = new VehicleStateVo(FixtureCarId)
        {
            Updrages = { [UpgradeType.Engine] = 0, [UpgradeType.Brakes] = 1, [UpgradeType.Tires] = 2,
                [UpgradeType.FuelTank] = 3 },
        };
        playerModel.AddVehicle(car);
        playerModel.SelectedCarId = FixtureCarId;
        return car;
    }

    /// <summary>
    /// Readies the route map. Its play button then asks for the level at once, and not for a choice of controls first.
    /// </summary>
    protected void OpenLevelsUpTo(int level)
    {
        LoadLevels();
        playerModel.LastLevelIndex = level;
        playerModel.Settings.ControlTypeSelected = true;
    }

    protected void RestartRewards()
    {
        rewardModel.LoadData();
        rewardModel.Reset();
        rewardModel.RecordSession();
    }
}

/// <summary>
/// Fills the models and opens a screen on them. The way leads through the loading screen, so an open one is built anew.
/// </summary>
public abstract class Scenario(GameElement target) : PreviewCommand
{
    public sealed override void Execute()
    {
        Show(GameElement.LoadingScreen);
        Prepare();
        Show(target);
    }

    protected virtual void Prepare() { }

    /// <summary>A panel's callback that only writes a line to the log.</summary>
    protected static PanelCallback Logging(string line) => () => Log.Info(line);
}
