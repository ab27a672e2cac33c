/*
 * Wraps the road kit and the scenery templates so that what they build carries editor components.
 * Scenery gets its marker when a template is built, while road pieces get theirs through the
 * EditorFittings handed to the RoadKit. The static properties are initialised from top to bottom,
 * so Roads and Scenery must stay above those that read them.
 */
using Cragloft.Content.Landscapes;
using Cragloft.Game.Editor.Authoring;
using Cragloft.Game.Level.Entity;
using Cragloft.Game.Level.Format;

namespace Cragloft.Content.Roads;

/// <summary>The road kit and the scenery as the editor uses them: every piece can be selected, and shows its gizmos.</summary>
public static class EditorKit
{
    public static RoadKit Roads { get; } = new(new EditorFittings());

    /// <summary>What an author can place.</summary>
    public static IReadOnlyList<Template> Scenery { get; } = [.. SceneryTemplates.Placeable.Select(Marked)];

    /// <summary>What a level file can name.</summary>
    public static IReadOnlyList<Template> Environment { get; } =
        [.. Scenery, SceneryTemplates.Named(SceneryTemplates.ValleySet.Name), Roads.Column];

    /// <summary>
    /// Single throws unless exactly one placeable template has the ground's name, and that would
    /// stop the whole class from initialising.
    /// </summary>
    public static Template Ground { get; } = Scenery.Single(template => template.Name == SceneryTemplates.Ground.Name);

    /// <summary>
    /// Marks each wall and not the set, so that every wall is an item of its own.
    /// </summary>
    public static Template ValleySet { get; } = new(SceneryTemplates.ValleySet.Name, () => SceneryTemplates.ValleySet.Build()
        .Then(valley => valley.Transform.Children.ToList().ForEach(wall => Mark(wall.SceneObject))));

    /// <summary>
    /// Marking happens inside the build function, so it applies to each object built.
    /// </summary>
    static Template Marked(Template scenery) => new(scenery.Name, () => scenery.Build().Then(Mark));

    static void Mark(SceneObject scenery) => scenery.Add(new ItemOriginComponent
    {
        isDecorationRock = SceneryTemplates.IsRock(scenery.Name),
        isGroundObject = scenery.Name == SceneryTemplates.Ground.Name,
    });

    sealed class EditorFittings : RoadFittings
    {
        const float TipArrowMetres = 3;

        public override void Placeable(SceneObject root, bool isRoad)
        {
            root.Add(new ItemOriginComponent { isRoadObject = isRoad });
            if (isRoad)
                root.Add<RoadPieces>();
            // Only direct children count, and a prefix is enough, so numbered or otherwise
            // suffixed tips get an arrow too.
            foreach (var tip in root.Transform.Children.Where(child =>
                child.Name.StartsWith(PieceNames.Tip, StringComparison.Ordinal)))
                tip.SceneObject.Add(new RoadConnectionGizmo { arrowHeadLength = TipArrowMetres });
        }

        public override void Piece(SceneObject piece, Bounds road)
        {
            // Goes by the piece's name, case included: renaming a leap or tabletop loses the gizmo
            // without an error. The gizmo gets a child object to sit at the centre of the road's
            // bounds.
            if (piece.Name.Contains("Leap") || piece.Name.Contains("Tabletop"))
                piece.Holding(new SceneObject("Ramp").At(road.Center).With(new RampGizmo()));
        }

        public override void Checkpoint(SceneObject trigger, SceneObject torch) => trigger.Add<CheckPointGizmo>();

        public override void StartPoint(SceneObject point) => point.Add<StartPointGizmo>();

        /// <summary>
        /// Adds the FinishPoint as well as its gizmo, where the other points get a gizmo alone.
        /// </summary>
        public override void Finish(SceneObject trigger) => trigger.With(new FinishPoint(), new FinishPointGizmo());
    }
}
