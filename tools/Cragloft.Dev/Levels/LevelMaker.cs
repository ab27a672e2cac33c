/*
 * Turns a planned route into the list of named, posed pieces that makes up a level's data, and a
 * timed drive into a row of the level table. Record plans in the route's own space, and its local
 * functions add one shift to each position as they write it. Row comes after Record, because it
 * counts the coins and checkpoints that the record holds.
 */
using Cragloft.Content.Landscapes;
using Cragloft.Content.Roads;
using Cragloft.Content.Roads.Shapes;
using Cragloft.Game.Level.Format;
using static Cragloft.Game.Level.Format.CurrentLevelSaver;

namespace Cragloft.Dev.Levels;

/// <summary>Makes the shipped levels and their rows of the level table.</summary>
public static class LevelMaker
{
    public const int LevelCount = 100;
    /// <summary>
    /// Row joins its values in this order, so a column must move in both places.
    /// </summary>
    public const string TableHeader =
        "Id,Bundle,BestTime,GoodTime,Environment,SuccessCoins,CollectableCoins,PerfectBonusCoins,CheckPoints";

    /// <summary>The height of the lowest point of a hilly road above the water. A flatter road lies higher.</summary>
    const float LowestRoad = 16;

    /// <summary>How much longer than the test driver a run may take, on the first level and on the last.</summary>
    const float FirstBestShare = 1.22f, LastBestShare = 1.12f, GoodShare = 1.3f;

    public static LevelData Record(int level)
    {
        var route = new RoutePlanner(level).Plan();
        // A height span of 28 m puts the lowest point at 16 + (68 - 28) * 0.25 = 26 m, and the
        // full 68 m puts it at 16.
        float floor = LowestRoad + (Route.MostHeightSpan - route.Bounds.Size.Y) * 0.25f;
        // Centres the road on the origin and lifts its lowest point to the floor. Rounding to
        // whole metres can leave it up to half a metre off.
        var shift = Vector3.Round(Vector3.Up * (floor - route.Bounds.Min.Y) - route.Bounds.Center.Flat);
        var record = new LevelData { levelName = $"Level{level}" };

        Group(PieceNames.LevelRoot, parent: "");
        Group(PieceNames.Road);
        foreach (var piece in route.Pieces.Skip(1).SkipLast(1))
            Place(RoadKit.NameOf(piece.Course), PieceNames.Road, piece.Pose, widthScale: piece.Mirrored ? -1 : 1);

        Group(PieceNames.Items);
        // From 5 trails on level 1 to 12 on level 100, or fewer when the route has too few
        // suitable pieces.
        foreach (var coin in CoinTrails.Along(route, trails: 5 + level / 14))
            Place(PieceNames.Coin, PieceNames.Items, new RoadPose(coin, 0));

        Group(PieceNames.CheckPoints);
        var (course, pose, _) = route.Pieces[route.CheckpointPiece!.Value];
        // Stands halfway along the checkpoint's straight. The scale is 1 on a wide road and
        // shrinks as the road narrows.
        Place(PieceNames.CheckPoint, PieceNames.CheckPoints, pose with { Position = pose.Place(course.End / 2) },
            widthScale: MathF.Round(1 - (RoadShape.Wide - course.Shape.Width) / 2 / RoadProps.CheckpointReach, 2));

        Group(PieceNames.StaticObjects);
        var finish = route.Pieces[^1].Pose;
        // The road group skipped the first and last pieces, the pads. The start and finish lines
        // take their poses instead.
        Place(PieceNames.StartLine, PieceNames.StaticObjects, route.Pieces[0].Pose);
        Place(PieceNames.FinishLine, PieceNames.StaticObjects, finish with { Heading = finish.Heading + 180 });
        // A bay whose end flares outward is not exactly one fence long, so each fence is stretched
        // to reach its far end.
        foreach (var (from, to) in RunOuts.Of(route))
            Placed(RunOuts.Fence, PieceNames.StaticObjects, from, Quaternion.Facing(to - from),
                new Vector3(1, 1, MathF.Round(Vector3.Distance(from, to) / RunOuts.Bay, 3)));
        return record;

        // Placed adds the shift to every position, so starting from its negative leaves a group at
        // zero.
        void Group(string name, string parent = PieceNames.LevelRoot) => Place(name, parent, new RoadPose(-shift, 0));

        void Place(string name, string parent, RoadPose at, float widthScale = 1) =>
            Placed(name, parent, at.Position, at.Rotation, new Vector3(widthScale, 1, 1));

        void Placed(string name, string parent, Vector3 position, Quaternion rotation, Vector3 scale) =>
            record.levelPieces.Add(new LevelPieces
            {
                pieceName = name,
                parentName = parent,
                pieceLocalPosition = Rounded((position + shift).AsVector4(), 1e3f).AsVector3(),
                pieceLocalRotation = Rounded(rotation.AsVector4(), 1e6f).AsQuaternion(),
                localScale = scale,
                isNewPivot = name.Contains(PieceNames.NewSet),
            });
    }

    /// <summary>A field of road pieces of any size, for measuring how building grows.</summary>
    public static LevelData Repeated(int pieces)
    {
        // Keeps pieces marked as new pivots and repeats them in rows of 70, 100 m apart: number 75
        // lies at x 500, z 100.
        var roads = Record(1).levelPieces.FindAll(piece => piece.isNewPivot);
        return new LevelData
        {
            levelPieces = [.. Enumerable.Range(0, pieces).Select(i =>
                roads[i % roads.Count] with { pieceLocalPosition = new Vector3(i % 70, 0.2f, i / 70) * 100 })],
        };
    }

    /// <param name="driverSeconds">The test driver's time from gate to gate in the first car.</param>
    public static string Row(int level, LevelData record, float driverSeconds)
    {
        float progress = (level - 1f) / (LevelCount - 1);
        // On level 1 a drive of 50.5 s gives 61.61, so 62, and the good time is 80.6, so 81.
        int best = (int)MathF.Ceiling(driverSeconds * float.Lerp(FirstBestShare, LastBestShare, progress));
        int good = (int)MathF.Ceiling(best * GoodShare);
        return string.Join(',', level, level, best, good, Landscape.OfLevel(level).Name,
            Coins(100, 550), Count(PieceNames.Coin), Coins(50, 180), Count(PieceNames.CheckPoint));

        // Rounds to whole tens: level 50 lies 49/99 of the way, so 100 to 550 gives about 323 and
        // becomes 320.
        int Coins(float first, float last) => 10 * (int)MathF.Round(float.Lerp(first, last, progress) / 10);

        int Count(string name) => record.levelPieces.Count(piece => piece.pieceName == name);
    }

    /// <summary>Short digits, and no negative zero.</summary>
    static Vector4 Rounded(Vector4 value, float steps) => Vector4.Round(value * steps) / steps + Vector4.Zero;
}
