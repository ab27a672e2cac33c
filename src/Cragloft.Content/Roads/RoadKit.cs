using Cragloft.Content.Landscapes;
using Cragloft.Content.Roads.Looks;
using Cragloft.Content.Roads.Shapes;
using Cragloft.Game.Editor.Authoring;
using Cragloft.Game.Editor.Generator;
using Cragloft.Game.Level.Format;

namespace Cragloft.Content.Roads;

/// <summary>
/// The templates that levels are made of. Both games and the editor have a kit each: the same names and shapes, their own
/// fittings.
/// </summary>
public sealed partial class RoadKit
{
    /// <summary>Legacy pieces are modelled ten times too large and placed at this scale.</summary>
    public const float LegacyScale = 0.1f;

    /// <summary>The short fence that stands on its own, and its length in metres.</summary>
    public const string FenceName = "WoodenFence";
    public const float FenceLength = 6;

    static readonly RoadModel[] NewModels = [.. RoadShapes.New.Select(course => new RoadModel(course))];
    static readonly RoadModel[] LegacyModels = [.. RoadShapes.Legacy.Select(course => new RoadModel(course))];

    readonly RoadFittings fittings;

    public RoadKit(RoadFittings fittings)
    {
        RoadTextures.StartPainting();
        this.fittings = fittings;
        StartLine = Placeable(PieceNames.StartLine, () => Terminals.StartLine(fittings));
        FinishLine = Placeable(PieceNames.FinishLine, () => Terminals.FinishLine(fittings));
        Coin = Placeable(PieceNames.Coin, () => RoadProps.Coin().Then(fittings.Coin));
        Checkpoint = Placeable(PieceNames.CheckPoint, () => RoadProps.Checkpoint(fittings));
        Column = Placeable("Column", RoadProps.Column);
        Fences = [Placeable(FenceName, Fenced(RoadProps.Fence(FenceLength))),
            Placeable("Fence_106_Long" + PieceNames.NewSet, Fenced(RoadProps.Fence(18)))];

        var roads = Array.ConvertAll(NewModels, model => Road(NameOf(model.Course), model, legacy: false));
        var oldRoads = Array.ConvertAll(LegacyModels, model => Road("OldRoad_" + model.Course.Shape.Name, model, legacy: true));
        (Curves, Straights) = ByCurve(roads, NewModels);
        (OldCurves, OldStraights) = ByCurve(oldRoads, LegacyModels);
        Junctions = [Junction("Road_CrossingWide" + PieceNames.NewSet, Crossing.Wide),
            Junction("Road_CrossingNormal" + PieceNames.NewSet, Crossing.Normal)];
        OldJunctions = [Junction("OldRoad_Crossing", Crossing.Wide, LegacyScale)];

        const int Lines = GeneratorPalette.StartLineIndex;
        NewSet = [.. roads[..Lines], StartLine, FinishLine, .. roads[Lines..], .. Junctions, Fences[1]];
        OldSet = [.. oldRoads, .. OldJunctions, Fences[0], Coin, Checkpoint, StartLine, FinishLine];
        Presets = [.. PresetChains.Select(preset => Preset(preset.Name, preset.Pieces))];
    }

    /// <summary>With nothing on its pieces: a road to look at or to drive on freely.</summary>
    public static RoadKit Plain => field ??= new(new RoadFittings());

    /// <summary>In the order that the generator relies on.</summary>
    public IReadOnlyList<Template> NewSet { get; }

    /// <summary>The legacy roads, and everything else whose name does not mark it as new.</summary>
    public IReadOnlyList<Template> OldSet { get; }

    public IReadOnlyList<Template> Straights { get; }
    public IReadOnlyList<Template> Curves { get; }
    public IReadOnlyList<Template> Junctions { get; }
    public IReadOnlyList<Template> OldStraights { get; }
    public IReadOnlyList<Template> OldCurves { get; }
    public IReadOnlyList<Template> OldJunctions { get; }
    public IReadOnlyList<Template> Presets { get; }
    public IReadOnlyList<Template> Fences { get; }
    public Template StartLine { get; }
    public Template FinishLine { get; }
    public Template Coin { get; }
    public Template Checkpoint { get; }

    /// <summary>An environment piece: it stands under the environment root.</summary>
    public Template Column { get; }

    /// <summary>The scenery and the column.</summary>
    public IReadOnlyList<Template> EnvironmentSet => [.. SceneryTemplates.All, Column];

    /// <summary>The name of the template of a shape of the new set.</summary>
    public static string NameOf(RoadCourse course) => $"Road_{course.Shape.Name}{PieceNames.NewSet}";

    /// <summary>The roots of a level, with a builder on them that builds from this kit.</summary>
    public LevelStage Stage(LevelBuilder builder)
    {
        var stage = new LevelStage();
        (builder.levelRootObject, builder.environmentRoot) = (stage.Root, stage.Environment);
        (builder.oldSceneObjects, builder.newSceneObjects, builder.environmentObjects) =
            ([.. OldSet], [.. NewSet], [.. EnvironmentSet]);
        stage.Root.Add(builder);
        return stage;
    }

    /// <summary>Builds a record under new roots, without a builder.</summary>
    public LevelStage Build(CurrentLevelSaver.LevelData level)
    {
        var stage = new LevelStage();
        new LevelSpawner
        {
            LevelRoot = stage.Root,
            EnvironmentRoot = stage.Environment,
            OldSet = OldSet,
            NewSet = NewSet,
            EnvironmentSet = EnvironmentSet,
        }.Spawn(level);
        return stage;
    }

    static (Template[] Curves, Template[] Straights) ByCurve(Template[] roads, RoadModel[] models) =>
        ([.. roads.Where((_, i) => models[i].Course.Shape.IsCurved)],
            [.. roads.Where((_, i) => !models[i].Course.Shape.IsCurved)]);

    static SceneObject Tip(string name, Vector3 position, float heading, float scale) =>
        new SceneObject(name).At(position / scale).Turned(0, heading, 0);

    /// <summary>A fence placed on its own answers to the game as a road piece's fence does.</summary>
    Func<SceneObject> Fenced(Func<SceneObject> recipe) => () => recipe().Then(fittings.Fence);

    Template Placeable(string name, Func<SceneObject> recipe, bool isRoad = false) =>
        new(name, () => recipe().Then(root => fittings.Placeable(root, isRoad)));

    Template Road(string name, RoadModel road, bool legacy)
    {
        var course = road.Course;
        float scale = legacy ? LegacyScale : 1;
        var box = Bounds.Around([.. course.Whole.Every(8)
            .SelectMany(along => new[] { course.Beside(along, -1, 0), course.Beside(along, 1, 0, 2) })]);
        return Placeable(name, isRoad: true, recipe: () =>
        {
            var model = road.Build(new SceneObject("Model").Scaled(1 / scale));
            var piece = new SceneObject(name).Scaled(scale)
                .Holding(model, Tip(PieceNames.Tip, course.End, course.Shape.Turn, scale));

            // A legacy piece is mirrored as a whole too: a level file keeps nothing of what happens inside a piece.
            if (course.Shape.IsCurved)
                (legacy ? piece : model).Add(new CurvedRoads { isNewPivot = !legacy, turnedObject = legacy ? piece : null });
            if (model.Transform.Find(RoadModel.FenceName) is { } fence)
                fittings.Fence(fence.SceneObject);
            fittings.Piece(piece, new Bounds(box.Min / scale, box.Max / scale));
            return piece;
        });
    }
}
