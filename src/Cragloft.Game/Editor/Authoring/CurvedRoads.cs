using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Authoring;

/// <summary>Mirrors a curved piece, so that it turns the other way. Either call toggles.</summary>
public sealed class CurvedRoads : Component
{
    /// <summary>The piece's pivot is this object's parent.</summary>
    public bool isNewPivot;

    /// <summary>What is mirrored of a legacy piece.</summary>
    public SceneObject? turnedObject;

    SceneObject? tipPoint;

    public void TurnLeft() => Mirror();

    public void TurnRight() => Mirror();

    internal static void Flip(Transform? transform) => transform?.LocalScale *= new Vector3(-1, 1, 1);

    protected override void OnStart()
    {
        if (!isNewPivot)
            tipPoint = Transform.Find(PieceNames.Tip)?.SceneObject;
    }

    void Mirror()
    {
        if (isNewPivot)
        {
            Flip(Transform.Parent);
        }
        else if (tipPoint?.Transform is { } tip && turnedObject is not null)
        {
            // The tip's scale tells the next legacy piece whether the chain is mirrored, so it toggles with the piece.
            float side = -MathF.CopySign(1, tip.LocalScale.X);
            tip.SetParent(turnedObject.Transform);
            Flip(turnedObject.Transform);
            tip.SetParent(Transform);
            tip.LocalScale = new Vector3(side, 1, 1);
        }
    }
}
