/*
 * Keeps each saved game as one file in a folder under the app's data folder. Authenticate has to
 * call back before the other requests can succeed. Opening, listing, reading, writing and picking
 * all pass through Complete, which does the file work during the call and hands over the result a
 * frame later, with null for a failure.
 */
namespace Cragloft.Services.SavedGames;

/// <summary>Saved games as files in the data folder, under an account that always signs in.</summary>
public sealed class LocalSavedGames : ISavedGames
{
    const string Extension = ".save";

    public bool IsAuthenticated { get; private set; }
    public string UserName => "Player";

    static string Folder => Directory.CreateDirectory(Path.Combine(App.DataFolder, "SavedGames")).FullName;

    public void Authenticate(Action<bool> done) => Routine.After(Wait.Frame, () => done(IsAuthenticated = true));

    public void SignOut() => IsAuthenticated = false;

    public void FetchAll(Action<IReadOnlyList<SavedGame>?> done) => Complete(All, done);

    /// <summary>
    /// Creates no file. A name without one still gives a SavedGame, and Read then yields an empty
    /// array, which keeps a new game apart from the null of a failure.
    /// </summary>
    public void Open(string filename, Action<SavedGame?> done) => Complete(() => Describe(PathOf(filename)), done);

    public void Read(SavedGame game, Action<byte[]?> done) =>
        Complete(() => File.Exists(PathOf(game.Filename)) ? SafeFile.ReadBytes(PathOf(game.Filename)) : [], done);

    public void Commit(SavedGame game, byte[] data, Action<SavedGame?> done) => Complete(() =>
    {
        SafeFile.WriteBytes(PathOf(game.Filename), data);
        return Describe(PathOf(game.Filename));
    }, done);

    /// <summary>
    /// File.Delete accepts a missing file, so a game that was opened but never committed can be
    /// deleted too.
    /// </summary>
    public void Delete(SavedGame game) => File.Delete(PathOf(game.Filename));

    /// <summary>There is no screen to ask on, so the newest counts as picked.</summary>
    public void ShowSelection(string title, int mostShown, bool mayCreate, bool mayDelete, Action<SavedGame?> done) =>
        Complete(() => All().MaxBy(game => game.LastModified), done);

    static string PathOf(string filename) => SafeFile.Inside(Folder, filename + Extension);

    /// <summary>
    /// Undoes PathOf: "slot.save" becomes "slot", which leads back to the same file.
    /// </summary>
    static SavedGame Describe(string path) => new(Path.GetFileNameWithoutExtension(path), File.GetLastWriteTimeUtc(path));

    static IReadOnlyList<SavedGame> All() => [.. Directory.GetFiles(Folder, "*" + Extension).Order().Select(Describe)];

    /// <summary>
    /// The sign-in is checked when the request is made, not when done runs. Only failures that
    /// SafeFile recognises become null; other exceptions reach the caller, and done is then not
    /// scheduled.
    /// </summary>
    void Complete<T>(Func<T?> work, Action<T?> done) where T : class
    {
        T? result = null;
        try
        {
            result = IsAuthenticated ? work() : null;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Warning($"The saved games cannot be reached. {failure.Message}");
        }
        Routine.After(Wait.Frame, () => done(result));
    }
}
