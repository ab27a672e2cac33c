/*
 * Chains road templates into presets and builds the junctions that the kit's constructor lists.
 * Both go through Placeable, so a recipe runs when its template is built and the fittings get the
 * finished root last. A preset finds its pieces in NewSet by name, and First throws if one is not
 * there.
 */
using Cragloft.Content.Roads.Shapes;
using Cragloft.Game.Editor.Authoring;
using Cragloft.Game.Level.Format;

namespace Cragloft.Content.Roads;

// The templates that are put together from several stretches of road.
public sealed partial class RoadKit
{
    /// <summary>A leading minus mirrors a piece.</summary>
    static readonly (string Name, string[] Pieces)[] PresetChains =
    [
        ("Switchbacks", ["HairpinUpWide", "UpStraightWide", "-HairpinUpWide"]),
        ("Chicane", ["BendWide", "-SweeperWide", "BendWide"]),
        ("Gorge Crossing", ["GorgeWide", "BridgeWide", "ArchWide"]),
        ("Stunt Run", ["WhoopsWide", "TabletopWide", "LeapWide"]),
    ];

    Template Preset(string name, string[] pieces) => Placeable($"Preset {name}{PieceNames.NewSet}", isRoad: true, recipe: () =>
    {
        var preset = new SceneObject(name).With(new PresetObject());
        var pose = default(RoadPose);
        foreach (string piece in pieces)
        {
            bool mirrored = piece.StartsWith('-');
            var course = RoadShapes.Named(piece.TrimStart('-'));
            var template = NewSet.First(template => template.Name == NameOf(course));
            // The piece is flipped in x and After gets the same flag, so the next piece starts
            // where the flipped road ends. Roads of the new set have a root scale of 1, so the
            // flip replaces no other scale.
            preset.Holding(template.Build().At(pose.Position).Turned(pose.Rotation).Scaled(new Vector3(mirrored ? -1 : 1, 1, 1)));
            pose = pose.After(course, mirrored);
        }
        return preset.Holding(Tip(PieceNames.Tip, pose.Position, pose.Heading, 1));
    });

    Template Junction(string name, Crossing crossing, float scale = 1) => Placeable(name, isRoad: true, recipe: () =>
    {
        var junction = new SceneObject(name).Scaled(scale)
            .With(new IntersectionRoads { arrowToShowTip = RoadProps.Arrow }).Holding(
            crossing.Build().Scaled(1 / scale),
            Tip(PieceNames.TipRight, Crossing.Exit(90), 90, scale),
            Tip(PieceNames.TipLeft, Crossing.Exit(-90), -90, scale),
            Tip(PieceNames.TipFront, Crossing.Exit(0), 0, scale),
            Tip(IntersectionRoads.ArrowSpawnPoint, Crossing.Middle + Vector3.Up * 2, 0, scale));
        // The box is in the junction's own space: at a scale of 0.1 the height of 2 becomes 20,
        // which the root shrinks back to 2.
        fittings.Piece(junction, new Bounds(Crossing.Exit(-90) with { Z = 0 } / scale,
            (Crossing.Exit(90) + Crossing.Middle + Vector3.Up * 2) / scale));
        return junction;
    });
}
