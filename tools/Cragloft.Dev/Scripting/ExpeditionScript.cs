using Cragloft.Content.Scenes;
using Cragloft.Dev.Driving;
using Cragloft.Game.Core.Loading;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Format;
using Cragloft.Wiring;

namespace Cragloft.Dev.Scripting;

/// <summary>Short cuts into the Expedition, for tests and shots.</summary>
public static class ExpeditionScript
{
    extension(ScriptedRun run)
    {
        public GameElement Screen => run.Model<IScreenModel>().Current;

        /// <summary>The car in the garage or the level.</summary>
        public VehicleController Car => run.Model<IVehicleModel>().Vehicle!.Require<VehicleController>();

        /// <summary>A shared model or service of the root context.</summary>
        public T Model<T>() where T : class => SceneContext.Root!.Get<T>();

        public void Raise(EventKey key, object? data = null) => SceneContext.Root!.Dispatcher.Dispatch(key, data);

        /// <summary>Loads the root scene and waits until the saved player is in the models.</summary>
        /// <param name="openGarage">False stays on the loading screen, which saves building the garage.</param>
        public void StartExpedition(bool openGarage = true)
        {
            Preferences.Set(Game.Screens.Options.AutoQualityIdentifierView.PreferenceKey, Quality.High);
            Preferences.Set(Game.Ads.Consent.PrivacyPolicyController.AcceptedKey, 1);
            run.Load(RootScene.Name);
            if (!openGarage)
                SceneContext.Root!.On(GameEvent.LoadGarage);
            run.Until(() => run.Model<IBackEndService>().Connected);
            if (!openGarage)
                SceneContext.Root!.On(GameEvent.LoadGarage).Run<LoadGarageCommand>();
        }

        /// <summary>Starts the Expedition if need be, unlocks a level and waits until its run has begun.</summary>
        public void EnterLevel(int level = 1)
        {
            if (SceneContext.Root is null)
                run.StartExpedition(openGarage: false);
            var player = run.Model<IPlayerModel>();
            player.LastLevelIndex = Math.Max(player.LastLevelIndex, level);
            run.Model<ILevelModel>().CurrentLevelIndex = level;
            run.Raise(GameEvent.LoadLevel);
            run.UntilPlaying();
        }

        public void OpenGarage(int coins = 0)
        {
            run.StartExpedition();
            run.Until(() => run.Model<ISceneModel>().CarLoaded);
            run.Model<IPlayerModel>().CashIn(coins);
            run.Pass(0.5f);
        }

        /// <summary>Opens the route map for a player who has won every level before the furthest.</summary>
        public void OpenRouteMap(int furthest, bool justUnlocked = false)
        {
            run.OpenGarage();
            var player = run.Model<IPlayerModel>();
            for (int level = 1; level < furthest; level++)
                player.AddResult(new LevelResultVo(level) { StarCount = 3 - level % 3, ElapsedTime = 40.5f + level });
            player.LastLevelIndex = furthest;
            run.Model<ILevelModel>().UnlockLevel = justUnlocked;
            run.Click("Play");
            run.Until(() => run.Screen == GameElement.LevelScreen);
            run.Pass(0.3f);
        }

        /// <summary>Drops the car beside the road, and waits for the screen that follows the failure.</summary>
        public void FallOff()
        {
            var car = run.Car.Transform;
            run.Car.Reset(car.Position + car.Right * 60, Quaternion.Identity);
            run.Until(() => run.Screen is GameElement.FailScreen or GameElement.ContinuePanel);
        }

        public void UntilPlaying() => run.Until(() => run.Model<IGameModel>().State == GameState.Playing);

        /// <summary>Follows the road from where the car is until something holds; by default, until the run ends.</summary>
        /// <param name="byKeys">Drives through the HUD's controls, and not straight into the car.</param>
        public void DriveLevel(Func<bool>? until = null, bool byKeys = true, float withinSeconds = 240)
        {
            var line = RoadLine.Of(run.Model<ILevelModel>().LevelView!.SceneObject).Points;
            var here = run.Car.Transform.Position;
            var nearest = line.MinBy(point => Vector3.Distance(point.Position, here));
            var ahead = line.SkipWhile(point => point != nearest).Select(point => new CoursePoint(point.Position, point.Width));
            var driver = new TestDriver(run.Car, [.. ahead]);
            Action drive = byKeys ? driver.DriveByKeys : driver.Drive;
            until ??= () => run.Model<IGameModel>().State != GameState.Playing;
            run.Until(DriveOn, withinSeconds, "the drive has ended");
            driver.ReleaseKeys();

            bool DriveOn()
            {
                drive();
                return until();
            }
        }
    }
}
