/*
 * Assembles three scenes in code: the level editor, the drive through an edited level, and the one
 * that tests a level fetched over the network. AddTo hands the catalog a builder for each, and
 * each builder makes its shared components first, then lists the scene's objects. Components are
 * wired by passing the same instance to whatever needs it, so the stage, editor, camera or loader
 * must be created once per build and reused. In the editor scene some of that wiring happens while
 * the list itself is evaluated, which makes its order matter.
 */
using Cragloft.Content.Cars;
using Cragloft.Content.Landscapes;
using Cragloft.Content.Landscapes.Terrain;
using Cragloft.Content.Roads;
using Cragloft.Content.Roads.Looks;
using Cragloft.Content.Ui.Editor;
using Cragloft.Game.Editor.Authoring;
using Cragloft.Game.Editor.Generator;
using Cragloft.Game.Editor.Handover;
using Cragloft.Game.Editor.Surroundings;
using Cragloft.Game.Level.Cameras;
using Cragloft.Game.Level.Entity;
using Cragloft.Game.Level.Format;

namespace Cragloft.Content.Scenes;

/// <summary>The level editor, its test drive, and the scene that fetches a level to test from another machine.</summary>
public static class EditorScenes
{
    /// <summary>An author looks from much farther away than a driver.</summary>
    const float FogStart = 350, FogEnd = 1500, ViewDistance = 3000;

    /// <summary>
    /// Editor, Ground and Drive all read this, so one change here moves the sky, the far ranges,
    /// the ground's colours and the test drive's world together.
    /// </summary>
    static Landscape Place => Landscape.Alpine;

    /// <summary>
    /// Built on first use and then kept, so later editor scenes share one mesh. It reaches from the
    /// ground to a height of 10.
    /// </summary>
    static Mesh Beacon => field ??= new MeshBuilder().Paint(Cragloft.Content.Ui.Theme.Gold)
        .Cylinder(Vector3.Up * 5, Vector3.Zero, 1.8f, 8, 0).Cylinder(Vector3.Up * 5, Vector3.Up * 10, 0.7f).Build("Beacon");

    public static void AddTo(ContentCatalog catalog)
    {
        // The names come from the classes on the game's side, so both sides agree on them. The
        // builders are passed, not called, so registering a scene creates none of its objects.
        catalog.AddScene(ItemOriginComponent.EditorScene, Editor, "The level editor and road generator");
        catalog.AddScene(LevelEditorLoader.SceneName, Drive);
        catalog.AddScene(LevelTestPhone.SceneName, Phone, "Test-drives the level that an editor on the local network saved");
    }

    /// <summary>
    /// List elements are evaluated from top to bottom, and the As(out ...) calls fill fields of the
    /// editor on the way. The canvas comes last so that it receives an editor whose rotate point,
    /// preview camera, start marker and environment editor are already set.
    /// </summary>
    static IEnumerable<SceneObject> Editor()
    {
        // NewEditor gives this stage's parents to the editor, and the list below puts the same
        // stage's root and environment into the scene. With two different stages the editor would
        // build into objects that the scene doesn't hold.
        var stage = new LevelStage();
        stage.Road.Add<FixGapBetweenRoadPieces>();
        var editor = NewEditor(stage);
        var (generator, saver) = (new KelmorLevelGenerator(), new CurrentLevelSaver { editorManager = editor });
        var terrain = new TerrainGenerator { HighestHillHeight = 6, tileSize = 14 };
        var (camera, picture) = (new Camera { Far = ViewDistance, ShowsGizmos = true }, new RenderTarget(448, 288));
        return
        [
            Carrier(),
            World.Daylight(Place).Then(sky =>
            {
                editor.sceneLight = sky.Require<Light>();
                (sky.Require<Atmosphere>().FogStart, sky.Require<Atmosphere>().FogEnd) = (FogStart, FogEnd);
            }),
            FarRanges.Of(Place),
            Ground(terrain),
            stage.Root,
            stage.Environment,
            MainCamera().With(camera, new EditorCamView { Camera = camera }),
            new SceneObject("RotatePoint").As(out editor.rotatePoint),
            PreviewCamera(editor, picture).As(out editor.pieceRenderCamera),
            new SceneObject("Start marker").Showing(Beacon, Surfaces.Glowing).Inactive()
                .As(out editor.startLinePositionHighlighter),
            new SceneObject("LevelEditor").With(editor, generator, saver),
            Designer(editor),
            AuthoringTools(),
            EditorUi.Canvas(editor, generator, terrain, saver, picture),
        ];
    }

