/*
 * Gives each road-state family its own run of bits in an int, width 11 to 18, rotation 19 to 22,
 * altitude 23 to 26 and surface 27 to 31, so that one state of each can be joined and split again.
 */
namespace Cragloft.Game.Editor.Generator;

/// <summary>A shrinking or expanding piece is named after the width that it starts with.</summary>
public enum RoadWidthState
{
    Wide = 1 << 11,
    Normal = 1 << 12,
    Narrow = 1 << 13,
    ShrinkingWide = 1 << 14,
    ShrinkingNormal = 1 << 15,
    ExpandingNormal = 1 << 16,
    ExpandingNarrow = 1 << 17,
    ERR = 1 << 18,
}

public enum RoadRotationState { Forward = 1 << 19, Left = 1 << 20, Right = 1 << 21, ERR = 1 << 22 }

public enum RoadAltitudeState { Flat = 1 << 23, Ascending = 1 << 24, Descending = 1 << 25, ERR = 1 << 26 }

/// <summary>
/// ERR is the sign bit and thus negative, so test a masked surface with != 0, not &gt; 0.
/// </summary>
public enum RoadSurfaceCurveState { Flat = 1 << 27, Convex = 1 << 28, Concave = 1 << 29, Rough = 1 << 30, ERR = 1 << 31 }

public enum DifficultyState { Ease = 4, KeepSame = 8, Harden = 16 }

public enum StateTypes { Width, Rotation, Altitude, SurfaceCurve }
