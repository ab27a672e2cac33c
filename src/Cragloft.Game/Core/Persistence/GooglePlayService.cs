/*
 * Stores the player in the platform's saved games, through calls that answer later in callbacks.
 * Login leads to LoggedIn or LoginError; LoadData and ShowSaveManager both end in Read, which
 * keeps the bytes and raises DataReady, after which GetData can decode them. SaveGame writes to
 * the saved game that Read opened, so a load has to succeed before the first save.
 */
using Cragloft.Services;
using Cragloft.Services.SavedGames;

namespace Cragloft.Game.Core.Persistence;

/// <summary>A back end on a platform's saved games. No context binds it.</summary>
public sealed class GooglePlayService(EventDispatcher dispatcher) : AbstractBackEndService(dispatcher)
{
    const string FirstSave = "snapshot_1", Nobody = "None";
    const int MostShown = 5;

    /// <summary>
    /// Taken once at construction, so the outside services must be set up before this object is
    /// made.
    /// </summary>
    readonly ISavedGames service = OutsideServices.Current.SavedGames;
    string? username, loadedFilename;

    /// <summary>The saved game that is open for writing.</summary>
    SavedGame? metadata;

    public override string? Username => username;

    public override void Login()
    {
        Connected = service.IsAuthenticated;
        if (!Connected)
            service.Authenticate(OnAuthenticated);
    }

    /// <summary>
    /// Opens the saved game that was modified last. An empty list makes MaxBy return null, and then
    /// the name in FirstSave is opened; a null list ends the load without an event.
    /// </summary>
    public override void LoadData()
    {
        if (!CheckConnection())
            return;
        service.FetchAll(games =>
        {
            if (games is not null)
                service.Open(games.MaxBy(game => game.LastModified)?.Filename ?? FirstSave, Read);
        });
    }

    public override void ShowSaveManager()
    {
        if (CheckConnection())
            service.ShowSelection(App.Name, MostShown, mayCreate: true, mayDelete: true, Read);
    }

    /// <summary>
    /// The record and its handle are replaced only once the commit has succeeded, so a failed save
    /// leaves the former ones in place and raises nothing. The returned handle serves the next
    /// commit.
    /// </summary>
    public override void SaveGame(object savedData)
    {
        if (!CheckConnection() || metadata is null)
            return;
        byte[] data = SaveFormat.ToByteArray(savedData);
        service.Commit(metadata, data, committed =>
        {
            if (committed is null)
                return;
            (metadata, CurrentData) = (committed, data);
            Raise(BackEndEvent.Saved);
        });
    }

    /// <summary>
    /// The bytes and the handle are dropped before the events go out, so nothing of the old account
    /// can be saved under the next. Changing loadedFilename lets the same saved game be read again
    /// after a new login.
    /// </summary>
    public override void Logout()
    {
        if (!CheckConnection())
            return;
        service.SignOut();
        Connected = false;
        (metadata, CurrentData) = (null, null);
        username = loadedFilename = Nobody;
        Raise(BackEndEvent.Logout);
        Raise(BackEndEvent.DataReady);
    }

    public override void Clear()
    {
        if (!CheckConnection())
            return;
        // The fetched list is used for deleting, and Logout comes last because it ends the session
        // that the deletions need.
        service.FetchAll(games =>
        {
            if (games is not { Count: > 0 })
                return;
            foreach (var game in games)
                service.Delete(game);
            Logout();
        });
    }

    /// <summary>
    /// Asks the service each time, since a session can end without a call to Logout, and brings
    /// Connected up to date for RequireConnection in the base class.
    /// </summary>
    bool CheckConnection()
    {
        Connected = service.IsAuthenticated;
        if (!Connected)
            Log.Error(NotConnected);
        return Connected;
    }

    /// <summary>
    /// A repeated login of the same user is only logged; it still resets loadedFilename and raises
    /// LoggedIn.
    /// </summary>
    void OnAuthenticated(bool success)
    {
        if (!success)
        {
            Log.Error("Login Error!");
            Raise(BackEndEvent.LoginError);
            return;
        }
        if (username == service.UserName)
            Log.Warning("Already connected!");
        Connected = true;
        username = service.UserName;
        loadedFilename = "";
        Raise(BackEndEvent.LoggedIn);
    }

    /// <summary>
    /// A null game means that none was opened or chosen. One that is already loaded is skipped, so
    /// its stored bytes don't replace CurrentData and DataReady isn't raised again.
    /// </summary>
    void Read(SavedGame? game)
    {
        if (game is null)
            return;
        if (game.Filename == loadedFilename)
        {
            Log.Warning($"################# > Already Loaded {game.Filename} - {loadedFilename}");
            return;
        }
        // The three fields change together once the bytes have arrived, so a failed read keeps the
        // former record and its handle. Empty data is accepted here: GetData then falls back to
        // the template.
        service.Read(game, data =>
        {
            if (data is null)
                return;
            (metadata, loadedFilename, CurrentData) = (game, game.Filename, data);
            Raise(BackEndEvent.DataReady);
        });
    }
}
