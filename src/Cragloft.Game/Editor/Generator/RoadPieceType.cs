/*
 * Numbers the road pieces so that a single int tells a piece's width, heading, slope and surface.
 * Apart from the two lines, each member ORs one state from each of the four families, whose bits
 * do not overlap, so it has exactly four bits set and a mask over one family gives that state
 * back. The list is a selection, not the full product: a combination that is absent here can still
 * be reached by a cast, but it has no name. The aliases also keep Altitude.Flat and Surface.Flat
 * apart, which are different bits.
 */
using Altitude = Cragloft.Game.Editor.Generator.RoadAltitudeState;
using Rotation = Cragloft.Game.Editor.Generator.RoadRotationState;
using Surface = Cragloft.Game.Editor.Generator.RoadSurfaceCurveState;
using Width = Cragloft.Game.Editor.Generator.RoadWidthState;

namespace Cragloft.Game.Editor.Generator;

/// <summary>The kinds of piece that exist: one state of each of the four families, joined as bits.</summary>
public enum RoadPieceType
{
    /// <summary>
    /// Being 0, this is also what an unset RoadPieceType holds. A mask over any family gives 0 for
    /// it, so code that splits a piece into its states has to deal with the two lines first.
    /// </summary>
    StartLine = 0,
    /// <summary>
    /// Takes bit 0, far below the lowest family bit, 1 &lt;&lt; 11, so it cannot collide with a
    /// joined piece.
    /// </summary>
    FinishLine = 1,

    /// <summary>
    /// Worked out: 2048 + 524288 + 33554432 + 134217728 = 168298496. The values come from the bits
    /// alone, so reordering the members changes none of them.
    /// </summary>
    DownStraightWide = Width.Wide | Rotation.Forward | Altitude.Descending | Surface.Flat,
    UpStraightWide = Width.Wide | Rotation.Forward | Altitude.Ascending | Surface.Flat,
    StraightWide = Width.Wide | Rotation.Forward | Altitude.Flat | Surface.Flat,
    /// <summary>
    /// A concave or convex surface occurs only together with a slope; no member joins either of
    /// them with Altitude.Flat.
    /// </summary>
    UpConcaveWide = Width.Wide | Rotation.Forward | Altitude.Ascending | Surface.Concave,
    DownConcaveWide = Width.Wide | Rotation.Forward | Altitude.Descending | Surface.Concave,
    DownConvexWide = Width.Wide | Rotation.Forward | Altitude.Descending | Surface.Convex,
    UpConvexWide = Width.Wide | Rotation.Forward | Altitude.Ascending | Surface.Convex,

    /// <summary>
    /// The same seven shapes as the wide ones with 4096 in place of 2048, so each value is 2048
    /// above its wide twin: DownStraightNormal is 168300544.
    /// </summary>
    DownStraightNormal = Width.Normal | Rotation.Forward | Altitude.Descending | Surface.Flat,
    UpStraightNormal = Width.Normal | Rotation.Forward | Altitude.Ascending | Surface.Flat,
    StraightNormal = Width.Normal | Rotation.Forward | Altitude.Flat | Surface.Flat,
    UpConcaveNormal = Width.Normal | Rotation.Forward | Altitude.Ascending | Surface.Concave,
    DownConcaveNormal = Width.Normal | Rotation.Forward | Altitude.Descending | Surface.Concave,
    DownConvexNormal = Width.Normal | Rotation.Forward | Altitude.Descending | Surface.Convex,
    UpConvexNormal = Width.Normal | Rotation.Forward | Altitude.Ascending | Surface.Convex,

