/*
 * Checks how scene objects live, are copied, loaded, reparented and turned. Each test builds its
 * objects in a fresh scripted run and steps it where a change waits for a frame, as destruction
 * and scene loads do. Probe supplies the record of callbacks, and Scenes the small catalog that
 * the loading test draws on.
 */
namespace Cragloft.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    /// <summary>
    /// With frames as long as a physics step, each frame brings one "physics" entry, which the
    /// expected order of callbacks relies on.
    /// </summary>
    readonly ScriptedRun run = new(configure: options =>
        options with { Content = Scenes() })
    { FrameSeconds = Clock.PhysicsDelta };

    public void Dispose() => run.Dispose();

    [Fact]
    public void AComponentLivesThroughItsCallbacksInOrder()
    {
        var subject = new SceneObject("A").Inactive().With(new Probe(), out var probe);
        run.Step();
        Assert.Empty(Probe.Calls);

        subject.SetActive(true);
        run.Step();
        // Destruction waits for the frame to run: the probe still exists right after this call and
        // gets a second physics, frame and late before disable and destroy.
        subject.Destroy();
        Assert.True(probe.Exists());
        run.Step();

        Assert.Equal("create enable start physics frame late physics frame late disable destroy",
            string.Join(' ', Probe.Calls).Replace("A ", ""));
        Assert.False(probe.Exists() || subject.Exists() || SceneObject.Find("A") is not null);
    }

    /// <summary>
    /// The first probe throws in its creation, yet the second must still run and find the wheel,
    /// which the template attaches last. Both hold only if the whole tree is built before any
    /// creation callback.
    /// </summary>
    [Fact]
    public void CreationSeesTheWholeTemplateAndAFailureEndsOnlyItsCallback()
    {
        run.ExpectError("broken");
        SceneObject? seen = null;
        new Template("Car", () => new SceneObject()
            .With(new Probe { Created = () => throw new InvalidOperationException("broken") },
            new Probe { Created = () => seen = SceneObject.Find("Wheel") })
            .Holding(new SceneObject("Wheel"))).Copy();

        Assert.Equal("Car(Clone)/Wheel", seen?.Transform.ToString());
        Assert.True(run.HasLogged("broken"));
    }

    /// <summary>
    /// References inside the copied tree are redirected and those outside it kept. That includes
    /// the variable captured by the callback, so calling the copy's callback disables the copied
    /// child and leaves the original enabled.
    /// </summary>
    [Fact]
    public void ReferencesAndListenersOfALiveCopyPointIntoTheCopy()
    {
        var outsider = new SceneObject("Outsider");
        var original = new SceneObject("Root").Holding(new SceneObject("Child").With(new Probe(), out var child));
        original.Add(new Probe
        {
            Friend = child.SceneObject,
            Others = [child.Transform, outsider.Transform],
            Callback = () =>
            child.Enabled = false
        });

        var copy = original.Copy().Require<Probe>();
        copy.Callback!();

        var copiedChild = copy.Transform.Find("Child")!;
        Assert.Same(copiedChild.SceneObject, copy.Friend);
        Assert.Equal([copiedChild, outsider.Transform], copy.Others);
        Assert.Equal((true, false), (child.Enabled, copiedChild.Require<Probe>().Enabled));
    }

    [Fact]
    public void SingleLoadsReplaceAllButKeptObjectsAndAdditiveOnesStack()
    {
        List<string> loaded = [];
        SceneLoader.Loaded += (scene, mode) => loaded.Add($"{scene.BuildIndex} {mode}");
        run.Load("First");
        new SceneObject("Kept").KeepAcrossLoads();
        // First is still active with index 0, so this asks for index 1, Second. Extra is not in
        // the build list and reports -1.
        SceneLoader.Load(SceneLoader.Active.BuildIndex + 1);
        SceneLoader.Load("Extra", LoadMode.Additive);
        run.Step();
        Assert.Equal(["0 Single", "1 Single", "-1 Additive"], loaded);
        Assert.Equal(["Second", "Extra", "Kept"], SceneObject.All().Select(found => found.Name));

        run.ExpectError("no scene");
        SceneLoader.Unload("Extra");
        var missing = SceneLoader.Load(9);
        run.Step();
        Assert.NotNull(missing.Error);
        Assert.Equal(["Second", "Kept"], SceneObject.All().Select(found => found.Name));
    }

    /// <summary>
    /// Holding keeps the local pose, so the parent's mirroring reaches the piece; SetParent keeps
    /// the world pose, so the negative scale has to move into the piece's own.
    /// </summary>
    [Fact]
    public void AMirroredPoseSurvivesReparenting()
    {
        var piece = new SceneObject().At(1, 2, 3).Turned(10, 30, 5).Transform;
        new SceneObject().At(5, 0, 0).Turned(0, 90, 0).Scaled(new Vector3(-2, 2, 2)).Holding(piece.SceneObject);
        var corner = piece.PointToWorld(Vector3.One);

        piece.SetParent(new SceneObject().Turned(20, 0, 40).Transform);

        Assert.Equal(new Vector3(-2, 2, 2), piece.LocalScale);
        Assert.True(Vector3.Distance(corner, piece.PointToWorld(Vector3.One)) < 1e-4f);
    }

    /// <summary>
    /// In the last case a pitch of 330 looks 30 degrees up, giving y = 0.5, the yaw of 180 turns z
    /// negative, and the roll leaves forward alone. Angles come back between 0 and 360.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(330, 180, 45, 0, 0.5f, -0.8660f)]
    public void EulerAnglesTurnTheLeftHandedWayAndComeBack(
        float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var turned = new SceneObject().Turned(x, y, z).Transform;
        Assert.True(Vector3.Distance(new Vector3(forwardX, forwardY, forwardZ), turned.Forward) < 1e-3f);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), turned.Angles) < 0.05f);
    }

    [Fact]
    public void AnIdleFrameOfTwoThousandObjectsAllocatesNothing()
    {
        for (int i = 0; i < 2000; i++)
            new SceneObject().With(new MeshRenderer(), new KeyedAnimation(), new Particles());
        // The wait outlasts the test, so a pending routine is part of what is measured; the five
        // frames before it let first-time allocations pass.
        Routine.After(Wait.Seconds(100), () => { });
        run.Step(5);

        Allocations.None(() => run.Step(20));
    }

    /// <summary>
    /// Each scene holds one object of its own name, so the names found tell which scenes are
    /// loaded.
    /// </summary>
    static ContentCatalog Scenes()
    {
        var catalog = new ContentCatalog { BuildList = ["First", "Second"] };
        foreach (string name in (string[])["First", "Second", "Extra"])
            catalog.AddScene(name, () => [new SceneObject(name)]);
        return catalog;
    }
}
