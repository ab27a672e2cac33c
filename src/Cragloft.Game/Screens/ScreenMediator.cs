namespace Cragloft.Game.Screens;

/// <summary>What the mediators of screens and panels have in common.</summary>
public abstract class ScreenMediator<TView> : Mediator<TView> where TView : class, IView
{
    protected void Play(AudioClipType sound) => Dispatch(GameEvent.PlayAudio, sound);

    /// <summary>Listens for a button of the view, which clicks before it acts.</summary>
    protected void OnButton(EventKey key, Action act) => ListenToView(key, () =>
    {
        Play(AudioClipType.Click);
        act();
    });

    /// <summary>
    /// Raises an event that leads elsewhere, and takes this screen away. In a preview it may lead nowhere: then the screen stays,
    /// and the answer is false.
    /// </summary>
    protected bool Leave(EventKey key, object? data = null)
    {
        if (!Dispatcher.IsHandled(key))
            return false;
        Dispatch(key, data);
        SceneObject.Destroy();
        return true;
    }

    protected void HideDuringAds()
    {
        Listen(AdEvent.AdOpening, () => SceneObject.SetActive(false));
        Listen(AdEvent.AdClosed, () => SceneObject.SetActive(true));
    }

    protected void LeaveFor(GameElement screen) => Leave(ScreenEvent.ChangeScreen, screen);
}
