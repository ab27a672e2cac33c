namespace Cragloft.Game.Preview.Fakes;

public enum KeyboardEvent { KeyPressed }

/// <summary>Reports what is typed in a frame in which a key went down.</summary>
public sealed class KeyboardListenerView : View
{
    protected override void OnFrame()
    {
        if (Keyboard.AnyPressed && Keyboard.TypedText != "")
            Dispatch(KeyboardEvent.KeyPressed, Keyboard.TypedText);
    }
}

/// <summary>Raises the typed text as an event of its own, so that a context can bind commands to keys.</summary>
public sealed class KeyboardListenerMediator : Mediator<KeyboardListenerView>
{
    protected override void OnRegister() => ListenToView<string>(KeyboardEvent.KeyPressed, OnKeyPressed);

    void OnKeyPressed(string typed) => Dispatch(typed);
}

public sealed class AddKeyboardListener : Command
{
    public override void Execute()
    {
        // A view looks for its context as it is added, so the object takes its place first.
        var listener = new SceneObject("KeyboardListener");
        listener.Transform.SetParent(ContextView.Transform, keepWorldPose: true);
        listener.Add<KeyboardListenerView>();
    }
}
