namespace Cragloft.Game.Screens.Controls;

/// <summary>
/// A picture of the device that shows its tilt. A mouse tilts it by holding it to the left or right of its middle.
/// </summary>
public sealed class TiltHandle : Component, IPointerDown, IPointerUp, IDrag
{
    const float DegreesPerG = 40;

    public Transform Device = null!;

    public void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer) =>
        Tilt.Push = Math.Clamp((pointer.Position.X - this.Element.ScreenRect.Center.X) / (this.Element.ScreenRect.Width / 2), -1,
            1);

    public void OnPointerUp(Pointer pointer) => Tilt.Push = 0;

    protected override void OnFrame() => Device.LocalAngles = new Vector3(0, 0, -Tilt.Acceleration.X * DegreesPerG);

    protected override void OnDisable() => Tilt.Push = 0;
}
