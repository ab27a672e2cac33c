namespace Cragloft.Game.Editor.Handover;

/// <summary>The Expedition's button that leads to the level under test.</summary>
public sealed class MainRootLevelTesterView : View, IPointerClick
{
    public void OnPointerClick(Pointer pointer) => Dispatch(ResultEvent, false);

    /// <summary>As a click, but first makes the car on show the player's own.</summary>
    public void Load() => Dispatch(ResultEvent, true);
}

/// <summary>Saves the game before the Expedition is left for the test.</summary>
public sealed class MainRootLevelTesterMediator(IPlayerModel playerModel, IVehicleModel vehicleModel)
    : Mediator<MainRootLevelTesterView>
{
    protected override void OnRegister() => ListenToView<bool>(MainRootLevelTesterView.ResultEvent, selectsCar =>
    {
        if (selectsCar)
            playerModel.SelectedCarId = vehicleModel.CurrentVehicle.Id;
        Dispatch(GameEvent.SaveGame);
        SceneLoader.Load(LevelTestPhone.SceneName);
    });
}
