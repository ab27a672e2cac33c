namespace Cragloft.Services.SavedGames;

public sealed record SavedGame(string Filename, DateTime LastModified);

/// <summary>
/// A platform's account and the games saved under it. Every completion arrives in a later frame, with null or false on failure.
/// </summary>
public interface ISavedGames
{
    bool IsAuthenticated { get; }
    string UserName { get; }

    void Authenticate(Action<bool> done);

    void SignOut();

    void FetchAll(Action<IReadOnlyList<SavedGame>?> done);

    /// <summary>Opens a saved game, empty if it is new. Of two that conflict, the one played longer is kept.</summary>
    void Open(string filename, Action<SavedGame?> done);

    void Read(SavedGame game, Action<byte[]?> done);

    void Commit(SavedGame game, byte[] data, Action<SavedGame?> done);

    void Delete(SavedGame game);

    /// <summary>Lets the player pick a saved game; null when none was picked.</summary>
    void ShowSelection(string title, int mostShown, bool mayCreate, bool mayDelete, Action<SavedGame?> done);
}
