using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Menu.Panels;

namespace Cragloft.Game.Menu.Selection;

/// <summary>The mode buttons. A locked mode opens for its price or after enough videos.</summary>
public sealed class ModeSelection : Component
{
    const int ProgressChild = 4;

    /// <summary>The first two children of each are its lock; the fifth child of the second shows the videos watched.</summary>
    public List<Button> modeButtons = [];

    static List<SaveManager.SavedModeData> Saved => SaveManager.Record.modeData;
    static List<SaveManager.OtherModeData> Modes => SaveManager.Instance.otherPlayerData.modeData;

    public void SelectMode(int mode)
    {
        SaveManager.Record.currentMode = mode;
        PanelsManagers.Instance!.Open("level");
    }

    /// <summary>Counts one watched video.</summary>
    public void UnlockMode(int mode)
    {
        Saved[mode].isUnlocked |= ++Saved[mode].numberOfAdsToUnlock >= Modes[mode].adsToUnlockNextMode;
        SaveManager.Instance.Save_Data();
        ModeCompleteCheck();
    }

    public void PurchaseMode(int mode)
    {
        Saved[mode].isUnlocked = Saved[mode].isUnlocked || PanelsManagers.Instance!.TryPay(Modes[mode].modePrice);
        SaveManager.Instance.Save_Data();
        ModeCompleteCheck();
    }

    protected override void OnEnable() => ModeCompleteCheck();

    void ModeCompleteCheck()
    {
        foreach (var (button, saved, mode) in modeButtons.Zip(Saved, Modes))
        {
            var parts = button.Transform.Children;
            button.Interactable = saved.isUnlocked;
            parts[0].SceneObject.SetActive(!saved.isUnlocked);
            parts[1].SceneObject.SetActive(!saved.isUnlocked);
            parts[1].Children[ProgressChild].Require<Label>().Text = $"{saved.numberOfAdsToUnlock} / {mode.adsToUnlockNextMode}";
        }
    }
}
