/*
 * Plays and stops sound effects on request: the mediator listens for audio events and looks up the
 * source in the view by the clip type's number. It also sets the overall volume from the player's
 * settings, once.
 */
namespace Cragloft.Game.Core.Service;

/// <summary>Holds the Expedition's sound effects.</summary>
public sealed class AudioManager : View
{
    /// <summary>One source for each <see cref="AudioClipType"/>, in that order.</summary>
    public AudioSource[] sourceList = [];

    /// <summary>
    /// A type whose number lies outside the array gives null, so its events pass silently.
    /// </summary>
    public AudioSource? SourceOf(AudioClipType type) => sourceList.ElementAtOrDefault((int)type);
}

public sealed class AudioManagerMediator(IPlayerModel playerModel) : Mediator<AudioManager>
{
    protected override void OnRegister()
    {
        Listen<AudioClipType>(GameEvent.PlayAudio, type => View.SourceOf(type)?.Play());
        Listen<AudioClipType>(GameEvent.StopAudio, type => View.SourceOf(type)?.Stop());
        Listen(GameEvent.Inited, ApplySavedVolume);
    }

    void ApplySavedVolume()
    {
        Listener.Volume = playerModel.Settings.Volume;
        // Later Inited events must not set the volume again.
        StopListening(GameEvent.Inited);
    }
}
