using Cragloft.Content.Arcade;
using Cragloft.Dev.Driving;
using Cragloft.Dev.Levels;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Level.Hud;

namespace Cragloft.Dev.Scripting;

public static class ArcadeScript
{
    extension(ScriptedRun run)
    {
        /// <summary>Starts a level of a mode, past the chooser of the first run.</summary>
        public GameManager EnterMode(ArcadeMode mode, int level = 1)
        {
            run.LoadMode(mode, level);
            return run.UntilArcadeLevel();
        }

        /// <summary>Loads the scene of a mode on a level, without waiting for the level to be there.</summary>
        public void LoadMode(ArcadeMode mode, int level = 1)
        {
            if (!SaveManager.Instance.Exists())
            {
                Template.Assemble(ArcadeProgress.SceneObjects);
                run.Pass(0.5f);
            }
            (SaveManager.Record.currentLevel, SaveManager.Record.showControlFirstTime) = (level, 1);
            run.Load(mode.Scene);
        }

        public GameManager UntilArcadeLevel()
        {
            run.Until(() =>
                GameManager.Instance?.currentPlayer is not null && !Game_UI_Controller.Instance.loadingPanel.ActiveSelf);
            return GameManager.Instance!;
        }

        /// <summary>Drives with the real keys until the run is decided, the time is up or a condition holds.</summary>
        /// <param name="driver">For a way other than the level's road.</param>
        public void DriveArcade(Func<bool>? until = null, TestDriver? driver = null)
        {
            var game = GameManager.Instance!;
            driver ??= LevelDrive.DriverOf(game.currentPlayer!, game.currentLevel!);
            run.Until(() =>
            {
                driver.DriveByKeys();
                return !game.IsOpen || Game_UI_Controller.Instance.timerFailPanel.ActiveSelf
                    || driver.IsLost || until?.Invoke() == true;
            }, withinSeconds: 240);
            driver.ReleaseKeys();
        }
    }

    /// <summary>Whether the first car wins a level from the shortest time limit.</summary>
    public static bool Wins(ArcadeMode mode, int level)
    {
        using var run = new ScriptedRun();
        run.EnterMode(mode, level);
        GameManager.gameTime = GameManager.ShortestLimit;
        run.DriveArcade();
        run.Pass(1.1f);
        return Game_UI_Controller.Instance.completePanel.ActiveSelf;
    }

    /// <summary>Every level of every mode that has a road, driven side by side; the result lists those that were lost.</summary>
    public static List<string> LostLevels(out int count)
    {
        var levels = ArcadeMode.All.SelectMany(mode => mode.Roads.Select((_, index) => (Mode: mode, Level: index + 1))).ToList();
        count = levels.Count;
        return [.. levels.AsParallel().AsOrdered().Where(level => !Wins(level.Mode, level.Level))
            .Select(level => $"{level.Mode.Name} {level.Level}")];
    }
}