    /// <summary>
    /// Fills only what comes from the stage and the kit. The light, rotate point, preview camera
    /// and start marker are set in Editor, and the environment editor in Designer.
    /// </summary>
    static EditorTestTavo NewEditor(LevelStage stage)
    {
        var kit = EditorKit.Roads;
        // The spreads copy the kit's lists, so adding to or removing from one of the editor's
        // lists leaves the kit's alone, though the pieces in them are the same objects. The order
        // in allObjects is straights, curves, junctions.
        return new EditorTestTavo
        {
            levelRootObject = stage.Root,
            environmentRoot = stage.Environment,
            roadParent = stage.Road,
            coinParent = stage.Items,
            checkPointParent = stage.CheckPoints,
            staticObjects = stage.StaticObjects,
            sceneObjects = [.. kit.NewSet],
            oldSceneObjects = [.. kit.OldSet],
            allObjects = [.. kit.Straights, .. kit.Curves, .. kit.Junctions],
            straightRoads = [.. kit.Straights],
            curvedRoads = [.. kit.Curves],
            intersectionRoads = [.. kit.Junctions],
            oldstraightRoads = [.. kit.OldStraights],
            oldCurvedRoads = [.. kit.OldCurves],
            oldIntersectionRoads = [.. kit.OldJunctions],
            preSets = [.. kit.Presets],
            fenceModels = [.. kit.Fences],
            environmentObjects = [.. EditorKit.Environment],
            valleyEnvironmentSet = EditorKit.ValleySet,
            startLine = kit.StartLine,
            finishLine = kit.FinishLine,
            coinObject = kit.Coin,
            checkPointObject = kit.Checkpoint,
            columnObject = kit.Column,
            columnMask = Layers.Mask(Layers.Scenery),
        };
    }

    /// <summary>
    /// Carries no Camera yet: Editor and Phone each add their own, with a different view component.
    /// </summary>
    static SceneObject MainCamera() => new SceneObject("Main Camera").Tagged(Camera.MainTag).At(50, 70, -70);

    static SceneObject Carrier() => new SceneObject(nameof(LevelEditorCommand)).With(new LevelEditorCommand());

    /// <summary>
    /// The field is 1400 by 1400 and is shifted back by half of that, which centres it on the
    /// origin; its height keeps the default. The generator must be the instance that the canvas
    /// also gets, or the controls would work on another terrain.
    /// </summary>
    static SceneObject Ground(TerrainGenerator generator)
    {
        var palette = Place.Palette;
        var field = new HeightField { LayerColors = [palette.Strata[0], palette.Ground, palette.GroundLight, palette.Summit] };
        field.Size = field.Size with { X = 1400, Z = 1400 };
        return new SceneObject("Terrain").At(-field.Size.Flat / 2).OnLayer(Layers.Scenery)
            .With(new MeshRenderer { SharedMaterials = [Surfaces.Matt], CastsShadows = false }, field, generator)
            .With(new TerrianData(), new TerrainRand { objectTemplate = EditorKit.Scenery[0] });
    }

    /// <summary>They stand outside the level's roots, so no level file holds them.</summary>
    static SceneObject AuthoringTools() => new SceneObject("Authoring tools")
        .With(new PlacementSystem { objectTemplates = [.. EditorKit.Scenery] }, new Line(), new DrawNormals())
        .Holding(new SceneObject("Nested boxes").With(new RussianBoxCreator()));

