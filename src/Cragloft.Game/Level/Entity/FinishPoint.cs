using Cragloft.Game.Level.Effects;
using Cragloft.Game.Level.Loop;

namespace Cragloft.Game.Level.Entity;

/// <summary>The trigger of the finish line.</summary>
public sealed class FinishPoint : PlayerTriggerView
{
    bool handedOver;

    protected override void OnPlayerEnter(Collider player)
    {
        if (Arcade.GameManager.Instance is not { currentPlayer: { } car } game)
        {
            Dispatch(ResultEvent);
        }
        else if (!handedOver)
        {
            handedOver = true;
            StartRoutine(FinishSequence.Run(car, stopped: () =>
            {
                game.Disable();
                game.LevelComplete();
            }));
        }
    }
}

/// <summary>Brings a car that has crossed the line to a stop. Both games end a level with it.</summary>
public static class FinishSequence
{
    /// <summary>The car rolls on for this long, and is then braked for as long again.</summary>
    public const float StageSeconds = 1;

    /// <param name="stopped">Called once the camera circles the car.</param>
    public static IEnumerable<Wait> Run(VehicleController car, Action stopped, Action? braking = null)
    {
        car.GetInChildren<HazardLightSystem>()?.OpenHazardLight();
        yield return Wait.Seconds(StageSeconds);
        braking?.Invoke();
        var forcedBrake = car.SceneObject.Add<ForcedBrake>();
        yield return Wait.Seconds(StageSeconds);
        forcedBrake.RemoveNow();
        MainCameraRig.Celebrate(car.Transform);
        stopped();
    }

    /// <summary>Overrules the driving controls, which write the inputs in the frame step.</summary>
    [AddedAtRunTime]
    sealed class ForcedBrake : Component
    {
        protected override void OnPhysicsStep() => Apply();

        protected override void OnLateFrame() => Apply();

        void Apply()
        {
            var car = Require<VehicleController>();
            (car.Throttle, car.Brake, car.Steer) = (0, 1, 0);
        }
    }
}

/// <summary>Turns the crossing of the finish line into <see cref="GameEvent.Success"/>.</summary>
public sealed class FinishPointMediator(IVehicleModel vehicleModel, IGameModel gameModel) : Mediator<FinishPoint>
{
    bool isCrossed;

    protected override void OnRegister() => ListenToView(FinishPoint.ResultEvent, OnCrossed);

    void OnCrossed()
    {
        // A wreck that tumbles over the line has not won.
        if (isCrossed || gameModel.State != GameState.Playing || vehicleModel.Vehicle is not { } car)
            return;
        isCrossed = true;
        gameModel.State = GameState.Completed;
        vehicleModel.SetCamera(CameraMode.Follow);
        StartRoutine(FinishSequence.Run(car.Require<VehicleController>(), OnStopped, () => Dispatch(GameEvent.Brake, true)));
    }

    void OnStopped()
    {
        vehicleModel.Disable();
        After(Wait.Seconds(FinishSequence.StageSeconds), () => Dispatch(GameEvent.Brake, false));
        Dispatch(GameEvent.Success);
    }
}
