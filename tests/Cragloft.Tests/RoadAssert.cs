/*
 * Checks positions and roads for other tests, failing the test at the first pair of road points
 * that come too close.
 */
using Cragloft.Game.Level.Format;

namespace Cragloft.Tests;

static class RoadAssert
{
    public static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

    /// <summary>Stretches that are far apart along the road leave room for both their flanks.</summary>
    public static void KeepsClearOfItself(RoadLine line)
    {
        const float Neighbourhood = 100, Clearance = 34, Step = 5;
        for (float here = 0; here < line.Length; here += Step)
        {
            // Points less than 100 m apart along the road are naturally close, so from 0 m the
            // comparison starts at 100 m.
            for (float there = here + Neighbourhood; there < line.Length; there += Step)
            {
                if ((line.At(here).Position - line.At(there).Position).Flat.Length() < Clearance)
                    Assert.Fail($"The road meets itself at {here} m and {there} m.");
            }
        }
    }
}
