namespace Cragloft.Game.Core.Model;

/// <summary>The state of the run being played.</summary>
public interface IGameModel
{
    GameState State { get; set; }

    /// <summary>The level clock, in seconds.</summary>
    float CurrentTime { get; set; }

    /// <summary>The level clock's factor: 1 between the start and the stop gate, otherwise 0.</summary>
    float CurrentTimeScale { get; set; }

    float TimeScale { get; set; }

    /// <summary>A checkpoint of this level has been taken, so no other can be.</summary>
    bool IsCheckPointUsed { get; set; }

    FailType FailType { get; set; }

    /// <summary>The marker of the checkpoint taken; null again as soon as its object has been destroyed.</summary>
    Transform? LastCheckPoint { get; set; }

    int CheckPointPrice { get; set; }

    /// <summary>The result being collected in this run.</summary>
    LevelResultVo LastResult { get; set; }

    /// <summary>The level clock when the checkpoint was taken.</summary>
    float CheckPointTime { get; set; }

    bool AdvicedOnce { get; set; }

    /// <summary>What the pending rewarded video grants.</summary>
    RewardType RewardType { get; set; }

    int LastRoadPieceIndex { get; set; }

    /// <summary>Starts a run of a level.</summary>
    void Reset(int levelIndex);

    /// <summary>Destroys the checkpoint's marker, if there is one.</summary>
    void DropCheckPoint();
}

public sealed class GameModel : IGameModel
{
    public GameState State { get; set; }
    public float CurrentTime { get; set; }
    public float CurrentTimeScale { get; set; }
    public float TimeScale { get; set; } = 1;
    public bool IsCheckPointUsed { get; set; }
    public FailType FailType { get; set; }
    public Transform? LastCheckPoint { get => field.OrNull(); set; }
    public int CheckPointPrice { get; set; }
    public LevelResultVo LastResult { get; set; } = new(1);
    public float CheckPointTime { get; set; }
    public bool AdvicedOnce { get; set; }
    public RewardType RewardType { get; set; }
    public int LastRoadPieceIndex { get; set; }

    public void Reset(int levelIndex)
    {
        LastResult = new LevelResultVo(levelIndex);
        LastCheckPoint = null;
        CurrentTime = 0;
        State = GameState.Playing;
    }

    public void DropCheckPoint() => LastCheckPoint?.SceneObject.DestroyNow();
}
