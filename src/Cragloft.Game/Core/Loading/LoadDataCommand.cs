/*
 * Execute shows the loading screen, then reads the cars, the stored tuning, the levels and the
 * rewards in turn. ReadTable guards the car and level tables, and a failure there stops the steps
 * that follow.
 */
using System.Globalization;
using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Core.Loading;

/// <summary>The first step of the start-up: reads the tables and the stored tuning values.</summary>
public sealed class LoadDataCommand(
    IVehicleModel vehicleModel, ILevelModel levelModel, IRewardModel rewardModel, IScreenModel screenModel,
    INetConnectionService netConnectionService) : Command
{
    const string Cars = "CarData", Levels = "LevelData";

    public override void Execute()
    {
        Dispatch(ScreenEvent.ChangeScreen, GameElement.LoadingScreen);
        ReadTable(Cars, vehicleModel.LoadData, () => vehicleModel.Count);
        netConnectionService.Init(auto: false);
        ApplyStoredTuning();
        ReadTable(Levels, levelModel.LoadData, () => levelModel.LevelList.Count);
        rewardModel.LoadData();
    }

    internal static void ApplyStoredTuning()
    {
        // The present value serves as the default, so without a stored preference the angle stays
        // as it is, 120 degrees at first.
        GameConfig.SteerMaxAngle = Preferences.GetFloat(GameConfig.SteerMaxAngleKey, GameConfig.SteerMaxAngle);
        GameConfig.TireMaxAngle = Preferences.GetFloat(GameConfig.TireMaxAngleKey, GameConfig.TireMaxAngle);
        GameConfig.AccelerometerSensitivity = Preferences.GetFloat(GameConfig.SensitivityKey,
            GameConfig.AccelerometerSensitivity);
        // Takes the second part of the version, so 2.14.0 gives 14. The version needs a dot with a
        // whole number after it.
        GameConfig.BundleVersion = int.Parse(App.Version.Split('.')[1], CultureInfo.InvariantCulture);
    }

    /// <summary>A table that cannot be read is shown to the player and then ends the start-up.</summary>
    void ReadTable(string name, Action<string> read, Func<int> rowCount)
    {
        try
        {
            read(name);
            // An empty table takes the same way out as a malformed one, through the catch below.
            // Exceptions of other types pass without a panel.
            if (rowCount() == 0)
                throw new FormatException("It is missing or empty.");
        }
        catch (FormatException failure)
        {
            screenModel.ShowLoadProblem(Dispatcher, $"The table {name} cannot be read. {failure.Message}", WayOut.Quit);
            throw;
        }
    }
}
