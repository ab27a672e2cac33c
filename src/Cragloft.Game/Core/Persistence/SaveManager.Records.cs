namespace Cragloft.Game.Core.Persistence;

// The field names and their order are the stored format.
public sealed partial class SaveManager
{
    public sealed class SavedPlayerData
    {
        public bool isClaimedOnce;

        /// <summary>Local time of the last daily reward; 0 for never.</summary>
        public long lastClaimedTicks;

        public int currentCashValue;

        /// <summary>The index of the chosen car.</summary>
        public int currentPlayer;

        public List<SavedPlayerCarData> playerData = [];

        /// <summary>Counted from 1.</summary>
        public int currentLevel;

        public int currentMode;
        public int number_Of_Levels_Unlocked;
        public float musicVolume;
        public float soundVolume;
        public bool musicOnOff;
        public bool soundOnOff;
        public int controllerType = 5;
        public int showControlFirstTime;
        public List<int> number_Of_free_Mode_Task_Completed = [];
        public List<SavedModeData> modeData = [];

        public SavedPlayerCarData CurrentCar => playerData[currentPlayer];
        public SavedModeData CurrentMode => modeData[currentMode];
    }

    public sealed class SavedPlayerCarData
    {
        public bool isUnlocked;

        /// <summary>Videos watched towards unlocking the car.</summary>
        public int rewardedWatched;

        public Color currentColor;
        public List<bool> unlocked_Fixed_Colors = [];
        public List<Color> unlocked_Multi_Colors = [];
    }

    public sealed class SavedModeData
    {
        public bool isUnlocked;
        public int levelsUnlocked;
        public bool isTutorialCompleted;

        /// <summary>Videos watched towards unlocking the mode.</summary>
        public int numberOfAdsToUnlock;
    }

    /// <summary>The cars and modes of this build. It is never saved.</summary>
    public sealed class OtherPlayerData
    {
        public List<OtherPlayerCarData> playerData = [];
        public List<OtherModeData> modeData = [];
    }

    public sealed class OtherPlayerCarData
    {
        public float power, braking, grip;
        public Color currentColor;
    }

    public sealed class OtherModeData
    {
        public string modeName = "";
        public int modePrice, levelToUnlockNextMode, adsToUnlockNextMode, maxLevels;
    }
}
