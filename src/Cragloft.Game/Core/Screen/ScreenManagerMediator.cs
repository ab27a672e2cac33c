using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Core.Screen;

/// <summary>Shows one screen at a time and any number of panels above it, each made from its template.</summary>
public sealed class ScreenManagerMediator(IScreenModel screenModel, INetConnectionService netConnectionService)
    : Mediator<ScreenManager>
{
    /// <summary>How the canvas scales: with the window's height, or for the route map with both its sides.</summary>
    const float MatchHeight = 1, MatchBoth = 0.5f;

    readonly List<SceneObject> panels = [];
    SceneObject? currentScreen;

    protected override void OnRegister()
    {
        Listen<GameElement>(ScreenEvent.ChangeScreen, ChangeScreen);
        Listen<GameElement>(ScreenEvent.OpenPanel, OpenPanel);
        Listen(ScreenEvent.ShowLoader, View.ShowLoader);
        Listen(ScreenEvent.HideLoader, View.HideLoader);
        screenModel.Canvas = Get<Canvas>();
    }

    void ChangeScreen(GameElement next)
    {
        if (next == screenModel.Current)
            return;
        if (next == GameElement.Back)
            Dispatch(ScreenEvent.ChangeScreen, screenModel.Previous);
        else if (!TryShow(next))
            TryShow(screenModel.Current);
    }

    bool TryShow(GameElement screen)
    {
        if (screen is not (GameElement.PauseScreen or GameElement.FailScreen or GameElement.ContinuePanel))
            netConnectionService.Check();
        CleanUp();
        View.LevelCamera.Enabled = screen is not (GameElement.LevelScreen or GameElement.GarageScreen or GameElement.PhotoScreen);
        Get<Canvas>()?.Match = screen == GameElement.LevelScreen ? MatchBoth : MatchHeight;
        if (Create(screen, View.ScreenContainer, made => currentScreen = made) is not { } created)
            return false;

        // A screen's mediator may have moved on to another screen while this one was being created.
        if (created != currentScreen)
            return true;
        if (screenModel.Current != GameElement.LoadingScreen)
            screenModel.Previous = screenModel.Current;
        screenModel.Current = screen;
        return true;
    }

    void OpenPanel(GameElement panel)
    {
        Create(panel, View.PanelContainer, made =>
        {
            Log.Info($"<<{panel}>>");
            panels.Add(made);
        });

        // The panel has read its request by now, and the next one must not inherit from it.
        screenModel.ClearTexts();
    }

    void CleanUp()
    {
        View.HideLoader();
        panels.ForEach(panel => panel.Destroy());
        panels.Clear();
        currentScreen?.Destroy();
    }

    /// <param name="note">Learns of the object before any of its components is created.</param>
    static SceneObject? Create(GameElement element, Transform parent, Action<SceneObject> note)
    {
        SceneObject? created = null;
        Log.Guard(() => created = ScreenManager.TemplateOf(element)?.Copy(parent, made => note(made.Scaled(1))));
        return created;
    }
}
