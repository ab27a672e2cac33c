namespace Cragloft.Game.Screens.GarageScreens;

/// <summary>The stage on which the car stands.</summary>
public sealed class Garage : View
{
    public Transform CarHolder = null!;
    public GarageCarController CarController = null!;

    public void Clear()
    {
        foreach (var car in CarHolder.Children)
            car.SceneObject.Destroy();
    }
}

public sealed class GarageMediator(IVehicleModel vehicleModel, ISceneModel sceneModel) : ScreenMediator<Garage>
{
    protected override void OnRegister()
    {
        Listen(GameEvent.VehicleChanged, () => Dispatch(GameEvent.LoadCar, View.CarHolder));
        Listen(GameEvent.CarLoaded, () => vehicleModel.Vehicle?.Require<RigidBody>().IsKinematic = true);
        Listen<GameElement>(ScreenEvent.ChangeScreen, FollowScreen);
        HideDuringAds();
        sceneModel.GarageLoaded = true;
    }

    protected override void OnRemove() => sceneModel.GarageLoaded = false;

    void FollowScreen(GameElement screen)
    {
        // A request to go back is followed by one for the screen itself.
        if (screen == GameElement.Back)
            return;
        SceneObject.SetActive(screen is GameElement.GarageScreen or GameElement.PhotoScreen);
        View.CarController.AutoRotate = screen != GameElement.PhotoScreen;
    }
}

/// <summary>
/// The turntable. It turns about its forward axis by itself, and a drag spins it. Speeds are in degrees a frame.
/// </summary>
public sealed class GarageCarController : Component
{
    const float PixelsPerSpeed = 5;

    public float MinSpeed = 0.5f, MaxSpeed = 10, Friction = 0.08f;
    public bool AutoRotate = true;

    float _speed = 0.5f, _direction = 1;

    protected override void OnLateFrame()
    {
        if (SceneDrag.Moved is { } moved)
        {
            _direction = moved.X < 0 ? 1 : -1;
            _speed = Math.Clamp(MathF.Abs(moved.X) / PixelsPerSpeed, MinSpeed, MaxSpeed);
            Transform.Rotate(Vector3.Forward * -moved.X / GameConfig.CameraOrbitSpeed);
        }
        else if (AutoRotate)
        {
            _speed = MathF.Max(MinSpeed, _speed - Friction);
            Transform.Rotate(Vector3.Forward * Clock.Scale * _speed * _direction);
        }
    }
}
