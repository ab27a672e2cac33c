namespace Cragloft.Game.Level.Entity;

/// <summary>Reports the car's first pass.</summary>
public sealed class CheckPoint : PlayerTriggerView
{
    bool isCollided;

    /// <summary>Hidden until the checkpoint is taken.</summary>
    public SceneObject Torch { get; set; } = null!;

    protected override void OnPlayerEnter(Collider player)
    {
        if (isCollided)
            return;
        isCollided = true;
        Dispatch(ResultEvent);
    }
}

/// <summary>Lights the torch and leaves a marker, from which the run can go on after a failure.</summary>
public sealed class CheckPointMediator(IGameModel gameModel) : Mediator<CheckPoint>
{
    public const string MarkerTag = "Checkpoint";

    protected override void OnRegister() => ListenToView(CheckPoint.ResultEvent, OnPassed);

    void OnPassed()
    {
        if (gameModel.State != GameState.Playing || gameModel.IsCheckPointUsed)
            return;
        View.Torch.SetActive(true);
        gameModel.IsCheckPointUsed = true;

        // The marker is made in the root scene, so it outlives a reload of the level.
        SceneObject.FindWithTag(MarkerTag)?.Destroy();
        var marker = new SceneObject(MarkerTag).Tagged(MarkerTag).At(Transform.Position).Turned(Transform.Rotation);
        gameModel.LastCheckPoint = marker.Transform;
        gameModel.CheckPointTime = gameModel.CurrentTime;
    }
}
