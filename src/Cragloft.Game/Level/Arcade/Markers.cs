/*
 * Marks places in a level by component and runs a row of checkpoints. GameManager looks for
 * StartPoint when it places the car. CheckpointManager gathers its CheckPoint children when
 * enabled and moves the active state along as CollectCheckpoint accepts them in turn.
 */
namespace Cragloft.Game.Level.Arcade;

public sealed class StartPoint : Component;

public sealed class RespawnPoint : Component;

public sealed class CheckPoint : Component
{
    public void Collect() { }
}

/// <summary>Keeps the checkpoints below it in order, with only the next one active.</summary>
public sealed class CheckpointManager : Component
{
    List<CheckPoint> checkpoints = [];
    int currentCheckpointIndex;

    public static CheckpointManager? Instance => SharedInstance<CheckpointManager>.Value;

    public void CollectCheckpoint(CheckPoint cp)
    {
        // Past the last one, ElementAtOrDefault gives null, so no further checkpoint matches.
        if (cp == checkpoints.ElementAtOrDefault(currentCheckpointIndex) && ++currentCheckpointIndex < checkpoints.Count)
            ActivateCheckpoint(currentCheckpointIndex);
    }

    protected override void OnCreate() => SharedInstance<CheckpointManager>.Value = this;

    protected override void OnEnable()
    {
        // Inactive ones must be included, since ActivateCheckpoint has switched off all but one by
        // the next enabling.
        checkpoints = GetAllInChildren<CheckPoint>(includeInactive: true);
        ActivateCheckpoint(currentCheckpointIndex = 0);
    }

    void ActivateCheckpoint(int index)
    {
        foreach (var (place, checkpoint) in checkpoints.Index())
            checkpoint.SceneObject.SetActive(place == index);
    }
}
