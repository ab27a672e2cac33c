/*
 * Leads the player along a row of cubes. Check puts out the lit one, lights the next and adds time
 * to the run's clock. The label is then refreshed by way of the preferences:
 * WhichCheckPointIsActive stores the lit cube's index and ShowProgress reads it back.
 */
using Cragloft.Game.Level.Hud;
using Cragloft.Game.Menu.Panels;

namespace Cragloft.Game.Level.Arcade;

/// <summary>A chain of checkpoint cubes, of which one is lit at a time. Each that is reached adds time.</summary>
public sealed class GlowCube : Component
{
    public const float BonusSeconds = 15;
    const string ActiveKey = "ActiveCheck";

    public List<SceneObject> GloCube = [];

    public static GlowCube? Instance => SharedInstance<GlowCube>.Value.OrNull();

    public int length => GloCube.Count;

    /// <summary>The index of the lit cube.</summary>
    public int EnableCubes { get; private set; }

    public void Check()
    {
        if (EnableCubes < length)
            GloCube[EnableCubes].SetActive(false);
        // With 5 cubes the index stops at 4, so a further call cannot run past the list.
        if (EnableCubes < length - 1)
            GloCube[++EnableCubes].SetActive(true);
        GameManager.gameTime += BonusSeconds;
        MusicManager.Instance.CheckPointSound();
        ShowProgress();
    }

    public void WhichCheckPointIsActive()
    {
        if (GloCube.FindLastIndex(cube => cube.IsActive) is >= 0 and var lit)
            Preferences.Set(ActiveKey, lit);
    }

    protected override void OnCreate() => SharedInstance<GlowCube>.Value = this;

    protected override void OnStart()
    {
        // The first cube is left as the scene has it, so it must be active there.
        foreach (var cube in GloCube.Skip(1))
            cube.SetActive(false);
        ShowProgress();
    }

    void ShowProgress()
    {
        WhichCheckPointIsActive();
        Game_UI_Controller.Instance.levelPercentageIndicator.Text = $"{Preferences.GetInt(ActiveKey)}/{length}";
    }
}
