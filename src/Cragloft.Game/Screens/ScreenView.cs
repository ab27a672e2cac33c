namespace Cragloft.Game.Screens;

/// <summary>The view of a screen or panel. Escape reaches only the one that opened last.</summary>
public abstract class ScreenView : View
{
    static List<ScreenView> Open => PerRun<List<ScreenView>>.Value;

    protected virtual void OnEscape() { }

    protected override void OnEnable() => Open.Add(this);

    protected override void OnDisable() => Open.Remove(this);

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape) && Open[^1] == this && !SceneObject.IsLeaving)
            OnEscape();
    }
}
