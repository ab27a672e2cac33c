using Cragloft.Content;
using Cragloft.Content.Scenes;
using Cragloft.Game.Core.Model;
using Cragloft.Wiring;

namespace Cragloft.Dev.Benchmarks;

/// <summary>How long the player waits after starting the program.</summary>
sealed class StartUpBenchmarks : IBenchmarkSet
{
    public IEnumerable<Benchmark> Benchmarks =>
    [
        new("first-frame", run => run.Report("first_frame_ms", run.MillisecondsToStart(GameContent.FirstScene, () => true))),
        new("garage-ready", run => run.Report("garage_ready_ms", run.MillisecondsToStart(RootScene.Name, GarageIsUsable))),
    ];

    static bool GarageIsUsable() =>
        SceneContext.Root is { } root
            && root.Get<IScreenModel>().Current == GameElement.GarageScreen && root.Get<ISceneModel>().CarLoaded;
}
