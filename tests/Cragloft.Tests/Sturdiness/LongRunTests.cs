using Cragloft.Content.Arcade;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Level.Arcade;

namespace Cragloft.Tests.Sturdiness;

public class LongRunTests
{
    const int Loads = 200, Stride = 37;

    [Theory]
    [InlineData("Expedition")]
    [InlineData("Arcade")]
    public void ManyLevelLoadsInARowLeaveNothingBehind(string game)
    {
        using var run = new ScriptedRun();
        run.RefuseAds();
        List<WeakReference> gone = [];
        var before = Load(run, game, level: 1, gone);
        for (int load = 1; load < Loads; load++)
            Load(run, game, 1 + load * Stride % 100, gone);
        var after = Load(run, game, level: 1, []);

        Assert.Equal(before, after);
        GC.Collect();
        Assert.InRange(gone.Count(level => level.IsAlive), 0, 4);
    }

    static (int Objects, int Renderers, int Bodies) Load(ScriptedRun run, string game, int level, List<WeakReference> gone)
    {
        if (game == "Arcade")
            run.EnterMode(ArcadeMode.Hills, level);
        else
            run.EnterLevel(level);
        run.Step(4);
        gone.Add(new WeakReference(game == "Arcade" ? GameManager.Instance!.currentLevel : run.Model<ILevelModel>().LevelView));
        return (SceneObject.All(includeInactive: true).Count, Roster<Renderer>.All.Length,
            SceneObject.FindAll<RigidBody>().Count);
    }
}
