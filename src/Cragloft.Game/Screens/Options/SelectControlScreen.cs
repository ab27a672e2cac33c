/*
 * Lets the player step through the control schemes with arrows, showing a preview of each. Every
 * step writes the scheme straight into the player's settings, so closing has nothing to apply and
 * only decides between loading the first level and saving. The scheme in force at opening is kept
 * in initType, against which Close and OnRemove judge whether anything changed. Direction holds
 * the ring arithmetic, which the quality selector shares.
 */
using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Screens.Options;

public enum SelectControllerScreenEvent { Close, Update }

/// <summary>The payload of a selector's arrows.</summary>
public static class Direction
{
    /// <summary>
    /// In a ring of three, Next from 2 gives (2 + 1) % 3 = 0, and Previous from 0 gives (0 + 3 - 1)
    /// % 3 = 2. Adding the count keeps the index from going negative; any other direction leaves it
    /// unchanged.
    /// </summary>
    public const int Previous = 0, Next = 1;

    /// <summary>The neighbour of an index in a ring of choices.</summary>
    public static int Step(int index, int direction, int count) => direction switch
    {
        Next => (index + 1) % count,
        Previous => (index + count - 1) % count,
        _ => index,
    };
}

public sealed class SelectControlScreenView : ScreenView
{
    public Transform ControlTypeContainer = null!;

    SceneObject? _typeObject;

    public void Show(ControlType scheme)
    {
        // The old preview goes first, so only one is in the container; if no template is found,
        // the container stays empty.
        _typeObject?.Destroy();
        _typeObject = BuiltIn.Load<Template>($"GUI/Controls/ControllerType{scheme}")?.Copy(ControlTypeContainer);
    }

    public void OnArrowClick(int direction) => Dispatch(SelectControllerScreenEvent.Update, direction);

    public void OnCloseClick() => Dispatch(SelectControllerScreenEvent.Close);

    protected override void OnEscape() => OnCloseClick();
}

public sealed class SelectControlScreenMediator(
    IPlayerModel playerModel, IScreenModel screenModel, IGameModel gameModel, IApplicationLogger appLogger)
    : ScreenMediator<SelectControlScreenView>
{
    /// <summary>
    /// Step works on plain numbers, so the members of ControlType must run from 0 without gaps.
    /// </summary>
    static readonly int typeCount = Enum.GetValues<ControlType>().Length;

    ControlType initType;

    ControlType Scheme => playerModel.Settings.ControllerType;

    protected override void OnRegister()
    {
        OnButton(SelectControllerScreenEvent.Close, Close);
        ListenToView<int>(SelectControllerScreenEvent.Update, direction =>
        {
            Play(AudioClipType.Click);
            playerModel.Settings.ControllerType = (ControlType)Direction.Step((int)Scheme, direction, typeCount);
            View.Show(Scheme);
        });
        View.Show(initType = Scheme);
    }

    /// <summary>
    /// Logs the net change once, however the screen is removed; stepping round and back to the
    /// first scheme logs nothing.
    /// </summary>
    protected override void OnRemove()
    {
        if (Scheme == initType)
            return;
        if (gameModel.State is GameState.Pause or GameState.Playing)
            appLogger.ControllerSettingsChangedInGame(Scheme.ToString());
        else
            appLogger.ControllerSettingsChangedMainMenu(Scheme.ToString());
    }

    void Close()
    {
        // Before the first level the screen is a step on the way into it: closing marks the choice
        // as made and loads the level, even if the scheme was left as it was.
        if (screenModel.FirstLevel && !playerModel.Settings.ControlTypeSelected)
        {
            playerModel.Settings.ControlTypeSelected = true;
            Dispatch(GameEvent.LoadLevel);
        }
        else if (Scheme != initType)
        {
            Dispatch(GameEvent.SaveGame);
        }
        SceneObject.Destroy();
    }
}
