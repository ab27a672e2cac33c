using SDL;

namespace Cragloft.Desktop.Windowing;

/// <summary>Under a window manager that holds clicks back and replays them, SDL reports a very short click twice.</summary>
sealed class ClickEchoes
{
    /// <summary>An echo follows within about a millisecond; no finger presses again this soon.</summary>
    const ulong WithinNanoseconds = 8_000_000;

    SDL_MouseButtonEvent lastRelease;

    /// <summary>Is told of every press and release, and says whether a press only repeats the click before it.</summary>
    public bool IsEcho(SDL_MouseButtonEvent change)
    {
        if (!change.down)
        {
            lastRelease = change;
            return false;
        }
        return (change.button, change.x, change.y) == (lastRelease.button, lastRelease.x, lastRelease.y)
            && change.timestamp - lastRelease.timestamp < WithinNanoseconds;
    }
}
