namespace Cragloft.Game.Editor.Handover;

/// <summary>The Expedition's button that saves the game and leads to the level under test.</summary>
public sealed class MainRootLevelTesterView : View, IPointerClick
{
    [Inject] readonly EventDispatcher context = null!;
    [Inject] readonly IPlayerModel playerModel = null!;
    [Inject] readonly IVehicleModel vehicleModel = null!;

    public void OnPointerClick(Pointer pointer) => Leave();

    /// <summary>As a click, but first makes the car on show the player's own.</summary>
    public void Load()
    {
        playerModel.SelectedCarId = vehicleModel.CurrentVehicle.Id;
        Leave();
    }

    void Leave()
    {
        context.Dispatch(GameEvent.SaveGame);
        SceneLoader.Load(LevelTestPhone.SceneName);
    }
}

/// <summary>The button does its work itself; the mediator only binds it to the context.</summary>
public sealed class MainRootLevelTesterMediator : Mediator<MainRootLevelTesterView>;
