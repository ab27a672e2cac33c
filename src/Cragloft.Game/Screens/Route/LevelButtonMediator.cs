/*
 * Lets the player pick a level on the map and start it. Each marker's mediator sets the look of
 * its marker from the results, then handles its taps. The selected marker is kept in a static
 * value that the markers share, so that selecting one can deselect another. While UnlockLevel is
 * set, the furthest level looks locked and taps do nothing, until LevelUnlocked arrives.
 */
namespace Cragloft.Game.Screens.Route;

/// <summary>Starts the chosen level, after asking for a control scheme the first time.</summary>
public abstract class LevelChooser<TView> : ScreenMediator<TView> where TView : View
{
    [Inject] protected readonly IPlayerModel playerModel = null!;
    [Inject] protected readonly ILevelModel levelModel = null!;
    [Inject] readonly IScreenModel screenModel = null!;

    /// <summary>
    /// Levels count from 1 and results from 0, so level 3 reads index 2. An index outside the list
    /// gives null, which means no result.
    /// </summary>
    protected LevelResultVo? ResultOf(int level) => playerModel.Results.ElementAtOrDefault(level - 1);

    protected void StartLevel()
    {
        if (playerModel.Settings.ControlTypeSelected)
        {
            Dispatch(GameEvent.LoadLevel);
            return;
        }
        // Set before the screen changes, so that the next screen can already read it.
        screenModel.FirstLevel = true;
        Dispatch(ScreenEvent.ChangeScreen, GameElement.SelectControlScreen);
    }
}

/// <summary>A first tap selects a level and a second one starts it.</summary>
public sealed class LevelButtonMediator : LevelChooser<LevelButtonView>
{
    static readonly RunValue<LevelButtonView?> selected = new();

    bool IsFurthest => View.Index == playerModel.LastLevelIndex;

    protected override void OnRegister()
    {
        ListenToView(LevelButtonEvent.Click, OnClick);
        ListenToView<AudioClipType>(LevelButtonEvent.PlayAudio, Play);
        Listen(GameEvent.LevelUnlocked, OnUnlocked);

        // The furthest level needs no result: it is locked just while its unlocking is pending.
        // With 4 as the furthest, level 4 is open without a result, and level 5 without one is
        // locked.
        bool locked = IsFurthest ? levelModel.UnlockLevel : ResultOf(View.Index) is null;
        View.IsLocked = locked;
        View.StarCount = ResultOf(View.Index)?.StarCount ?? 0;
        if (View.Index > levelModel.LevelList.Count)
        {
            SceneObject.SetActive(false);
        }
        else if (!locked && View.Index == levelModel.CurrentLevelIndex)
        {
            // Must come before Select, because the Selected setter reads IsLast to choose the
            // sprite.
            View.IsLast = true;
            Select();
        }
    }

    void OnClick()
    {
        if (levelModel.UnlockLevel)
            return;
        // Set before the dispatches below, since listeners to LevelChange read the current level
        // from the model.
        levelModel.CurrentLevelIndex = View.Index;
        if (View.Selected)
        {
            StartLevel();
            return;
        }
        Select();
        Dispatch(GameEvent.LevelChange);
    }

    void OnUnlocked()
    {
        // The event reaches the mediator of each marker, and the furthest one alone reacts.
        if (!IsFurthest)
            return;
        View.Sparkles.Transform.Position = Transform.Position + Vector3.Up;
        View.Sparkles.Play();
        (View.IsLast, View.IsLocked) = (true, false);
        // Follows the change of IsLocked, whose setter turns the glow off and would undo the
        // selection.
        Select();
        levelModel.UnlockLevel = false;
    }

    void Select()
    {
        if (selected.Value.OrNull() is { } other)
        {
            other.Selected = false;
            // Deselecting gives a marker PlayedSprite, so the furthest level gets its own look
            // back afterwards.
            if (other.Index == playerModel.LastLevelIndex)
                other.LastLevel();
        }
        View.Selected = true;
        selected.Value = View;
    }
}
