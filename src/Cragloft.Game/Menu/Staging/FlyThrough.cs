using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Arcade;

namespace Cragloft.Game.Menu.Staging;

/// <summary>Flies from way point to way point on a spring, and then loads the current mode.</summary>
public sealed class CameraSmoothMove : Component
{
    const float Arrival = 0.1f;

    public Transform[] targets = [];
    public Vector3 offset;
    public float smoothTime = 0.5f;
    public SceneObject Loading = null!;

    /// <summary>Cleared when the last way point is passed, or by the scene to hold the flight.</summary>
    public bool isMoving = true;

    Vector3 velocity;
    int currentTargetIndex;

    public void LoadNextScene()
    {
        if (Loading.ActiveSelf)
            return;
        Loading.SetActive(true);
        int mode = SaveManager.Record.currentMode;
        After(Wait.RealSeconds(GameManager.LoadingSeconds), () =>
            SceneLoader.Load(SceneLoader.Active.BuildIndex + mode + (mode <= 1 ? 1 : 0)));
    }

    protected override void OnFrame()
    {
        if (!isMoving)
            return;
        if (currentTargetIndex >= targets.Length)
        {
            isMoving = false;
            LoadNextScene();
            return;
        }
        var goal = targets[currentTargetIndex].Position + offset;
        float stiffness = 2 / smoothTime, decay = MathF.Exp(-stiffness * Clock.Delta);
        var away = Transform.Position - goal;
        var pull = (velocity + stiffness * away) * Clock.Delta;
        velocity = (velocity - stiffness * pull) * decay;
        Transform.Position = goal + (away + pull) * decay;
        if (Vector3.Distance(Transform.Position, goal) < Arrival)
            currentTargetIndex++;
    }
}

/// <summary>Circles a point as the pointer is dragged sideways.</summary>
public sealed class CameraController_Dunmar : Component
{
    public Transform player = null!;
    public float rotationSpeed = 1;

    public void OnDrag(Pointer eventData) =>
        Transform.RotateAround(player.Position, Vector3.Up, eventData.Delta.X * rotationSpeed * Clock.Delta);
}

/// <summary>Knows whether its widget is being dragged, and passes the drag on.</summary>
public sealed class Drag_Handler : Component, IDrag, IDragEnd
{
    public Action<Pointer>? Dragged;

    public bool isPressing { get; private set; }

    public void OnDrag(Pointer pointer)
    {
        isPressing = true;
        Dragged?.Invoke(pointer);
    }

    public void OnDragEnd(Pointer pointer) => isPressing = false;

    protected override void OnDisable() => isPressing = false;
}
