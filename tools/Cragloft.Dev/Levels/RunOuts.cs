using Cragloft.Content.Roads;
using Cragloft.Content.Roads.Shapes;

namespace Cragloft.Dev.Levels;

/// <summary>
/// The fences that stand on their own beside a level's road. The land beside every road lies low enough to wreck a car, so they
/// stand where a car is most likely to leave it: where a bend's fence ends and a car that took the bend too fast runs wide,
/// on both sides of the way onto and off a bridge, whose ends are the brinks of a gorge, and on both sides of a jump from its
/// kicker to its end, where a car that comes at the lip askew flies off sideways and one that lands askew runs off.
/// </summary>
public static class RunOuts
{
    /// <summary>The fence that stands on its own, and its length in metres.</summary>
    public const string Fence = RoadKit.FenceName;

    public const float Bay = RoadKit.FenceLength;

    const float AfterBend = 24, BesideBridge = 12;

    /// <summary>Metres before the lip of a jump where its kicker begins to rise.</summary>
    const float BeforeLip = 16;

    static readonly int[] Sides = [-1, 1];

    /// <summary>Metres beyond the road's edge: as far as a bend's fence stands, and a little further at the ends.</summary>
    const float Out = 1.2f, Flared = 1.8f;

    /// <summary>The ends of each bay, in the route's space.</summary>
    internal static IEnumerable<(Vector3 From, Vector3 To)> Of(Route route) => route.Pieces.Zip(route.Pieces.Skip(1))
        .SelectMany(pair => Stretches(pair.First, pair.Second).Concat(BesideJump(pair.First)))
        .Where(stretch => !stretch.Piece.Course.Shape.HasFence(stretch.Side))
        .Where(stretch => !stretch.Piece.Course.Shape.HasCliff(stretch.Side))
        .SelectMany(Bays);

    /// <summary>Sides are those of the piece's own course, which a mirrored piece turns round.</summary>
    static IEnumerable<(LaidPiece Piece, int Side, float From, float To)> Stretches(LaidPiece before, LaidPiece after)
    {
        var (shape, next) = (before.Course.Shape, after.Course.Shape);
        if (shape.Has(Features.Bridge) != next.Has(Features.Bridge))
        {
            // A metre short of the bridge, where its abutment and railings begin.
            var (ground, onto) = next.Has(Features.Bridge) ? (before, true) : (after, false);
            float length = MathF.Floor(MathF.Min(BesideBridge, ground.Course.Drivable[onto ? ^1 : 0].Length - 2) / Bay) * Bay;
            float end = ground.Course.Length - 1;
            foreach (int side in Sides)
                yield return onto ? (ground, side, end - length, end) : (ground, side, 1, 1 + length);
        }
        else if (shape.Turn != 0 && !next.Has(Features.Bridge))
        {
            float length = MathF.Floor(MathF.Min(AfterBend, after.Course.Drivable[0].To - 1) / Bay) * Bay;
            foreach (int side in Sides.Where(shape.HasFence))
                yield return (after, before.Mirrored == after.Mirrored ? side : -side, 0, length);
        }
    }

    /// <summary>A leap has no road over its gap, and so no fence there.</summary>
    static IEnumerable<(LaidPiece Piece, int Side, float From, float To)> BesideJump(LaidPiece piece)
    {
        if (!piece.Course.Shape.IsJump)
            yield break;
        foreach (var stretch in piece.Course.Drivable.Where(stretch => stretch.To > RoadCourse.Lip - BeforeLip))
        {
            float from = MathF.Max(stretch.From, RoadCourse.Lip - BeforeLip), to = MathF.Min(stretch.To, piece.Course.Length - 1);
            foreach (int side in Sides)
                yield return (piece, side, from, from + MathF.Floor((to - from) / Bay) * Bay);
        }
    }

    static IEnumerable<(Vector3 From, Vector3 To)> Bays((LaidPiece Piece, int Side, float From, float To) stretch)
    {
        int bays = (int)MathF.Round((stretch.To - stretch.From) / Bay);
        return Enumerable.Range(0, bays).Select(bay =>
            (Foot(stretch.From + bay * Bay, bay == 0), Foot(stretch.From + (bay + 1) * Bay, bay == bays - 1)));

        Vector3 Foot(float along, bool end) => stretch.Piece.Pose.Place(
            stretch.Piece.Course.Beside(along, stretch.Side, end ? Flared : Out), stretch.Piece.Mirrored);
    }
}
