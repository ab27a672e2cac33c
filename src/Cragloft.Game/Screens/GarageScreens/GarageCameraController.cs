/*
 * Drives the garage camera in two modes: an orbit around the target that follows drags, and a
 * flight to a chosen object and back. OnLateFrame does the orbit while standartMode is true and
 * nothing is locked. FocusObject clears that flag and remembers the camera's place; CameraRelease
 * flies back to it and sets the flag again on arrival. The mediator passes focus and release on to
 * the view.
 */
namespace Cragloft.Game.Screens.GarageScreens;

/// <summary>Circles the car as the player drags, easing after the finger. The phase around the car is in radians.</summary>
public sealed class GarageCameraController : View
{
    const float StartPhase = -11.5f, StartHeight = 1.5f, Lowest = 0.2f, Highest = 3, CatchUp = 2.5f;

    public Transform target = null!, garageCamera = null!;
    public float radius = 12, xSensitivity = 0.01f, ySensitivity = 0.01f;

    /// <summary>Metres to the camera's left.</summary>
    public float xShift;

    public bool locked;

    float xPhase = StartPhase, xPhaseTarget = StartPhase, yPhase = StartHeight, yPhaseTarget = StartHeight;
    bool standartMode = true;
    Vector3 lastCameraPosition;
    Quaternion lastCameraRotation;

    public void MoveToTarget(float shift)
    {
        if (standartMode)
            Tween.Float(this, () => xShift, shift, 1, value => xShift = value);
    }

    /// <summary>Flies to the object's child "View" and looks at the object.</summary>
    public void FocusObject(SceneObject subject)
    {
        Tween.StopAll(garageCamera);
        standartMode = false;
        (lastCameraPosition, lastCameraRotation) = (garageCamera.Position, garageCamera.Rotation);
        garageCamera.TweenPosition(subject.Transform.Find("View")!.Position, 1)
            .OnStep(() => garageCamera.TweenLookAt(subject.Transform.Position, 0.5f));
    }

    /// <summary>
    /// The phases stand still during the flight, so the orbit resumes from where it stopped. The
    /// turn ends at 0.9 seconds, before the move whose completion hands control back.
    /// </summary>
    public void CameraRelease()
    {
        Tween.StopAll(garageCamera);
        garageCamera.TweenRotation(lastCameraRotation, 0.9f);
        garageCamera.TweenPosition(lastCameraPosition, 1).OnComplete(() => standartMode = true);
    }

    public void OnPopupOpened() => locked = true;

    public void OnPopupClosed() => locked = false;

    protected override void OnStart()
    {
        Touchscreen.MultiTouch = false;
        // Places the camera at once, with no drag needed: phase -11.5 and radius 12 put it about
        // (10.5, 1.5, 5.8) from the target.
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        if (locked || !standartMode)
            return;
        var delta = SceneDrag.Moved ?? default;
        xPhaseTarget += delta.X * xSensitivity;
        yPhaseTarget = Math.Clamp(yPhaseTarget - delta.Y * ySensitivity, Lowest, Highest);
        // Covers a share of the remaining way each frame, about 4% at 60 frames a second (2.5 /
        // 60).
        xPhase = Maths.Lerp(xPhase, xPhaseTarget, CatchUp * Clock.Delta);
        yPhase = Maths.Lerp(yPhase, yPhaseTarget, CatchUp * Clock.Delta);

        garageCamera.Position = target.Position + new Vector3(MathF.Sin(xPhase) * radius, yPhase, MathF.Cos(xPhase) * radius);
        garageCamera.LookAt(target.Position);
        // Shifting after LookAt keeps the aim parallel, so the car moves off the centre of the
        // picture. Shifted earlier, the camera would turn back to it.
        garageCamera.Position -= garageCamera.Right * xShift;
    }
}

public sealed class GarageCameraMediator : Mediator<GarageCameraController>
{
    public void OnFocus(SceneObject subject) => View.FocusObject(subject);

    public void OnRelease() => View.CameraRelease();
}
