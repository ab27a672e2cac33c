using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Authoring;

/// <summary>Shows with an arrow at which exit of a junction the next piece will attach.</summary>
public sealed class IntersectionRoads : Component
{
    public const string ArrowSpawnPoint = "ArrowSpawnPoint";

    public Template arrowToShowTip = null!;
    public bool isRightTip, isLeftTip, isForwardTip;

    Transform? instantiatedArrow;

    public Transform? rightTip => Transform.Find(PieceNames.TipRight);
    public Transform? leftTip => Transform.Find(PieceNames.TipLeft);
    public Transform? forwardTip => Transform.Find(PieceNames.TipFront);
    public Transform? arrowSpawnPoint => Transform.Find(ArrowSpawnPoint);

    /// <summary>Puts the arrow in place and forgets the chosen exit.</summary>
    public void SetAllFalse()
    {
        instantiatedArrow = instantiatedArrow.OrNull() ?? arrowToShowTip.Copy().Transform;
        instantiatedArrow.Position = (arrowSpawnPoint ?? Transform).Position;
        isRightTip = isLeftTip = isForwardTip = false;
    }

    public void TurnLeft() => CurvedRoads.Flip(Transform.Parent);

    public void TurnRight() => CurvedRoads.Flip(Transform.Parent);

    protected override void OnFrame()
    {
        if (!instantiatedArrow.Exists())
            return;

        // The editor asks for the arrow before it moves a new junction into place.
        instantiatedArrow.Position = (arrowSpawnPoint ?? Transform).Position;
        if ((isRightTip ? rightTip : isLeftTip ? leftTip : isForwardTip ? forwardTip : null) is { } exit)
            instantiatedArrow.LookAt(exit.Position);
    }

    protected override void OnDestroy() => instantiatedArrow.OrNull()?.SceneObject.Destroy();
}
