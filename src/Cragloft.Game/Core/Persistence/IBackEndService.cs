namespace Cragloft.Game.Core.Persistence;

/// <summary>Where the Expedition's player is stored. It reports its progress through <see cref="BackEndEvent"/>.</summary>
public interface IBackEndService
{
    bool Connected { get; }
    string? Username { get; }
    string? Filename { get; }

    void Login();

    /// <summary>Fetches the stored record and raises <see cref="BackEndEvent.DataReady"/>.</summary>
    void LoadData();

    /// <summary>A new copy of the current record, or of the template when there is none that can be read.</summary>
    T GetData<T>();

    void ShowSaveManager();

    void SaveGame(object savedData);

    void SaveGame(object savedData, Texture? icon);

    /// <summary>Takes a snapshot of what a new player starts with.</summary>
    void SetTemplate(object data);

    void Logout();

    /// <summary>Deletes all that is stored and logs out.</summary>
    void Clear();
}
