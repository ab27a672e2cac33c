/*
 * Drives an Expedition level twice: once from start to finish by way of a checkpoint, and once off
 * course into crates and then off the road. The mishap is forced by placing the car and setting
 * its velocity, not by steering.
 */
using Cragloft.Dev.Scripting;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Level.Entity;

namespace Cragloft.Dev.Shots;

/// <summary>The moments of one Expedition run: start, checkpoint, wreck, fall and finish.</summary>
sealed class ExpeditionLevelShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("expedition-run", run =>
        {
            run.EnterLevel();
            run.Pass(2);
            run.Picture("start");
            var gate = SceneObject.Find<CheckPoint>()!.Transform;
            run.DriveLevel(() => Vector3.Distance(gate.Position, run.Car.Transform.Position) < 7);
            run.Picture("checkpoint");
            run.Model<IScreenModel>().ShowSuccessAd = false;
            run.DriveLevel();
            run.Pass(4);
            run.Picture("finish");
        }),
        new("expedition-mishap", run =>
        {
            run.EnterLevel();
            var crates = SceneObject.Find<FragileObject>()!.Transform;
            // Eight units behind the crates in their own space; at 14 units a second, 0.7 seconds
            // covers about 9.8, enough to reach them.
            run.Car.Reset(crates.PointToWorld(new Vector3(-1, 0.5f, -8)), crates.Rotation);
            run.Pass(2);
            run.Car.Body.Velocity = crates.Forward * 14;
            run.Pass(0.7f);
            run.Picture("crates");
            run.Car.Body.Velocity = crates.Right * 14 + Vector3.Up * 7;
            // Either sign ends the wait: the car being disabled, or the game leaving the Playing
            // state.
            run.Until(() => !run.Car.Enabled || run.Model<IGameModel>().State != GameState.Playing);
            run.Pass(0.3f);
            run.Picture("wreck");
        }),
    ];
}
