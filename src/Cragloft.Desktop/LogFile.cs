/*
 * Sends each entry to the console and, while a file is open, to the log in the data folder. The
 * file field holds the state: it is null once opening or a later write has failed, and from then
 * on only the console is written to. Write renews a file that is past its limit before it adds the
 * entry.
 */
namespace Cragloft.Desktop;

/// <summary>Writes the log to the console and to the data folder, where a full file gives way to a new one.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt", OlderName = "log-older.txt";
    /// <summary>
    /// 524288 bytes, checked before an entry is added, so the file can pass it by one entry.
    /// </summary>
    public const int SizeLimit = 512 << 10;

    readonly string folder;
    readonly TextWriter console;
    StreamWriter? file;

    public LogFile(string folder, TextWriter console)
    {
        this.folder = folder;
        this.console = console;
        try
        {
            Directory.CreateDirectory(folder);
            file = Open(SafeFile.OpenForAppending(FilePath));
        }
        catch (RefusedFileException refusal)
        {
            console.WriteLine($"The log goes to the console only: {refusal.Message}");
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            console.WriteLine($"The data folder \"{folder}\" cannot be written to. --data-dir chooses another.");
        }
    }

    public void Write(LogEntry entry)
    {
        console.WriteLine(entry);
        try
        {
            // With no file the comparison is false and nothing is renewed.
            if (file?.BaseStream.Length > SizeLimit)
            {
                // The file is closed before its bytes are copied and it is opened anew.
                file.Dispose();
                SafeFile.WriteBytes(Path.Combine(folder, OlderName), SafeFile.ReadBytes(FilePath));
                file = Open(SafeFile.OpenAnew(FilePath));
            }
            file?.WriteLine($"{DateTime.Now:s} {entry}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            file = null;
            console.WriteLine($"The log goes to the console only from here on: {failure.Message}");
        }
    }

    public void Dispose() => file?.Dispose();

    string FilePath => Path.Combine(folder, Name);

    static StreamWriter Open(FileStream stream) => new(stream) { AutoFlush = true };
}
