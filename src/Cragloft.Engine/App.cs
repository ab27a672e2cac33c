namespace Cragloft.Engine;

/// <summary>The application as the game sees it: its name, its folders and its window's state.</summary>
public static class App
{
    public const string Name = "Cragloft 4x4";
    public const string Identifier = "com.kelmor.cragloft4x4";
    public const string Version = "1.0.0";
    public const int DefaultFrameRate = 60;

    static State Now => PerRun<State>.Value;

    public static string DataFolder => EngineRun.Current.Options.DataFolder;
    public static string PackagedFolder => EngineRun.Current.Options.PackagedFolder;
    public static IHost Host => EngineRun.Current.Host;
    public static bool IsFocused => Now.Focused;
    public static bool QuitRequested => Now.QuitRequested;

    /// <summary>The most frames a second that the host draws.</summary>
    public static int TargetFrameRate
    {
        get => Now.TargetFrameRate;
        set => Now.TargetFrameRate = value > 0 ? value : DefaultFrameRate;
    }

    /// <summary>Keeps the display from going to sleep.</summary>
    public static bool KeepAwake
    {
        get => Now.KeepAwake;
        set => Now.KeepAwake = value;
    }

    /// <summary>Raised with true when the window is minimised and with false when it is restored.</summary>
    public static event Action<bool> BackgroundChanged
    {
        add => Now.BackgroundChanged += value;
        remove => Now.BackgroundChanged -= value;
    }

    /// <summary>Raised when the system runs short of memory.</summary>
    public static event Action LowMemory
    {
        add => Now.LowMemory += value;
        remove => Now.LowMemory -= value;
    }

    /// <summary>Raised for each short message that the player should see, whatever the scene.</summary>
    public static event Action<string> Noticed
    {
        add => Now.Noticed += value;
        remove => Now.Noticed -= value;
    }

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => Now.QuitRequested = true;

    public static void ShowNotice(string text) => Now.Noticed?.Invoke(text);

    /// <summary>How many callbacks the application's events hold.</summary>
    public static int ListenerCount =>
        new Delegate?[] { Now.BackgroundChanged, Now.LowMemory, Now.Noticed }.Sum(Callbacks.Count);

    public static void ReportLowMemory() => Log.Guard(Now.LowMemory);

    internal static bool ChangeFocus(bool focused)
    {
        bool changed = Now.Focused != focused;
        Now.Focused = focused;
        return changed;
    }

    internal static void ChangeBackground(bool inBackground)
    {
        if (Now.InBackground == inBackground)
            return;
        Now.InBackground = inBackground;
        Log.Guard(() => Now.BackgroundChanged?.Invoke(inBackground));
    }

    sealed class State
    {
        public bool Focused = true, InBackground, QuitRequested, KeepAwake;
        public int TargetFrameRate = DefaultFrameRate;
        public Action<bool>? BackgroundChanged;
        public Action? LowMemory;
        public Action<string>? Noticed;
    }
}
