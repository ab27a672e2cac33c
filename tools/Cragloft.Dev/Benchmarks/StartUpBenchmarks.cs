using Cragloft.Content;
using Cragloft.Content.Scenes;
using Cragloft.Game.Core.Model;
using Cragloft.Wiring;

namespace Cragloft.Dev.Benchmarks;

/// <summary>How long the player waits after starting the program.</summary>
sealed class StartUpBenchmarks : IBenchmarkSet
{
    /// <summary>A start is measured once a process, and one start in a few meets a cold cache or a busy disk.</summary>
    const int Starts = 5;

    public IEnumerable<Benchmark> Benchmarks =>
    [
        new("first-frame", run => run.Report("first_frame_ms", run.MillisecondsToStart(GameContent.FirstScene, () => true)),
            Starts),
        new("garage-ready", run => run.Report("garage_ready_ms", run.MillisecondsToStart(RootScene.Name, GarageIsUsable)),
            Starts),
    ];

    static bool GarageIsUsable() =>
        SceneContext.Root is { } root
            && root.Get<IScreenModel>().Current == GameElement.GarageScreen && root.Get<ISceneModel>().CarLoaded;
}
