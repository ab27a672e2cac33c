/*
 * Swaps screens and stacks panels in answer to screen events. A change of screen destroys the old
 * screen with its panels, copies the new template into the container and then records the change
 * in the screen model, which later changes are checked against.
 */
using Cragloft.Game.Core.Screen;

namespace Cragloft.Game.Preview.Fakes;

/// <summary>
/// Shows screens and panels and logs each change. Unlike the game's, it leaves camera, canvas and network alone.
/// </summary>
public sealed class TestScreenManagerMediator(IScreenModel screenModel) : Mediator<ScreenManager>
{
    readonly List<SceneObject> _panels = [];
    SceneObject? _currentScreen;

    protected override void OnRegister()
    {
        Listen<GameElement>(ScreenEvent.ChangeScreen, ChangeScreen);
        Listen<GameElement>(ScreenEvent.OpenPanel, OpenPanel);
        Listen(ScreenEvent.ShowLoader, View.ShowLoader);
        Listen(ScreenEvent.HideLoader, View.HideLoader);
    }

    void ChangeScreen(GameElement next)
    {
        // A request for the open screen does nothing, which is why a scenario passes through the
        // loading screen to have one rebuilt.
        if (next == screenModel.Current)
            return;
        Log.Info($"Changing screen to (pre> {screenModel.Previous}):{next}");
        if (next == GameElement.Back)
        {
            // Back is no screen of its own: the event is sent again with the previous screen, and
            // that second call does the work.
            Dispatch(ScreenEvent.ChangeScreen, screenModel.Previous);
            return;
        }

        CleanUp();
        if (Create(next, View.ScreenContainer) is not { } screen)
            return;
        _currentScreen = screen;
        // The loading screen is not kept as a place to go back to. From Route through
        // LoadingScreen to SuccessScreen, Previous stays Route.
        if (screenModel.Current != GameElement.LoadingScreen)
            screenModel.Previous = screenModel.Current;
        screenModel.Current = next;
    }

    void OpenPanel(GameElement element)
    {
        if (Create(element, View.PanelContainer) is { } panel)
            _panels.Add(panel);
    }

    void CleanUp()
    {
        View.HideLoader();
        _panels.ForEach(panel => panel.Destroy());
        _panels.Clear();
        _currentScreen?.Destroy();
    }

    static SceneObject? Create(GameElement element, Transform parent) =>
        ScreenManager.TemplateOf(element)?.Copy(parent, made => made.Scaled(1));
}
