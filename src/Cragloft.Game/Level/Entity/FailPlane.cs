namespace Cragloft.Game.Level.Entity;

/// <summary>A surface that the car must not touch.</summary>
public sealed class FailPlane : PlayerTriggerView
{
    /// <summary>Seconds from the explosion to the end of the run.</summary>
    public const float FailDelay = 0.4f;

    bool exploded;

    protected override void OnPlayerEnter(Collider player) => Touch();

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.HasTag(GameConfig.PlayerTag))
            Touch();
    }

    void Touch()
    {
        if (Arcade.GameManager.Instance is not { } game)
        {
            Dispatch(ResultEvent);
        }
        else if (!exploded)
        {
            exploded = true;
            VehicleExplosionView.Instance?.Explode();
            After(Wait.Seconds(FailDelay), () => game.LevelFail(changeTimeScale: true, isMultiplayer: false));
        }
    }
}

/// <summary>Explodes the car and fails the run, once for each run.</summary>
public sealed class FailPlaneMediator(IVehicleModel vehicleModel, IGameModel gameModel) : Mediator<FailPlane>
{
    bool exploded;

    protected override void OnRegister()
    {
        ListenToView(FailPlane.ResultEvent, OnTouched);
        Listen(GameEvent.Retry, Rearm);
        Listen(GameEvent.CheckPoint, Rearm);
    }

    void OnTouched()
    {
        if (gameModel.State != GameState.Playing || exploded)
            return;
        Dispatch(GameEvent.Explode);
        exploded = true;
        After(Wait.Seconds(FailPlane.FailDelay), Fail);
    }

    void Fail()
    {
        Dispatch(GameEvent.StopAudio, AudioClipType.Explosion);
        Dispatch(GameEvent.Failed, new FailData(FailType.Exploded, vehicleModel.Vehicle?.Transform.Position ?? default));
    }

    /// <summary>The environment outlives a run, so a failure that is still on its way must not end the next one.</summary>
    void Rearm()
    {
        StopAllRoutines();
        exploded = false;
    }
}
