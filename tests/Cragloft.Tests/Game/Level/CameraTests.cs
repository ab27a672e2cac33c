/*
 * Checks the level cameras against a real car on a ProvingGround. Each test gets its own ground
 * and follow camera, joined in the constructor by making the car the target, and Dispose ends the
 * ground with its run. A test usually lays a plane, drives or steps until the camera has settled,
 * and then measures where the camera stands or where things fall in the picture. The finish camera
 * sits on the same object and takes over when the follow controller is disabled.
 */
using Cragloft.Content.Scenes;
using Cragloft.Game.Level.Cameras;
using Cragloft.Tests.Engine.Vehicles;
using Mode = Cragloft.Game.Level.Cameras.VehicleCameraController.Mode;

namespace Cragloft.Tests.Game.Level;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the ground exists before the camera is built.
    /// </summary>
    readonly ProvingGround ground = new();
    readonly VehicleCameraController follow = LevelCamera.Build().Require<VehicleCameraController>();

    public CameraTests() => follow.target = ground.Car.Transform;

    ScriptedRun Run => ground.Run;
    Camera Camera => follow.Require<Camera>();

    public void Dispose() => ground.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void NeitherCarNorWorldShakesInThePicture(int framesPerSecond)
    {
        Run.FrameSeconds = 1f / framesPerSecond;
        // This first drive goes unrecorded, so the start-up motion does not count as shaking.
        ground.OnPlane().Drive(12, throttle: 1, steer: 0.4f);
        List<(Vector3 Car, Vector3 Eye)> frames = [];
        ground.Drive(2, throttle: 1, steer: 0.4f,
            eachFrame: () => frames.Add((Camera.WorldToScreen(ground.Position), follow.Transform.Position)));

        // Starts at 2 because comparing two strides of the camera takes three frames. Strides must
        // match within 0.005, which allows steady motion but no jitter.
        for (int i = 2; i < frames.Count; i++)
        {
            Assert.InRange(Vector2.Distance(frames[i].Car.XY, frames[i - 1].Car.XY), 0, 0.3f);
            float lastStride = Vector3.Distance(frames[i - 1].Eye, frames[i - 2].Eye);
            Assert.Equal(lastStride, Vector3.Distance(frames[i].Eye, frames[i - 1].Eye), 0.005f);
        }
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(30, 1)]
    [InlineData(-30, 0)]
    [InlineData(-30, 1)]
    public void OnTheSteepestSlopesItStaysAboveGroundAndShowsCarAndRoadAhead(float slope, float throttle)
    {
        // Without throttle the brake is fully on, so each slope is tried both driving and braking.
        ground.OnPlane(slope).Drive(6, throttle, brake: 1 - throttle);

        Assert.True(Rays.Cast(follow.Transform.Position, Vector3.Down, out var below) && below.Distance > 1);
        foreach (float ahead in new[] { -2, 30 })
        {
            // Both points, 2 behind and 30 ahead, lie along the car's own axis and so follow the
            // slope. Their height in the picture is taken as a fraction of its pixel height.
            var road = ground.Car.Transform.PointToWorld(Vector3.Forward * ahead);
            Assert.InRange(Camera.WorldToScreen(road).Y / Camera.PixelSize.Y, 0.05f, 0.98f);
        }
    }

    /// <summary>A wall as wide as a cliff across the way back to the camera, this many metres behind the car.</summary>
    [Theory]
    [InlineData(6, 9, false, true)]
    [InlineData(1.5f, 1.6f, false, false)]
    [InlineData(6, 9, true, false)]
    public void TheFollowCameraComesInFrontOfARockWallButNotOfAFenceBesideTheCarNorALooseThing(
        float behind, float height, bool loose, bool comesIn)
    {
        ground.OnPlane().Drive(3);
        var car = ground.Car.Transform;
        // The box is centred on the car's height, so doubling its size makes it rise by the given
        // height above that.
        var wall = new SceneObject("Wall").At(car.Position - car.Forward.Flat.Normalized * behind)
            .Turned(car.Rotation).With(new BoxCollider(new Vector3(30, height * 2, 0.4f)));
        if (loose)
            wall.Add(new RigidBody { Mass = 500 });
        Run.Step(3);

        // Only the level distance counts. A wall 6 behind must bring the camera to between 3 and
        // 5.7, while an ignored one leaves it between 7 and 12.
        float away = (follow.Transform.Position - car.Position).Flat.Length();
        if (comesIn)
            Assert.InRange(away, 3, behind - 0.3f);
        else
            Assert.InRange(away, behind + 1, 12);
    }

    [Fact]
    public void APauseLeavesTheFollowCameraWhereItWas()
    {
        follow.smoothFollow.followVelocity = true;
        ground.OnPlane().Drive(3, throttle: 1);
        var before = follow.Transform.Position;
        Clock.Scale = 0;
        // Moves the car while time stands still. A velocity taken from this shift over a zero time
        // step would throw the camera far away after the pause.
        ground.Car.Transform.Position += Vector3.Forward * 0.01f;
        Run.Step(5);
        Clock.Scale = 1;
        Run.Step();

        Assert.InRange(Vector3.Distance(before, follow.Transform.Position), 0, 1);
    }

    [Fact]
    public void TheKeyCyclesThreeModesAndTheZoomIsPutBack()
    {
        ground.OnPlane();
        // AttachTo is just the starting point: the key leads out of it, and from LookAt it goes on
        // to SmoothFollow.
        follow.mode = Mode.AttachTo;
        foreach (var next in new[] { Mode.SmoothFollow, Mode.MouseOrbit, Mode.LookAt })
        {
            Run.Press(Key.C);
            Assert.Equal(next, follow.mode);
        }
        Run.Scroll(10);
        Run.Pass(2);
        // Scrolling by 10 narrows the view to 47 degrees, and leaving the mode must restore 67.
        Assert.Equal(47, Camera.FieldOfView, 0.1f);

        Run.Press(Key.C);
        Assert.Equal((Mode.SmoothFollow, 67), (follow.mode, Camera.FieldOfView));
        follow.Enabled = false;
        // A disabled controller has to ignore the request, so the mode stays as it was.
        follow.NextCameraMode();
        Assert.Equal(Mode.SmoothFollow, follow.mode);
    }

    [Fact]
    public void DraggingTurnsTheOrbitAndMovesItBetweenItsHeights()
    {
        ground.OnPlane();
        follow.mode = Mode.MouseOrbit;
        // The drag is long enough to reach the lower height limit of 2, and the opposite one below
        // reaches the upper limit of 20. Six seconds let the orbit settle.
        Run.Drag(new Vector2(400, 50), new Vector2(600, 650));
        Run.Pass(6);
        Assert.Equal(0, Vector3.Distance(new Vector3(-12, 2, 0.35f), follow.Transform.Position), 0.1f);

        Run.Drag(new Vector2(400, 650), new Vector2(400, 50));
        Run.Pass(6);
        Assert.Equal(20, follow.Transform.Position.Y, 0.1f);
    }

    [Theory]
    [InlineData("Tree", false)]
    [InlineData("BitisDagi (1)", true)]
    public void SceneryIsHiddenWhileTheCameraIsInsideIt(string name, bool staysVisible)
    {
        ground.OnPlane().Drive(2);
        // The collider is centred on the camera, which puts the camera inside it. The variable
        // holds the renderer, so Enabled tells about visibility and not about the object.
        var look = new SceneObject(name).At(follow.Transform.Position).With(new BoxCollider())
            .Add(new MeshRenderer(ProvingGround.Square));
        Run.Step(2);
        Assert.Equal(staysVisible, look.Enabled);

        follow.mode = Mode.MouseOrbit;
        Run.Step(3);
        Assert.True(look.Enabled);
    }

    [Fact]
    public void AfterTheFinishItCirclesHalfADegreeAFrame()
    {
        ground.OnPlane().Drive(2);
        var success = follow.Require<SuccessCameraController>();
        (follow.Enabled, success.Enabled, success.Target) = (false, true, ground.Car.Transform);
        success.Reset();
        var before = follow.Transform.Position;
        Run.Step(180);

        // 180 frames at half a degree make 90 degrees. Turning the old position about the world
        // origin gives the expected one because the car stands close to it.
        Assert.Equal(0, Vector3.Distance(Quaternion.Euler(0, 90, 0) * before, follow.Transform.Position), 0.05f);
    }
}
