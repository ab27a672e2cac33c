using System.Text;

namespace Cragloft.Engine.Storage;

/// <summary>Files that are replaced whole and read within bounds. Failures are thrown; see <see cref="IsFailure"/>.</summary>
public static class SafeFile
{
    public const int DefaultSizeLimit = 32 << 20;

    public static void WriteText(string path, string text, string? previousCopy = null, Action? afterStep = null) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(text), previousCopy, afterStep);

    /// <summary>
    /// Whenever this is cut short, the path holds either its old content or the new. Missing folders are made.
    /// With a previous copy, the old previous copy gives way only to a whole copy of the old content, and that only before
    /// the new content takes the path's place: at every moment there are two good copies, or the old two.
    /// </summary>
    /// <param name="previousCopy">Where the old content is kept, if anywhere.</param>
    /// <param name="afterStep">Called after each change on disk, where a process that is killed would leave it.</param>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes, string? previousCopy = null, Action? afterStep = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = WriteDraft(path, bytes, afterStep);
        if (previousCopy is not null && File.Exists(path))
        {
            File.Move(DraftOfCopy(path, previousCopy, afterStep), previousCopy, overwrite: true);
            afterStep?.Invoke();
        }
        File.Move(draft, path, overwrite: true);
        afterStep?.Invoke();
    }

    public static string ReadText(string path, int sizeLimit = DefaultSizeLimit) =>
        Encoding.UTF8.GetString(ReadBytes(path, sizeLimit)).TrimStart('\uFEFF');

    /// <summary>
    /// Reads a whole regular file of at most so many bytes, however large it says it is. Anything else, such as a pipe or
    /// a device, is refused before it is read.
    /// </summary>
    public static byte[] ReadBytes(string path, int sizeLimit = DefaultSizeLimit)
    {
        using var file = RegularFile.OpenForReading(path);
        long claimed = RandomAccess.GetLength(file);
        if (claimed > sizeLimit)
            throw TooLarge(path, sizeLimit);

        // A file may grow while it is read, so the size it gives is no more than a first guess. Usually it is right, and the
        // buffer is then handed over as it is.
        byte[] buffer = new byte[claimed];
        int read = 0;
        Span<byte> beyond = stackalloc byte[1];
        while (true)
        {
            int count = read < buffer.Length
                ? RandomAccess.Read(file, buffer.AsSpan(read), read)
                : RandomAccess.Read(file, beyond, read);
            if (count <= 0)
                break;
            if (read == buffer.Length)
            {
                Array.Resize(ref buffer, (int)Math.Min(sizeLimit + 1L, Math.Max(2L * buffer.Length, 4096)));
                buffer[read] = beyond[0];
            }
            read += count;
            if (read > sizeLimit)
                throw TooLarge(path, sizeLimit);
        }
        return read == buffer.Length ? buffer : buffer[..read];
    }

    /// <summary>
    /// The last so many bytes of a regular file, or all of a shorter one. Anything else is refused before it is read.
    /// </summary>
    public static byte[] ReadEnd(string path, int count)
    {
        using var file = RegularFile.OpenForReading(path);
        long start = Math.Max(0, RandomAccess.GetLength(file) - count);
        byte[] end = new byte[count];
        int read = 0;
        while (read < end.Length && RandomAccess.Read(file, end.AsSpan(read), start + read) is > 0 and var more)
            read += more;
        return read == end.Length ? end : end[..read];
    }

    /// <summary>
    /// Opens a plain file to append to, made where it is missing. Only this name of it is ever written: a link, or a file
    /// with other names, is refused, and so is anything that is not a plain file. Opening it never waits.
    /// </summary>
    /// <exception cref="RefusedFileException">What stands at the name is not to be written.</exception>
    public static FileStream OpenForAppending(string path) =>
        RegularFile.OpenForWriting(path, FileMode.Append, FileShare.ReadWrite);

    /// <summary>
    /// Makes a new, empty plain file to write. Whatever stood at its name is removed first, be it a link, a pipe or a
    /// left-over file that cannot be opened, so that nothing reaches beyond the name.
    /// </summary>
    public static FileStream OpenAnew(string path)
    {
        File.Delete(path);
        return RegularFile.OpenForWriting(path, FileMode.CreateNew);
    }

    /// <summary>The path of a file directly in a folder. A name that could lead anywhere else is refused.</summary>
    public static string Inside(string folder, string fileName) =>
        fileName.Trim('.', ' ').Length > 0 && !fileName.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter))
            ? Path.Combine(folder, fileName)
            : throw new IOException($"\"{fileName}\" is not a file name.");

    /// <summary>Whether an exception is the file system's way of saying no.</summary>
    public static bool IsFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    static IOException TooLarge(string path, int sizeLimit) =>
        new($"{Path.GetFileName(path)} is larger than {sizeLimit} bytes.");

    /// <summary>
    /// A second name for a file's content, beside the copy that it is to become. Where the file system allows, it is a link
    /// to the content already on disk, which costs no writing; else a copy, flushed to disk.
    /// </summary>
    static string DraftOfCopy(string path, string copy, Action? afterStep)
    {
        string draft = copy + ".tmp";
        File.Delete(draft);
        if (!RegularFile.TryLink(path, draft))
            return WriteDraft(copy, ReadBytes(path), afterStep);
        afterStep?.Invoke();
        return draft;
    }

    /// <summary>Writes the content beside its file and flushes it to disk, and gives the draft's path.</summary>
    static string WriteDraft(string path, ReadOnlySpan<byte> bytes, Action? afterStep)
    {
        string draft = path + ".tmp";
        using (var stream = OpenAnew(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        afterStep?.Invoke();
        return draft;
    }
}
