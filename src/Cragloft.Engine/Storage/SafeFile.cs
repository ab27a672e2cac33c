using System.Text;

namespace Cragloft.Engine.Storage;

/// <summary>Files that are replaced whole and read within bounds. Failures are thrown; see <see cref="IsFailure"/>.</summary>
public static class SafeFile
{
    public const int DefaultSizeLimit = 32 << 20;

    public static void WriteText(string path, string text, string? previousCopy = null) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(text), previousCopy);

    /// <summary>Whenever this is cut short, the path holds either its old content or the new. Missing folders are made.</summary>
    /// <param name="previousCopy">Where the old content is kept, if anywhere.</param>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes, string? previousCopy = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        if (previousCopy is not null && File.Exists(path))
            File.Replace(draft, path, previousCopy);
        else
            File.Move(draft, path, overwrite: true);
    }

    public static string ReadText(string path, int sizeLimit = DefaultSizeLimit) =>
        Encoding.UTF8.GetString(ReadBytes(path, sizeLimit)).TrimStart('\uFEFF');

    public static byte[] ReadBytes(string path, int sizeLimit = DefaultSizeLimit) => new FileInfo(path).Length <= sizeLimit
        ? File.ReadAllBytes(path)
        : throw new IOException($"{Path.GetFileName(path)} is larger than {sizeLimit} bytes.");

    /// <summary>The path of a file directly in a folder. A name that could lead anywhere else is refused.</summary>
    public static string Inside(string folder, string fileName) =>
        fileName.Trim('.', ' ').Length > 0 && !fileName.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter))
            ? Path.Combine(folder, fileName)
            : throw new IOException($"\"{fileName}\" is not a file name.");

    /// <summary>Whether an exception is the file system's way of saying no.</summary>
    public static bool IsFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
