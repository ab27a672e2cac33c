/*
 * Turns the keyboard into car controls in each frame and reacts to the triggers that the car
 * enters. The finish panel doubles as the state of the drive: while it is active, the car gets no
 * throttle and full brake.
 */
using Cragloft.Game.Editor.Authoring;
using Cragloft.Game.Level.Entity;
using Cragloft.Game.Level.Format;
using Cragloft.Game.Screens.Controls;

namespace Cragloft.Game.Editor.Handover;

/// <summary>On the car of a test drive: the keys drive it, coins vanish, and the finish line ends the drive.</summary>
public sealed class TestDrive : Component
{
    public SceneObject FinishPanel = null!;
    public Label Speed = null!;

    public static void ReturnToEditor() => SceneLoader.Load(ItemOriginComponent.EditorScene);

    public static void Restart() => SceneLoader.Load(LevelEditorLoader.SceneName);

    protected override void OnFrame()
    {
        const float KilometresAnHour = 3.6f;
        var car = Require<VehicleController>();
        (car.Throttle, car.Steer, car.Brake) = FinishPanel.IsActive
            ? (0, 0, 1)
            : (Keyboard.Vertical, Keyboard.Horizontal, DrivingKeys.Brake ? 1f : 0);
        // Speed times 3.6, without its sign so that reversing reads positive, and cut rather than
        // rounded: 9.99 gives 35.
        Speed.Show($"{(int)MathF.Abs(car.Speed * KilometresAnHour)} km/h");
        // LevelEditorLoader resets the car on the same key; hiding the panel here gives the
        // controls back.
        if (Keyboard.WasPressed(Key.F5))
            FinishPanel.SetActive(false);
        if (Keyboard.WasPressed(Key.Escape))
            ReturnToEditor();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The name must match exactly; a coin with a suffix would stay.
        if (other.SceneObject.Name == PieceNames.Coin)
            other.SceneObject.Destroy();
        else if (other.Get<FinishPoint>() is not null)
            FinishPanel.SetActive(true);
    }
}
