/*
 * Hands each line, stripped of colour tags, to the callbacks subscribed to Written, before the
 * logging call returns. Nothing is kept here, so a line written while nobody listens is lost.
 * Guard turns an exception from a callback into an Error line and lets its caller carry on.
 */
using System.Text.RegularExpressions;

namespace Cragloft.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Text)
{
    public override string ToString() => Level == LogLevel.Info ? Text : $"{Level}: {Text}";
}

/// <summary>The run's log. The host decides where its lines go.</summary>
public static partial class Log
{
    static readonly RunValue<Action<LogEntry>?> Listeners = new();

    public static event Action<LogEntry> Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>How many callbacks hear of each line.</summary>
    public static int ListenerCount => Callbacks.Count(Listeners.Value);

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Error(Exception failure) => Error(failure.ToString());

    /// <summary>Runs a callback; a failure is logged and ends that callback only.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }

    /// <summary>
    /// With no listener, the ?. skips the tag removal as well as the call.
    /// </summary>
    static void Write(LogLevel level, string text) => Listeners.Value?.Invoke(new LogEntry(level, ColorTag().Replace(text, "")));

    /// <summary>
    /// Matches opening and closing tags, with or without a value:
    /// "&lt;color=red&gt;Hi&lt;/color&gt;" becomes "Hi", while "&lt;b&gt;" stays.
    /// </summary>
    [GeneratedRegex("</?color(=[^<>]*)?>")]
    private static partial Regex ColorTag();
}