    /// <summary>
    /// The holder is turned to look straight down from a height of 54, and the camera sits on its
    /// child. What the caller receives is the holder. The mask limits the picture to the preview
    /// layer, so the level itself stays out of it, and the target sends it to the texture that the
    /// canvas shows.
    /// </summary>
    static SceneObject PreviewCamera(EditorTestTavo editor, RenderTarget picture) =>
        new SceneObject("PieceRenderCamera").At(0, 54, 0).Turned(90, 0, 0).Holding(new SceneObject("Lens").With(
            new Camera
            {
                Target = picture,
                FieldOfView = 36,
                Depth = -1,
                LayerMask = Layers.Mask(Layers.Preview),
                Backdrop = Backdrop.Color,
                BackdropColor = Cragloft.Content.Ui.Theme.Well,
            },
            new PreviewFraming { Editor = editor }));

    /// <summary>
    /// Besides returning the object, this sets the editor's environmentEditor, so the editor scene
    /// can't do without the call.
    /// </summary>
    static SceneObject Designer(EditorTestTavo editor)
    {
        // The box is 1 thick and its centre lies half a unit below the object, so its top face is
        // at the object's own height, 0.5. It must stay on the scenery layer, the one that
        // controlMask below selects.
        var plane = new SceneObject("Plane").At(0, 0.5f, 0).OnLayer(Layers.Scenery)
            .With(new BoxCollider(new Vector3(ViewDistance, 1, ViewDistance), Vector3.Down / 2));
        // The two editors refer to each other, so this one is assigned here, after the level
        // editor has been created.
        editor.environmentEditor = new EnvironmentEditor
        {
            editorTavo = editor,
            newEnvironmentObjects = [.. EditorKit.Scenery],
            placingGroundObject = EditorKit.Ground,
            planeObjectForRaycast = plane,
            controlMask = Layers.Mask(Layers.Scenery),
        };
        return new SceneObject("EnvironmentEditor").With(editor.environmentEditor).Holding(plane);
    }

    static IEnumerable<SceneObject> Drive()
    {
        // Drives the first car of the fleet, so Names must not be empty.
        var (stage, car, drive) = (new LevelStage(), Fleet.Drivable(Fleet.Names[0]), new TestDrive());
        // The loader gets the roots of the stage listed below and the controller of the car listed
        // below, so what it loads and steers is what the scene shows.
        var loader = new LevelEditorLoader
        {
            levelRootObject = stage.Root,
            environmentRoot = stage.Environment,
            levelV = stage.Root.Add<LevelView>(),
            vehicleController = car.Controller,
            optionalTextures = RoadTextures.Choices,
        };
        // The camera's target can be set only once both car and camera exist, hence the Then. The
        // fog distances of the editor aren't applied here.
        return
        [
            World.Of(Place),
            stage.Root,
            stage.Environment,
            car.Root.With(drive),
            new SceneObject("Loader").With(loader),
            LevelCamera.Build().Then(camera => camera.Require<VehicleCameraController>().target = car.Root.Transform),
            TestDriveUi.Hud(drive, loader),
        ];
    }

    static IEnumerable<SceneObject> Phone()
    {
        // Level1 is read while the scene is being built, so it has to be among the shipped levels;
        // the exclamation mark only quiets the compiler.
        var phone = new LevelTestPhone { testData = Json.Read<CurrentLevelSaver.LevelData>(LevelFiles.Shipped("Level1")!) };
        // The kit sets up the stage for this phone, so the phone has to exist first.
        var stage = EditorKit.Roads.Stage(phone);
        var camera = new Camera { Far = ViewDistance };
        return
        [
            Carrier(),
            stage.Root,
            stage.Environment,
            MainCamera().With(camera, new EditorCameraView { Camera = camera }),
            TestDriveUi.Fetching(phone),
        ];
    }
}
