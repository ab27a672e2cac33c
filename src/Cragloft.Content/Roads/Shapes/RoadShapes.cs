/*
 * Turns compact road designs into finished RoadCourse geometry, once, while the class's static
 * members are initialised. The new set joins one shape for each generator kind, made by OfKind,
 * with each family in each width, and passes them all through Guarded before the geometry is
 * computed. The legacy set, the start and the finish skip Guarded and have properties of their
 * own, so Named, which searches only the new set, cannot find them.
 */
using Cragloft.Game.Editor.Generator;
using static Cragloft.Content.Roads.Shapes.RoadShape;

namespace Cragloft.Content.Roads.Shapes;

/// <summary>Every shape of road that the kit holds.</summary>
public static class RoadShapes
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this table and Families must stay above New,
    /// which reads both. The name is appended to the family's, so "Hairpin" at 12 m becomes
    /// "HairpinWide", and the order here is the order of the widths in New.
    /// </summary>
    static readonly (string Name, float Metres)[] Widths = [("Wide", Wide), ("Normal", Normal), ("Narrow", Narrow)];

    /// <summary>Each of these comes in all three widths.</summary>
    static readonly RoadShape[] Families =
    [
        Curve("Bend", 45, 45) with { Bank = 4 },
        Curve("Sweeper", 42, 90) with { Bank = 11 },
        Curve("Hairpin", 22, 180) with { Bank = 10 },
        new("Snake", 76) { Sway = 50, Bank = 6 },
        new("Climb", 64) { Rise = 16 },
        new("Plunge", 68) { Rise = -16 },
        new("Whoops", 50) { Going = Going.Whoops },
        new("Crest", 52) { Going = Going.Crest },
        new("Tabletop", 80) { Going = Going.Tabletop },
        new("Leap", 88) { Going = Going.Leap, Rise = -4 },
        new("Boulders", 80) { Features = Features.Boulders },
        new("Logs", 64) { Features = Features.Logs },
        new("Bridge", 58) { Features = Features.Bridge },
        Curve("Viaduct", 45, 90) with { Features = Features.Bridge, Bank = 5 },
        new("Gorge", 60) { Sway = 22, Features = Features.Cliffs },
        new("Arch", 36) { Features = Features.Arch },
        Curve("Ledge", 40, 90) with { Rise = 6, Features = Features.RightCliff },
        Curve("BendUp", 45, 60) with { Rise = 7, Bank = 4 },
        Curve("BendDown", 45, 60) with { Rise = -7, Bank = 6 },
        Curve("SweeperUp", 42, 90) with { Rise = 12, Bank = 8 },
        Curve("SweeperDown", 42, 90) with { Rise = -11, Bank = 12 },
        Curve("Corner", 18, 90) with { Bank = 4 },
        Curve("HairpinUp", 23, 180) with { Rise = 9, Bank = 8 },
        Curve("HairpinDown", 23, 180) with { Rise = -8, Bank = 11 },
        Curve("Bowl", 34, 180) with { Bank = 17 },
        new("SnakeUp", 80) { Sway = 46, Bank = 5, Rise = 14 },
        new("SnakeDown", 80) { Sway = 44, Bank = 7, Rise = -12 },
        new("Wall", 72) { Rise = 28 },
        new("Drop", 76) { Rise = -28 },
        new("Scree", 56) { Going = Going.Rough, Rise = 10 },
        new("Washout", 44) { Going = Going.Rough },
        new("Ramp", 64) { Features = Features.Bridge, Rise = 11 },
    ];

    /// <summary>The generator's kinds in its order, then the families, the wide ones first.</summary>
    public static IReadOnlyList<RoadCourse> New { get; } =
    [
        .. GeneratorPalette.Kinds.Select(OfKind)
            .Concat(Widths.SelectMany(width =>
                Families.Select(shape => shape with { Name = shape.Name + width.Name, Width = width.Metres })))
            .Select(shape => new RoadCourse(Guarded(shape))),
    ];

    /// <summary>
    /// These keep their bare names, the default width of 12 m and only the features written here,
    /// so none of the curves gets a fence.
    /// </summary>
    public static IReadOnlyList<RoadCourse> Legacy { get; } =
    [
        .. new[]
        {
            new RoadShape("Straight", 20), new("Up", 36) { Rise = 5 }, new("Down", 36) { Rise = -5 },
            new("Rough", 30) { Going = Going.Rough }, new("Bridge", 40) { Features = Features.Bridge },
            Curve("Bend", 36, 30), Curve("Curve", 24, 90), Curve("CurveUp", 28, 90) with { Rise = 5 },
        }.Select(shape => new RoadCourse(shape)),
    ];

    /// <summary>
    /// The width stays at 12 m throughout, as no EndWidth is set. The length must leave room for
    /// the car and the gate, which Terminals puts 15 m and 29 m along.
    /// </summary>
    public static RoadCourse Start { get; } = new(new("Start", 36) { Features = Features.Fences });
    /// <summary>
    /// Widens from 12 m at its near end to 20 m at its far end, 64 m on.
    /// </summary>
    public static RoadCourse Finish { get; } = new(new("Finish", 64) { EndWidth = 20, Features = Features.Fences });

    /// <summary>A shape of the new set, such as "HairpinWide".</summary>
    public static RoadCourse Named(string name) => New.First(course => course.Shape.Name == name);

    /// <summary>
    /// Fences the outside of every wide curve, of sharp or falling curves of normal width and of those cut into a cliff, whose
    /// outside is a sheer drop, and of no narrow one.
    /// </summary>
    static RoadShape Guarded(RoadShape shape)
    {
        // Width is the width at the start, so a piece that widens from narrow gets no fence.
        // CornerNormal is sharp, as its 28.3 m are less than 35 m times a quarter turn, 55 m;
        // BendNormal, with a radius of 45 m and no fall, stays open. Has is true if either flag is
        // set, so Gorge, with cliffs on both sides, is left out in all widths.
        bool guarded = shape.IsCurved && !shape.Has(Features.Bridge | Features.LeftCliff)
            && (shape.Width == Wide
                || (shape.Width == Normal && (shape.IsSharp || shape.Rise < 0 || shape.Has(Features.RightCliff))));
        // Shapes turn right, which puts the outside on the left, but an S-bend swings both ways
        // and needs both sides. The flags are added to those already there, so LedgeWide keeps its
        // right cliff.
        return guarded
            ? shape with { Features = shape.Features | (shape.Sway != 0 ? Features.Fences : Features.LeftFence) } : shape;
    }

    /// <summary>
    /// Turns are quarter circles: as the generator never takes two more one way than the other, no road can meet itself.
    /// </summary>
    static RoadShape OfKind(RoadPieceType kind)
    {
        bool turns = kind.Has(RoadRotationState.Right);
        // Serves twice: as the sign of the rise, and to choose the longer straight when it isn't
        // 0.
        int slope = kind.Has(RoadAltitudeState.Ascending) ? 1 : kind.Has(RoadAltitudeState.Descending) ? -1 : 0;
        // Each pair is the width at the start and at the end; equal ones give a constant width.
        // States not named here come out narrow.
        var (width, endWidth) = kind.StateOf<RoadWidthState>() switch
        {
            RoadWidthState.Wide => (Wide, Wide),
            RoadWidthState.Normal => (Normal, Normal),
            RoadWidthState.ShrinkingWide => (Wide, Normal),
            RoadWidthState.ShrinkingNormal => (Normal, Narrow),
            RoadWidthState.ExpandingNormal => (Normal, Wide),
            RoadWidthState.ExpandingNarrow => (Narrow, Normal),
            _ => (Narrow, Narrow),
        };
        // The radius of 28 m is under the 35 m limit for sharp curves, so Guarded also fences
        // these turns when they start at normal width.
        var shape = turns ? Curve($"{kind}", 28, 90) with { Bank = 5 } : new RoadShape($"{kind}", slope == 0 ? 26 : 46);
        // An ascending straight climbs 7 m over 46 m, an ascending turn 5 m over about 44 m. On a
        // level piece the profile has no effect, because RoadCourse scales the heights by a rise
        // of 0.
        return shape with
        {
            Width = width,
            EndWidth = endWidth,
            Rise = slope * (turns ? 5 : 7),
            Going = kind.Has(RoadSurfaceCurveState.Rough) ? Going.Rough : Going.Smooth,
            Profile = kind.Has(RoadSurfaceCurveState.Concave) ? Profile.Concave
                : kind.Has(RoadSurfaceCurveState.Convex) ? Profile.Convex : Profile.Even,
        };
    }
}
