/*
 * Picks the kind of the next road piece from the kind before it, from limits on how long a state
 * is kept, and from random draws. DetermineNextPiece asks separately for width, altitude, rotation
 * and surface and joins the answers as bit flags. Between calls the state lives in lastPiece, the
 * counters and currentAngle, which GenerateRoadPiece changes when it lays a turn. ResetGenerator
 * has to run before a new road, or the counts of the last one carry over.
 */
using Altitude = Cragloft.Game.Editor.Generator.RoadAltitudeState;
using Rotation = Cragloft.Game.Editor.Generator.RoadRotationState;
using Surface = Cragloft.Game.Editor.Generator.RoadSurfaceCurveState;
using Width = Cragloft.Game.Editor.Generator.RoadWidthState;

namespace Cragloft.Game.Editor.Generator;

// The state machine that chooses each next piece.
public sealed partial class KelmorLevelGenerator
{
    /// <summary>What one turn adds to the tally of turns, whatever the piece's real angle.</summary>
    const float AngleChange = 180;

    readonly DifficultyState widthDifficulty = DifficultyState.KeepSame;
    RoadPieceType lastPiece = RoadPieceType.StraightWide;
    float currentAngle;
    int currentRoadWidthThreshold, roadWidthThreshold;
    int currentRotationThreshold, rotationThreshold;
    int currentAltitudeThreshold, altitudeThreshold;

    public static bool HasWidthState(RoadPieceType piece, Width state) => piece.Has(state);

    public static bool HasRotationState(RoadPieceType piece, Rotation state) => piece.Has(state);

    public static bool HasAltitudeState(RoadPieceType piece, Altitude state) => piece.Has(state);

    public static bool HasSurfaceState(RoadPieceType piece, Surface state) => piece.Has(state);

    /// <summary>A fair draw, whatever the family.</summary>
    public static DifficultyState CalculateDifficulty(StateTypes family) =>
        Chance.Source.Pick([DifficultyState.KeepSame, DifficultyState.Harden, DifficultyState.Ease]);

    /// <summary>Compares with y on the left.</summary>
    public static bool OperatorVal(string? logic, int x, int y) => logic switch
    {
        "<" => y < x,
        ">" => y > x,
        "==" => y == x,
        "<=" => y <= x,
        ">=" => y >= x,
        _ => throw new ArgumentException("INVALID LOGIC."),
    };

    public void ResetGenerator()
    {
        // Clears only the progress; the limits are set by GenerateIntermediatePieces.
        currentAngle = currentRoadWidthThreshold = currentRotationThreshold = currentAltitudeThreshold = 0;
        lastPiece = RoadPieceType.StraightWide;
    }

    /// <summary>
    /// The four methods still see the old lastPiece, which is replaced only after the flags are
    /// joined. A combination missing from the palette is remembered too, though GenerateRoadPiece
    /// lays nothing for it.
    /// </summary>
    RoadPieceType DetermineNextPiece() => lastPiece = (RoadPieceType)(
        (int)DetermineNextWidthState() | (int)DetermineNextAltitudeState()
        | (int)DetermineNextRotationState() | (int)DetermineNextSurfaceState());

    Width DetermineNextWidthState()
    {
        // Each row gives the width for no change, for narrower and for wider. A transition settles
        // into the width it leads to: Normal after ShrinkingWide, Wide after ExpandingNormal.
        var (settle, narrow, widen) = GetLastWidthState() switch
        {
            Width.Wide or Width.ExpandingNormal => (Width.Wide, Width.ShrinkingWide, Width.Wide),
            Width.Normal => (Width.Normal, Width.ShrinkingNormal, Width.ExpandingNormal),
            Width.Narrow or Width.ShrinkingNormal => (Width.Narrow, Width.Narrow, Width.ExpandingNarrow),
            Width.ShrinkingWide => (Width.Normal, Width.Normal, Width.ExpandingNormal),
            Width.ExpandingNarrow => (Width.Normal, Width.ShrinkingNormal, Width.Normal),
            _ => (Width.ERR, Width.ERR, Width.ERR),
        };
        // With a limit of 2, two calls settle and the third may change the width and restarts the
        // count. A limit of 0 lets each call change it.
        if (++currentRoadWidthThreshold <= roadWidthThreshold)
            return settle;
        currentRoadWidthThreshold = 0;
        return widthDifficulty switch
        {
            DifficultyState.Ease => narrow,
            DifficultyState.Harden => widen,
            _ => Flip(settle, narrow),
        };
    }

    Altitude DetermineNextAltitudeState()
    {
        if (++currentAltitudeThreshold <= altitudeThreshold)
            return GetLastAltitudeState();
        currentAltitudeThreshold = 0;
        return Flip(Altitude.Ascending, Altitude.Flat);
    }

    Rotation DetermineNextRotationState()
    {
        // Counts by two, so a limit of 6 keeps the direction for two calls and draws a new one on
        // the third.
        currentRotationThreshold += 2;
        // A right turn from 0 brings the tally to 180, and then only straight or left can follow
        // until a left turn brings it back to 0. Left turns mirror this, which holds the tally
        // between -180 and 180.
        if (currentAngle >= AngleChange)
            return Flip(Rotation.Forward, Rotation.Left);
        if (currentAngle <= -AngleChange)
            return Flip(Rotation.Forward, Rotation.Right);
        if (currentRotationThreshold < rotationThreshold)
            return GetLastRotationState();
        currentRotationThreshold = 0;
        return Flip(Rotation.Left, Rotation.Right);
    }

    /// <summary>
    /// A draw of 1 bends a flat surface and a 2 flattens a bent one; otherwise the last state
    /// stays. Convex therefore reaches concave only through flat.
    /// </summary>
    Surface DetermineNextSurfaceState() => (Chance.Range(0, 3), GetLastSurfaceCurveState()) switch
    {
        (1, Surface.Flat) => Flip(Surface.Convex, Surface.Concave),
        (2, Surface.Convex or Surface.Concave) => Surface.Flat,
        (_, var last) => last,
    };

    Width GetLastWidthState() => lastPiece.StateOf<Width>();

    Altitude GetLastAltitudeState() => lastPiece.StateOf<Altitude>();

    Rotation GetLastRotationState() => lastPiece.StateOf<Rotation>();

    Surface GetLastSurfaceCurveState() => lastPiece.StateOf<Surface>();

    static T Flip<T>(T heads, T tails) => Chance.Range(0, 2) == 0 ? heads : tails;
}
