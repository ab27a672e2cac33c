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
    protected override void OnRegister() =>
        ListenToView(RoadPiecEvent.PlayerContact, () => gameModel.LastRoadPieceIndex = View.Index);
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
        Number(GetAllInChildren<Road>());
    }

    /// <summary>A level file keeps the pieces in the order in which they were laid, but not their numbers.</summary>
    void Number(List<Road> pieces)
    {
        for (int i = 0; i < pieces.Count; i++)
            (pieces[i].Index, pieces[i].Previous, pieces[i].Next) = (i, PieceAt(i - 1), PieceAt(i + 1));
        (StartPiece, EndPiece) = (PieceAt(0), PieceAt(pieces.Count - 1));

        SceneObject? PieceAt(int index) => pieces.ElementAtOrDefault(index)?.SceneObject;
    }
}
