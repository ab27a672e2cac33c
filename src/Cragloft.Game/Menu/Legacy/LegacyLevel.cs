/*
 * Handles pausing, coins and the end of a legacy level in three components that do not call each
 * other. Pausing and finishing both stop the game through Clock.Scale, whereas failing makes only
 * the car's body kinematic. Coins are counted in a field for the level and in the preferences for
 * the total.
 */
namespace Cragloft.Game.Menu.Legacy;

/// <summary>The legacy level's pause panel.</summary>
public sealed class Game_Play : LegacyVolumePanel
{
    public SceneObject pausepannel = null!;

    public void pause() => ShowPause(true);

    public void resume() => ShowPause(false);

    public void menu() => SceneLoader.Load(1);

    public void restart()
    {
        // A pause leaves the scale at 0, so it is put back before the active scene is loaded
        // again.
        Clock.Scale = 1;
        LoadAhead(0);
    }

    public void next() => SceneLoader.Load(2);

    void ShowPause(bool paused)
    {
        Clock.Scale = paused ? 0 : 1;
        pausepannel.SetActive(paused);
    }
}

/// <summary>Counts the coins that the legacy car collects, in this level and in all.</summary>
public sealed class CoinsColletts : Component
{
    const string TotalKey = "mycoins";

    public Label currentLevelCounter = null!, totalcoinsCounter = null!;
    public AudioSource mySound = null!;

    public int currentLevelCoins { get; private set; }
    public static int totalCoins => Preferences.GetInt(TotalKey);

    protected override void OnFrame()
    {
        currentLevelCounter.Show($"{currentLevelCoins}");
        totalcoinsCounter.Show($"{totalCoins}");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag("coin"))
            return;
        // Hiding the coin keeps it from being collected twice.
        other.SceneObject.SetActive(false);
        currentLevelCoins++;
        // The stored number is read and written back, so the total builds on earlier levels.
        // OnFrame brings it to the label.
        Preferences.Set(TotalKey, totalCoins + 1);
        mySound.Play();
    }
}

/// <summary>Ends the legacy level, on its car.</summary>
public sealed class Level_fail_complete : Component
{
    public SceneObject level_complete = null!, level_fail = null!;
    public RigidBody Player = null!;

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.HasTag("failcollider"))
            Fail();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag("fail"))
            Fail();
        if (!other.HasTag("Complete"))
            return;
        Clock.Scale = 0;
        level_complete.SetActive(true);
    }

    void Fail()
    {
        // Once kinematic, the car is no longer moved by forces or impacts. The panel follows one
        // frame later.
        Player.IsKinematic = true;
        After(Wait.Frame, () => level_fail.SetActive(true));
    }
}
