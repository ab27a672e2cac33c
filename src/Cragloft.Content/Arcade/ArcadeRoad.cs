using Cragloft.Content.Props;
using Cragloft.Content.Roads;
using Cragloft.Content.Roads.Looks;
using Cragloft.Content.Roads.Shapes;
using Cragloft.Content.Sounds;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Level.Format;
using Cragloft.Game.Level.Hud;
using Cragloft.Game.Level.Props;

namespace Cragloft.Content.Arcade;

/// <summary>A shipped road as an Arcade level, with enough time along it to be won from the shortest limit.</summary>
static class ArcadeRoad
{
    /// <summary>Metres of the road line that lie beyond the finish gate.</summary>
    public const float RunOut = 34;

    /// <summary>Metres from a bend's end within which a fence stands in its run-out.</summary>
    const float RunOutReach = 20;

    const float FirstPickup = 45, BoostRunway = 50, BoosterEvery = 90, ClutterEvery = 110;

    /// <summary>Metres from the road to the middle of a stopwatch or a cube.</summary>
    const float Hover = 2;

    /// <summary>Metres. Only a damaged download is longer, and walking along it would never end.</summary>
    const float LongestDressed = 20_000;

    static readonly Lazy<RoadKit> Kit = new(() => new RoadKit(new ArcadeFittings()));

    /// <summary>A road that the table lacks gets times that are generous for any road.</summary>
    public static LevelVo RowOf(int road) =>
        LevelTable.ReadOrEmpty("LevelData").ElementAtOrDefault(road - 1) ?? new LevelVo { BestTime = 75, GoodTime = 100 };

    public static SceneObject Build(ArcadeMode mode, int road)
    {
        var stage = Kit.Value.Stage(mode == ArcadeMode.Hills ? new GameData() : new BorrowedRoad { Number = road });
        var level = new SceneObject().Holding(stage.Root, stage.Environment);
        return level.With(new Cue { Started = Furnish });

        void Furnish()
        {
            if (mode == ArcadeMode.Tracks)
                KeepFencesBelowDrops(stage);
            Template.Assemble(() => level.Holding(Extras(mode, road, RoadLine.Of(stage.Root))));
        }
    }

    /// <summary>
    /// The tracks go without fences, save for a bend at the foot of a steep descent and the run-out after it: a car comes
    /// down into it too fast to see it in time.
    /// </summary>
    static void KeepFencesBelowDrops(LevelStage stage)
    {
        const float SteepDescent = -0.2f;

        // The pieces of a shipped road are listed in the order they are driven.
        var pieces = stage.Road.Transform.Children.Select(child => child.SceneObject).ToList();
        foreach (var (above, bend) in pieces.Zip(pieces.Skip(1)))
        {
            if (ShapeOf(above) is not { } drop || drop.Rise / drop.Length > SteepDescent || ShapeOf(bend) is not { Turn: not 0 }
                || bend.Transform.Find(PieceNames.Tip) is not { } exit)
                continue;
            Keep(bend.Transform.Find($"Model/{RoadModel.FenceName}")?.SceneObject);
            foreach (var fence in stage.StaticObjects.Transform.Children)
                if (fence.Name == RoadKit.FenceName && Vector3.Distance(fence.Position, exit.Position) < RunOutReach)
                    Keep(fence.SceneObject);
        }

        static RoadShape? ShapeOf(SceneObject piece) =>
            RoadShapes.New.FirstOrDefault(course => RoadKit.NameOf(course) == piece.Name)?.Shape;

        static void Keep(SceneObject? fence)
        {
            if (fence is null)
                return;
            fence.Get<Fence_ModeSetter>()?.RemoveNow();
            fence.SetActive(true);
        }
    }

    public static SceneObject Booster(float strength) => Markers.BoosterPad().With(
        new BoxCollider(new Vector3(Markers.BoosterSize.X, 1.6f, Markers.BoosterSize.Y), Vector3.Up * 0.8f) { IsTrigger = true },
        new CarAcclerator { boosterMultiplier = strength },
        new AudioSource { Clip = Sfx.Boost });

    static IEnumerable<SceneObject> Extras(ArcadeMode mode, int road, RoadLine line)
    {
        if (line is not { Points.Count: >= 2, Length: <= LongestDressed })
            return [];
        float missing = RowOf(road).GoodTime - GameManager.ShortestLimit;
        IEnumerable<SceneObject> own = mode == ArcadeMode.Cubes ? [CubeChain(line, missing)]
            : mode == ArcadeMode.Tracks ? [.. TimePickups(line, missing), .. Boosters(line), Surface(road)]
            : TimePickups(line, missing);
        return [.. own, .. Crowd(line, 9), .. Crowd(line, line.Length - RunOut + 3), .. Clutter(line, road)];
    }

    /// <summary>Onlookers on both edges of the road.</summary>
    static IEnumerable<SceneObject> Crowd(RoadLine line, float metres) => Enumerable.Range(0, 4).Select(person =>
    {
        int side = person % 2 * 2 - 1;
        return Beside(line, metres + person * 1.1f, side, margin: 0.2f, People.Spectator(person + (int)metres),
            turn: -side * 125);
    });

