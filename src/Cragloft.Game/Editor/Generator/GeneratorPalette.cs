using static Cragloft.Game.Editor.Generator.RoadPieceType;

namespace Cragloft.Game.Editor.Generator;

/// <summary>Which kind of piece stands at which index of the editor's palette. Left turns are right turns, mirrored.</summary>
public static class GeneratorPalette
{
    public const int StartLineIndex = 70, FinishLineIndex = 71;

    static readonly RoadPieceType[] Order =
    [
        DownStraightWide, UpStraightWide, StraightWide, UpConcaveWide, DownConcaveWide, DownConvexWide, UpConvexWide,
        DownStraightNormal, UpStraightNormal, StraightNormal, UpConcaveNormal, DownConcaveNormal,
        DownConvexNormal, UpConvexNormal,
        DownStraightNarrow, UpStraightNarrow, StraightNarrow, UpConcaveNarrow, DownConcaveNarrow,
        DownConvexNarrow, UpConvexNarrow,
        StraightRough,
        StraightRightWide, UpRightConcaveWide, DownRightConcaveWide, DownRightConvexWide, UpRightConvexWide,
        StraightRightNormal, UpRightConcaveNormal, DownRightConcaveNormal, DownRightConvexNormal, UpRightConvexNormal,
        StraightRightNarrow, UpRightConcaveNarrow, DownRightConcaveNarrow, DownRightConvexNarrow, UpRightConvexNarrow,
        DownStraightShrinkingWide, UpStraightShrinkingWide, StraightShrinkingWide, StraightExpandingNormal,
        UpConcaveShrinkingWide, DownConcaveShrinkingWide, DownConvexShrinkingWide, UpConvexShrinkingWide,
        DownStraightShrinkingNormal, UpStraightShrinkingNormal, StraightShrinkingNormal, StraightExpandingNarrow,
        UpConcaveShrinkingNormal, DownConcaveShrinkingNormal, DownConvexShrinkingNormal, UpConvexShrinkingNormal,
    ];

    /// <summary>The kinds at the indexes from 0 on.</summary>
    public static IReadOnlyList<RoadPieceType> Kinds => Order;

    /// <summary>-1 for a combination of states that names no piece.</summary>
    public static int IndexOf(RoadPieceType kind) => Array.IndexOf(Order, kind.Has(RoadRotationState.Left)
        ? kind ^ (RoadPieceType)(RoadRotationState.Left | RoadRotationState.Right)
        : kind);

    public static bool Has<TState>(this RoadPieceType kind, TState state) where TState : struct, Enum =>
        ((int)kind & Convert.ToInt32(state)) == Convert.ToInt32(state);

    /// <summary>The first state of a family that a kind carries; the family's last state, ERR, when it carries none.</summary>
    public static TState StateOf<TState>(this RoadPieceType kind) where TState : struct, Enum
    {
        var family = Enum.GetValues<TState>();
        return family.FirstOrDefault(state => kind.Has(state), family[^1]);
    }
}
