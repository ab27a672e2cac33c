namespace Cragloft.Wiring;

/// <summary>What names an event: an enum value or a text. Equal numbers of different enums are different keys.</summary>
public readonly record struct EventKey
{
    readonly object value;

    EventKey(object value) => this.value = value;

    public static implicit operator EventKey(Enum value) => new(value);

    public static implicit operator EventKey(string text) => new(text);

    public override string ToString() => $"{value}";
}

/// <summary>One raise of an event, with its payload if it has one.</summary>
public readonly record struct RaisedEvent(EventKey Key, object? Data);

public enum ContextEvent { Start }