    /// <summary>Things to smash, on level stretches and clear of the quickest line.</summary>
    static IEnumerable<SceneObject> Clutter(RoadLine line, int road)
    {
        Func<SceneObject>[] kinds = [Breakables.Cone, Breakables.Crate, Breakables.HayBale, Breakables.Barrel];
        for (float metres = FirstPickup; metres < line.Length - RunOut - BoostRunway; metres += 4)
        {
            var (here, onward) = (line.At(metres), line.At(metres + 8).Position - line.At(metres - 4).Position);
            if (here.Width < 8 || MathF.Abs(onward.Normalized.Y) > 0.1f
                || Vector3.Angle(onward, line.RotationAt(metres) * Vector3.Forward) > 1)
                continue;
            int pick = road + (int)metres / 4;
            for (int i = 0; i < 3; i++)
                yield return Beside(line, metres + i * 2, pick / 4 % 2 * 2 - 1, margin: 1, kinds[pick % kinds.Length]());
            metres += ClutterEvery;
        }
    }

    static SceneObject Beside(RoadLine line, float metres, int side, float margin, SceneObject prop, float turn = 0)
    {
        var (here, heading) = (line.At(metres), line.RotationAt(metres));
        return prop.At(here.Position + heading * Vector3.Right * side * (here.Width / 2 - margin))
            .Turned(heading * Quaternion.Euler(0, turn, 0));
    }

    static IEnumerable<SceneObject> TimePickups(RoadLine line, float missingSeconds) =>
        Along(line, Math.Max(2, (int)MathF.Ceiling(missingSeconds / TimerPickup.Seconds))).Select(metres =>
            new SceneObject("TimePickup").At(line.At(metres).Position + Vector3.Up * Hover)
                .Holding(Markers.TimePickup().Scaled(1.3f))
                .With(new SphereCollider(3.6f) { IsTrigger = true }, new TimerPickup()));

    static SceneObject CubeChain(RoadLine line, float missingSeconds)
    {
        var cubes = Along(line, Math.Max(4, (int)MathF.Ceiling(missingSeconds / GlowCube.BonusSeconds) + 1))
            .Select(metres => Cube(metres, Markers.GlowCube().Tagged("CheckPoint")))
            .Append(Cube(line.Length - RunOut, Markers.GlowCube(finish: true).Tagged("Complete"))).ToList();
        cubes[0].Holding(new SceneObject("First").Tagged("GloCube"));
        return new SceneObject("Cubes").Holding(cubes)
            .With(new GlowCube { GloCube = cubes }, new Cue { Started = Player_Colliders.Instance!.updateTransform });

        // The trigger spans the road, so that no cube can be missed and the chain left behind.
        SceneObject Cube(float metres, SceneObject look) => look.At(line.At(metres).Position + Vector3.Up * Hover)
            .Turned(line.RotationAt(metres))
            .With(new BoxCollider(new Vector3(16, 12, Markers.CubeSide), Vector3.Up * Hover) { IsTrigger = true });
    }

    static IEnumerable<SceneObject> Boosters(RoadLine line)
    {
        for (float metres = FirstPickup; metres < line.Length - RunOut - BoostRunway; metres += 4)
        {
            var (here, heading) = (line.At(metres).Position, line.RotationAt(metres) * Vector3.Forward);
            bool straight = Vector3.Angle(heading.Flat, (line.At(metres + BoostRunway).Position - here).Flat) < 4;
            bool even = Vector3.Angle(heading, line.At(metres + 8).Position - line.At(metres - 4).Position) < 1;
            if (!straight || !even || heading.Y < -0.01f)
                continue;
            yield return Booster(3).At(here + Vector3.Up * 0.04f).Turned(line.RotationAt(metres));
            metres += BoosterEvery;
        }
    }

    static SceneObject Surface(int road)
    {
        var roads = new OptionalRoads
        {
            optionalTextures = RoadTextures.Choices,
            defaultPeakTexture = RoadTextures.Peak,
            newPeakTexture = RoadTextures.LayeredPeak,
        };
        return new SceneObject("Surface")
            .With(roads, new Cue { Started = () => roads.SetTexture(road % roads.optionalTextures.Length) });
    }

    /// <summary>Even steps over the road, the last well before the finish.</summary>
    static IEnumerable<float> Along(RoadLine line, int count) =>
        Enumerable.Range(0, count).Select(step => float.Lerp(FirstPickup, line.Length - RunOut, (step + 0.3f) / (count + 0.3f)));

    sealed class ArcadeFittings : RoadFittings
    {
        public override void Coin(SceneObject coin) => coin.Tagged(SceneObject.Untagged).Add<Coin>();

        public override void StartPoint(SceneObject point) => point.With(new StartPoint(), new RespawnPoint());

        public override void Finish(SceneObject trigger) => trigger.With(new Finish_Point()).Transform.Parent!.SceneObject
            .Holding(Vfx.Fountain().Named(Finish_Point.BorderName).At(trigger.Transform.LocalPosition + Vector3.Right * 6));

        public override void FinishPeak(SceneObject peak) => peak.Add<FinishPeakFountainEffect>();

        // Outside the hill levels this takes the fences away, which only the tracks want.
        public override void Fence(SceneObject fence)
        {
            var mode = ArcadeMode.All[SaveManager.Record.currentMode];
            if (mode == ArcadeMode.Hills || mode == ArcadeMode.Tracks)
                fence.Add(new Fence_ModeSetter { fences_Objects = [fence] });
        }
    }
}
