/*
 * Builds the objects that every Arcade scene needs before its own. SceneObjects checks whether a
 * save manager and a music manager already live; if both do, it adds only the ads, otherwise it
 * also makes the store, the wallet and the jukebox. The store is filled from the Fleet, Paints and
 * ArcadeMode lists, so its entries follow their order, and ClickingButtons later reaches the
 * jukebox through its shared instance.
 */
using Cragloft.Content.Cars;
using Cragloft.Content.Sounds;
using Cragloft.Content.Ui.Ads;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Menu.Panels;

namespace Cragloft.Content.Arcade;

/// <summary>What outlives Arcade's scenes: the save store with its first-run values, the wallet, the music and the ads.</summary>
public static class ArcadeProgress
{
    /// <summary>Coins and videos that unlock each car of the fleet. A level pays about 300 coins.</summary>
    public static readonly (int Coins, int Videos)[] CarPrices = [(0, 0), (1200, 3), (3000, 5), (6000, 7), (10000, 10)];

    /// <summary>
    /// Paints at indices 0 to 7 of Paints.All start unlocked on every car, and those from index 8
    /// on start locked.
    /// </summary>
    const int FreeColors = 8;

    /// <summary>Every Arcade scene lists these first, so each can be the first of a run.</summary>
    public static SceneObject[] SceneObjects() => SaveManager.Instance.Exists() && MusicManager.Instance.Exists()
        ? AdUi.SceneObjects()
        : [new SceneObject("SaveManager").With(Store()), new SceneObject("CurrencyManager").With(new CurrencyManager()),
            Jukebox(), .. AdUi.SceneObjects()];

    /// <summary>
    /// The music manager is looked up at the click, not when the canvas is built, so the handler
    /// holds no reference to a particular jukebox.
    /// </summary>
    public static SceneObject ClickingButtons(this SceneObject canvas) =>
        canvas.Then(_ => canvas.Require<Canvas>().Clicked.Wire(() => MusicManager.Instance.PlayButtonSoundEffects()));

    /// <summary>
    /// Cars and modes are stored by position, so reordering Fleet.Names or ArcadeMode.All would
    /// attach saved unlocks to the wrong entry. The first car and any mode with a price of 0 start
    /// unlocked.
    /// </summary>
    static SaveManager Store() => new()
    {
        dataVersion = 1,
        savedPlayerData = new()
        {
            currentLevel = 1,
            musicVolume = 0.5f,
            soundVolume = 0.9f,
            soundOnOff = true,
            number_Of_free_Mode_Task_Completed = [0],
            playerData = [.. Fleet.Names.Select((name, index) => new SaveManager.SavedPlayerCarData
            {
                isUnlocked = index == 0,
                currentColor = Fleet.FactoryPaint(name),
                unlocked_Fixed_Colors = [.. Paints.All.Select((_, color) => color < FreeColors)],
            })],
            modeData = [.. ArcadeMode.All.Select(mode =>
                new SaveManager.SavedModeData { isUnlocked = mode.Price == 0, levelsUnlocked = 1 })],
        },
        otherPlayerData = new()
        {
            playerData = [.. Fleet.Names.Select(Statistics)],
            modeData = [.. ArcadeMode.All.Select(mode => new SaveManager.OtherModeData
            {
                modeName = mode.Name,
                modePrice = mode.Price,
                adsToUnlockNextMode = mode.Videos,
                levelToUnlockNextMode = mode.Levels,
                maxLevels = mode.Levels,
            })],
        },
    };

    /// <summary>From 0 to 1, for the bars of the car selection.</summary>
    static SaveManager.OtherPlayerCarData Statistics(string car)
    {
        var handling = Fleet.HandlingOf(car);
        // Force is divided by mass so that heavy and light cars compare fairly: a drive force of 9
        // per unit of mass lies halfway from 6 to 12 and gives a power of 0.5.
        return new()
        {
            power = Maths.InverseLerp(6, 12, handling.DriveForce[0] / handling.Mass),
            braking = Maths.InverseLerp(7, 13, handling.BrakeForce[0] / handling.Mass),
            grip = Maths.InverseLerp(1, 1.55f, handling.TireFriction[0]),
            currentColor = Fleet.FactoryPaint(car),
        };
    }

    /// <summary>
    /// The sounds have a source of their own that ignores the pause, so a button can still click
    /// while the game is paused.
    /// </summary>
    static SceneObject Jukebox() => new SceneObject("MusicManager")
        .With(new AudioSource(), out var music).With(new AudioSource { IgnoresPause = true }, out var sounds)
        .With(new MusicManager
        {
            gameMusic = Music.Menu,
            buttonSound = Sfx.Click,
            coinSound = Sfx.Coin,
            checkPoint = Sfx.Checkpoint,
            musicSource = music,
            soundSource = sounds,
        });
}
