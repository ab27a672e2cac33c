namespace Cragloft.Engine.Ui;

/// <summary>
/// Puts a canvas in front of the game, as another application would stand. While one is enabled, the interface still gets the
/// pointer,
/// but the game reads keys, mouse and touches as idle. The canvas must itself keep the pointer from what lies behind it.
/// </summary>
public sealed class Takeover : Component
{
    /// <summary>Holds game time, whatever the time scale is or becomes meanwhile.</summary>
    public bool HoldsTime { get; set; } = true;

    /// <summary>Holds the game's sounds.</summary>
    public bool Silences { get; set; }

    /// <summary>Raised on the foremost takeover when Escape is pressed.</summary>
    public UiEvent Escaped { get; } = new();

    /// <summary>The one that the player is dealing with, if any.</summary>
    public static Takeover? Foremost
    {
        get
        {
            Takeover? foremost = null;
            foreach (var takeover in Roster<Takeover>.All)
            {
                if (foremost is null || takeover.SortOrder > foremost.SortOrder)
                    foremost = takeover;
            }
            return foremost;
        }
    }

    int SortOrder => GetInParents<Canvas>()?.SortOrder ?? 0;

    /// <summary>Gives the frame's input to the interface, and then to either the foremost takeover or the game.</summary>
    internal static void ShareInput()
    {
        var input = InputState.Current;
        var foremost = Foremost;
        input.Withheld = false;
        Interface.TakeInput();
        if (Keyboard.WasPressed(Key.Escape))
            foremost.OrNull()?.Escaped.Raise();
        input.Withheld = foremost is not null;
    }

    protected override void OnEnable() => Roster<Takeover>.Join(this);

    protected override void OnDisable() => Roster<Takeover>.Leave(this);
}
