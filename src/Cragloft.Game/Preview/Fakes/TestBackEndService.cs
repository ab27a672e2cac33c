/*
 * Imitates the account service with a flag and events alone. Login and logout both go through
 * Change, while loading, saving and clearing do nothing.
 */
using Cragloft.Game.Core.Persistence;

namespace Cragloft.Game.Preview.Fakes;

/// <summary>Logs in and out at once and stores nothing, which keeps the previews away from saved progress.</summary>
public sealed class TestBackEndService(EventDispatcher dispatcher) : IBackEndService
{
    public bool Connected { get; set; }
    public string? Username { get; set; }
    public string? Filename { get; set; }

    public void Login() => Change(connected: true, BackEndEvent.LoggedIn);

    public void Logout() => Change(connected: false, BackEndEvent.Logout);

    /// <summary>
    /// Throws instead of returning a default, so a preview must fill its models itself.
    /// </summary>
    public T GetData<T>() => throw new NotImplementedException("A preview has no stored player.");

    public void LoadData() { }

    public void ShowSaveManager() { }

    public void SaveGame(object savedData) { }

    public void SaveGame(object savedData, Texture? icon) { }

    public void SetTemplate(object data) { }

    public void Clear() { }

    /// <summary>
    /// The flag is set before the events go out, so a listener that reads Connected sees the new
    /// state. DataReady follows a logout too.
    /// </summary>
    void Change(bool connected, BackEndEvent change)
    {
        Connected = connected;
        dispatcher.Dispatch(change);
        dispatcher.Dispatch(BackEndEvent.DataReady);
    }
}
