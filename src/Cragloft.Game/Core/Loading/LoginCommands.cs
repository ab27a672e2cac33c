using Cragloft.Game.Core.Persistence;

namespace Cragloft.Game.Core.Loading;

/// <summary>Gives the back end a new player as its template, and logs in.</summary>
public sealed class AuthCommand(IBackEndService backEnd, IPlayerModel playerModel) : Command
{
    /// <summary>What every player starts with.</summary>
    public static void Equip(IPlayerModel player)
    {
        player.LastLevelIndex = 1;
        player.Coin = GameConfig.InitCoinAmount;
        player.AddVehicle(new VehicleStateVo(PlayerModel.FirstCarId));
    }

    public override void Execute()
    {
        Equip(playerModel);
        backEnd.SetTemplate(playerModel);
        backEnd.Login();
    }
}

/// <summary>Moves a save from its former key, and asks for the stored player.</summary>
public sealed class LoggedInCommand(IBackEndService backEnd) : Command
{
    public const string OldSaveKey = "slopeRunnerSave";

    public override void Execute()
    {
        if (Preferences.Has(OldSaveKey))
        {
            Preferences.Set(App.Identifier, Preferences.GetString(OldSaveKey));
            Preferences.Delete(OldSaveKey);
            Preferences.Save();
            Log.Warning("Player Data key conversion made!!");
        }
        backEnd.LoadData();
    }
}
