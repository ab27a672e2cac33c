namespace Cragloft.Game.Level.Entity;

public enum RoadPiecEvent { PlayerContact }

/// <summary>One piece of the track.</summary>
public sealed class Road : PlayerTriggerView
{
    public SceneObject? Next { get; set; }
    public SceneObject? Previous { get; set; }

    /// <summary>Its number along the track.</summary>
    public int Index { get; set; }

    protected override void OnPlayerEnter(Collider player) => Dispatch(RoadPiecEvent.PlayerContact);
}

/// <summary>Notes the last piece that the car has touched.</summary>
public sealed class RoadMediator(IGameModel gameModel) : Mediator<Road>
{
    protected override void OnRegister() => ListenToView(RoadPiecEvent.PlayerContact, () => gameModel.LastRoadPieceIndex = View.Index);
}

/// <summary>The parent of the track's pieces. It puts them, the start line and the finish line on the road's layer.</summary>
public sealed class RoadContainer : View
{
    public const int RoadLayer = 16;

    public SceneObject? StartPiece { get; set; }
    public SceneObject? EndPiece { get; set; }

    protected override void OnStart()
    {
        SceneObject.Find("FinishLine")?.OnLayer(RoadLayer);
        SceneObject.Find("StartLine")?.OnLayer(RoadLayer);
        SceneObject.OnLayer(RoadLayer);
    }
}