    /// <summary>
    /// Here the width bit is 8192, which puts each value 6144 above its wide twin.
    /// </summary>
    DownStraightNarrow = Width.Narrow | Rotation.Forward | Altitude.Descending | Surface.Flat,
    UpStraightNarrow = Width.Narrow | Rotation.Forward | Altitude.Ascending | Surface.Flat,
    StraightNarrow = Width.Narrow | Rotation.Forward | Altitude.Flat | Surface.Flat,
    UpConcaveNarrow = Width.Narrow | Rotation.Forward | Altitude.Ascending | Surface.Concave,
    DownConcaveNarrow = Width.Narrow | Rotation.Forward | Altitude.Descending | Surface.Concave,
    DownConvexNarrow = Width.Narrow | Rotation.Forward | Altitude.Descending | Surface.Convex,
    UpConvexNarrow = Width.Narrow | Rotation.Forward | Altitude.Ascending | Surface.Convex,

    /// <summary>
    /// ShrinkingWide is a bit of its own and does not include Width.Wide, so a test for Width.Wide
    /// alone misses these seven pieces although they start wide.
    /// </summary>
    DownStraightShrinkingWide = Width.ShrinkingWide | Rotation.Forward | Altitude.Descending | Surface.Flat,
    UpStraightShrinkingWide = Width.ShrinkingWide | Rotation.Forward | Altitude.Ascending | Surface.Flat,
    StraightShrinkingWide = Width.ShrinkingWide | Rotation.Forward | Altitude.Flat | Surface.Flat,
    UpConcaveShrinkingWide = Width.ShrinkingWide | Rotation.Forward | Altitude.Ascending | Surface.Concave,
    DownConcaveShrinkingWide = Width.ShrinkingWide | Rotation.Forward | Altitude.Descending | Surface.Concave,
    DownConvexShrinkingWide = Width.ShrinkingWide | Rotation.Forward | Altitude.Descending | Surface.Convex,
    UpConvexShrinkingWide = Width.ShrinkingWide | Rotation.Forward | Altitude.Ascending | Surface.Convex,

    /// <summary>
    /// The shrinking shapes end here, since the width family has no shrinking state that starts at
    /// Narrow.
    /// </summary>
    DownStraightShrinkingNormal = Width.ShrinkingNormal | Rotation.Forward | Altitude.Descending | Surface.Flat,
    UpStraightShrinkingNormal = Width.ShrinkingNormal | Rotation.Forward | Altitude.Ascending | Surface.Flat,
    StraightShrinkingNormal = Width.ShrinkingNormal | Rotation.Forward | Altitude.Flat | Surface.Flat,
    UpConcaveShrinkingNormal = Width.ShrinkingNormal | Rotation.Forward | Altitude.Ascending | Surface.Concave,
    DownConcaveShrinkingNormal = Width.ShrinkingNormal | Rotation.Forward | Altitude.Descending | Surface.Concave,
    DownConvexShrinkingNormal = Width.ShrinkingNormal | Rotation.Forward | Altitude.Descending | Surface.Convex,
    UpConvexShrinkingNormal = Width.ShrinkingNormal | Rotation.Forward | Altitude.Ascending | Surface.Convex,

    /// <summary>
    /// The one member with Surface.Rough; it exists only wide, level and heading forward.
    /// </summary>
    StraightRough = Width.Wide | Rotation.Forward | Altitude.Flat | Surface.Rough,
    /// <summary>
    /// Expanding pieces come only level, flat and forward, so a slope or a turn has to be joined by
    /// pieces of constant width.
    /// </summary>
    StraightExpandingNormal = Width.ExpandingNormal | Rotation.Forward | Altitude.Flat | Surface.Flat,
    StraightExpandingNarrow = Width.ExpandingNarrow | Rotation.Forward | Altitude.Flat | Surface.Flat,

