/*
 * Registers the level scene and builds its skeleton: a bootstrap object that holds the tagged
 * level root and the environment, both taken from a stage that the road kit makes for a given
 * builder. The kit calls on ExpeditionFittings to give road pieces, coins, checkpoints and gates
 * their game behaviour.
 */
using Cragloft.Content.Props;
using Cragloft.Content.Roads;
using Cragloft.Content.Sounds;
using Cragloft.Game.Core.Context;
using Cragloft.Game.Core.Loading;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Level.Entity;
using Cragloft.Game.Level.Format;
using Cragloft.Game.Level.Props;

namespace Cragloft.Content.Scenes;

/// <summary>The Expedition's level scene: empty roots, under which the chosen level is built from its file.</summary>
public static class NewLevelScene
{
    /// <summary>
    /// Made at the first use of Kit and shared by every later Build, so the fittings must keep no
    /// state of a single level.
    /// </summary>
    static readonly Lazy<RoadKit> LazyKit = new(() => new RoadKit(new ExpeditionFittings()));

    public static RoadKit Kit => LazyKit.Value;

    public static void AddTo(ContentCatalog catalog) =>
        catalog.AddScene(ISceneModel.Level, () => [Build(new LevelLoaderFromJson())]);

    public static SceneObject Build(LevelBuilder builder)
    {
        var stage = Kit.Stage(builder);
        stage.Root.Tagged(InitLevelCommand.LevelRootTag).Add<LevelView>();
        stage.Road.Add<RoadContainer>();
        return new SceneObject("Level").With(new LevelBootstrap()).Holding(stage.Root, stage.Environment);
    }

    sealed class ExpeditionFittings : RoadFittings
    {
        /// <summary>
        /// Metres from the middle of a checkpoint's gate: on the road, but clear of a car that is set down there.
        /// </summary>
        const float CratesBeside = 3.1f;

        public override void Piece(SceneObject piece, Bounds road) =>
            piece.With(new BoxCollider(road.Size, road.Center) { IsTrigger = true }, new Road());

        /// <summary>
        /// The view goes on first and the base fitting follows; the other overrides here replace
        /// the base behaviour outright.
        /// </summary>
        public override void Coin(SceneObject coin) => base.Coin(coin.With(new CoinView()));

        public override void Checkpoint(SceneObject trigger, SceneObject torch)
        {
            torch.Add(new AudioSource { Clip = Sfx.Checkpoint, PlayOnEnable = true });
            trigger.Add(new CheckPoint { Torch = torch });
            // The crates hang beside the trigger, under its parent, so the offset is measured from
            // the gate. The trigger must already have a parent when this runs.
            trigger.Transform.Parent!.SceneObject.Holding(Crates.Stack().At(CratesBeside, 0, 0));
        }

        public override void StartGate(SceneObject trigger) => trigger.Add<TimerStarterView>();

        public override void StopGate(SceneObject trigger) => trigger.Add<TimerStopperView>();

        public override void Finish(SceneObject trigger) => trigger.Add<FinishPoint>();

        public override void FinishPeak(SceneObject peak) => peak.Add<Game.Level.Hud.FinishPeakFountainEffect>();
    }
}
