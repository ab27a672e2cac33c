using Cragloft.Content.Roads.Shapes;

namespace Cragloft.Dev.Levels;

/// <summary>
/// Lays coins in trails that show a good line: through the apex of a curve, round boulders, up a ramp.
/// On a straight they drift to one side, where the car does not hide them.
/// </summary>
static class CoinTrails
{
    const int CoinsPerTrail = 5;
    const float Height = 1.15f, Spacing = 5.5f;

    /// <summary>The trails are spread evenly over the pieces between the start and finish pads.</summary>
    public static IEnumerable<Vector3> Along(Route route, int trails)
    {
        var pieces = route.Pieces.Skip(1).SkipLast(1)
            .Where((piece, i) => i + 1 != route.CheckpointPiece && piece.Course.Length > 30).ToList();
        trails = Math.Min(trails, pieces.Count);
        return Enumerable.Range(0, trails).Select(trail => pieces[trail * pieces.Count / trails]).SelectMany(Trail);
    }

    static IEnumerable<Vector3> Trail(LaidPiece piece)
    {
        const float Half = Spacing * (CoinsPerTrail - 1) / 2;
        var (course, shape) = (piece.Course, piece.Course.Shape);

        // A fast car flies over what lies behind a crest or a lip, so those coins lie before it.
        float middle = shape switch
        {
            { IsJump: true } => RoadCourse.Lip - Half,
            { Going: Going.Crest } => course.Length / 2 - Half,
            { Turn: 0, Rise: < 0 } => course.Length * 0.72f,
            _ => course.Length / 2,
        };
        foreach (float along in new Stretch(middle - Half, middle + Half).Every(Spacing))
        {
            float swing = (along - middle) / Half;
            float share = shape switch
            {
                { Turn: not 0 } => 0.5f - 0.22f * swing * swing,
                { Sway: not 0 } => -0.35f * swing,
                { Features: Features.Boulders } or { IsJump: true } or { Going: Going.Crest } => 0,
                _ => 0.3f + 0.25f * swing,
            };
            yield return piece.Point(along, course.Lane(along) + share * course.HalfWidth(along)) + Vector3.Up * Height;
        }
    }
}
