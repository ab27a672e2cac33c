using Cragloft.Game.Level.Loop;

namespace Cragloft.Game.Level.Entity;

/// <summary>A zone far below the road. A car that enters it is falling.</summary>
public sealed class FallController : PlayerTriggerView
{
    /// <summary>The camera looks where the car will be after this many seconds.</summary>
    const float LookAhead = 0.4f;

    /// <summary>The camera looks down on the fall no more steeply than this, in degrees, so that the fail screen stands
    /// over the valley and its far side rather than over the shaded floor straight below.</summary>
    const float SteepestLook = 30;

    /// <summary>By the time the car is this low, the chasing camera has followed it down between the rocks; it rises
    /// this many metres to watch from above them.</summary>
    const float Rise = 6;

    /// <summary>The pose from which the camera watches the latest fall.</summary>
    public Vector3 camLastPos { get; private set; }

    /// <inheritdoc cref="camLastPos"/>
    public Quaternion camLastQuat { get; private set; } = Quaternion.Identity;

    protected override void OnPlayerEnter(Collider player)
    {
        var landing = player.Transform.Position + (player.Body?.Velocity ?? default) * LookAhead;
        camLastPos = (MainCameraRig.Object?.Transform.Position ?? landing) + Vector3.Up * Rise;
        camLastQuat = Quaternion.Facing(Watching(landing - camLastPos));
        Dispatch(ResultEvent);
    }

    static Vector3 Watching(Vector3 toLanding)
    {
        var across = toLanding.Flat;
        float away = across.Length();
        return away < 1e-3f ? toLanding
            : across + Vector3.Up * MathF.Max(toLanding.Y, -MathF.Tan(SteepestLook * Maths.DegToRad) * away);
    }
}

/// <summary>Fails the run, and lets the car go on falling under the camera's eye.</summary>
public sealed class FallControllerMediator(IVehicleModel vehicleModel, IGameModel gameModel) : Mediator<FallController>
{
    const float CameraSeconds = 1, VanishSeconds = 1;

    /// <summary>Another end for a fall: the car vanishes after a moment of real time, and only then the run fails.</summary>
    public IEnumerable<Wait> VanishAndFail()
    {
        yield return Wait.RealSeconds(VanishSeconds);
        if (vehicleModel.Vehicle is not { } car)
            yield break;
        car.SetActive(false);
        Dispatch(GameEvent.StopAudio, AudioClipType.Explosion);
        Fail(car.Transform);
    }

    protected override void OnRegister() => ListenToView(FallController.ResultEvent, OnFall);

    void OnFall()
    {
        if (gameModel.State != GameState.Playing || vehicleModel.Vehicle?.Get<VehicleController>() is not { } car)
            return;
        MainCameraRig.LetGo(View.camLastPos, View.camLastQuat, CameraSeconds);
        var (velocity, spin) = (car.Body.Velocity, car.Body.AngularVelocity);
        Fail(car.Transform);
        car.Body.IsKinematic = false;
        (car.Body.Velocity, car.Body.AngularVelocity) = (velocity, spin);
        car.Enabled = true;
    }

    void Fail(Transform car) => Dispatch(GameEvent.Failed, new FailData(FailType.Exploded, car.Position));
}
