using Cragloft.Game.Core.Persistence;

namespace Cragloft.Game.Level.Props;

/// <summary>Shows its fences only in the hill mode, and not even there in the two levels that are meant to be open.</summary>
public sealed class Fence_ModeSetter : Component
{
    public List<SceneObject> fences_Objects = [];

    public void Set_Mode()
    {
        // The editor and the Expedition run without the Arcade's save; their fences stay as they were built.
        if (SaveManager.Instance?.savedPlayerData is not { } saved)
            return;
        bool shown = saved is { currentMode: 0, currentLevel: not (49 or 71) };
        foreach (var fence in fences_Objects)
            fence.SetActive(shown);
    }

    protected override void OnEnable() => Set_Mode();
}