    /// <summary>
    /// "Straight" in a turn's name stands for Surface.Flat, not for the heading. Turns that climb
    /// or descend are always concave or convex: unlike the forward pieces, they have no flat slope.
    /// </summary>
    StraightRightWide = Width.Wide | Rotation.Right | Altitude.Flat | Surface.Flat,
    UpRightConcaveWide = Width.Wide | Rotation.Right | Altitude.Ascending | Surface.Concave,
    DownRightConcaveWide = Width.Wide | Rotation.Right | Altitude.Descending | Surface.Concave,
    DownRightConvexWide = Width.Wide | Rotation.Right | Altitude.Descending | Surface.Convex,
    UpRightConvexWide = Width.Wide | Rotation.Right | Altitude.Ascending | Surface.Convex,
    /// <summary>
    /// Each left turn mirrors a right turn of the same width and differs only in the rotation bit.
    /// XOR with Left | Right (3145728) swaps them: UpRightConcaveWide, 555747328, becomes
    /// UpLeftConcaveWide, 554698752.
    /// </summary>
    StraightLeftWide = Width.Wide | Rotation.Left | Altitude.Flat | Surface.Flat,
    UpLeftConcaveWide = Width.Wide | Rotation.Left | Altitude.Ascending | Surface.Concave,
    DownLeftConcaveWide = Width.Wide | Rotation.Left | Altitude.Descending | Surface.Concave,
    DownLeftConvexWide = Width.Wide | Rotation.Left | Altitude.Descending | Surface.Convex,
    UpLeftConvexWide = Width.Wide | Rotation.Left | Altitude.Ascending | Surface.Convex,

    /// <summary>
    /// The ten turns of the wide block again, with only the width bit changed.
    /// </summary>
    StraightRightNormal = Width.Normal | Rotation.Right | Altitude.Flat | Surface.Flat,
    UpRightConcaveNormal = Width.Normal | Rotation.Right | Altitude.Ascending | Surface.Concave,
    DownRightConcaveNormal = Width.Normal | Rotation.Right | Altitude.Descending | Surface.Concave,
    DownRightConvexNormal = Width.Normal | Rotation.Right | Altitude.Descending | Surface.Convex,
    UpRightConvexNormal = Width.Normal | Rotation.Right | Altitude.Ascending | Surface.Convex,
    StraightLeftNormal = Width.Normal | Rotation.Left | Altitude.Flat | Surface.Flat,
    UpLeftConcaveNormal = Width.Normal | Rotation.Left | Altitude.Ascending | Surface.Concave,
    DownLeftConcaveNormal = Width.Normal | Rotation.Left | Altitude.Descending | Surface.Concave,
    DownLeftConvexNormal = Width.Normal | Rotation.Left | Altitude.Descending | Surface.Convex,
    UpLeftConvexNormal = Width.Normal | Rotation.Left | Altitude.Ascending | Surface.Convex,

    /// <summary>
    /// Turns exist only in the three constant widths; shrinking and expanding pieces all head
    /// forward.
    /// </summary>
    StraightRightNarrow = Width.Narrow | Rotation.Right | Altitude.Flat | Surface.Flat,
    UpRightConcaveNarrow = Width.Narrow | Rotation.Right | Altitude.Ascending | Surface.Concave,
    DownRightConcaveNarrow = Width.Narrow | Rotation.Right | Altitude.Descending | Surface.Concave,
    DownRightConvexNarrow = Width.Narrow | Rotation.Right | Altitude.Descending | Surface.Convex,
    UpRightConvexNarrow = Width.Narrow | Rotation.Right | Altitude.Ascending | Surface.Convex,
    StraightLeftNarrow = Width.Narrow | Rotation.Left | Altitude.Flat | Surface.Flat,
    UpLeftConcaveNarrow = Width.Narrow | Rotation.Left | Altitude.Ascending | Surface.Concave,
    DownLeftConcaveNarrow = Width.Narrow | Rotation.Left | Altitude.Descending | Surface.Concave,
    DownLeftConvexNarrow = Width.Narrow | Rotation.Left | Altitude.Descending | Surface.Convex,
    UpLeftConvexNarrow = Width.Narrow | Rotation.Left | Altitude.Ascending | Surface.Convex,
}
