namespace Engine.Storage;

/// <summary>
/// The files of the data folder as the app reads and writes them. Only regular files are read, and no more of them
/// than a file of the app's could hold, so that a pipe can't hang it nor a device fill its memory. What is written
/// goes first to a new file of its own. A test puts a disk that fails in its place.
/// </summary>
public class DataDisk
{
    /// <summary>The most that is read of a file, far above anything that the app keeps.</summary>
    public const int MostBytes = 64 * 1024 * 1024;

    /// <summary>The contents of the regular file at <paramref name="path"/>, through any links; null if none.</summary>
    /// <exception cref="NotAFileException">Something else is there, or a file over <see cref="MostBytes"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public byte[]? Read(string path)
    {
        if (FileAt(path) is not { } file)
            return null;
        if (file.Length > MostBytes)
            throw TooLarge(path);
        if (file.Length == 0)
            return ReadEmpty(path, file.FullName);

        using var stream = Open(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
        var contents = new MemoryStream((int)file.Length);
        var buffer = new byte[64 * 1024];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (contents.Length + read > MostBytes)
                throw TooLarge(path);
            contents.Write(buffer, 0, read);
        }

        return contents.ToArray();
    }

    /// <summary>Puts <paramref name="contents"/> at <paramref name="path"/> in place of what was there.</summary>
    /// <param name="flush">Whether the contents reach the disk itself before they take the old file's place.</param>
    public void Replace(string path, ReadOnlySpan<byte> contents, bool flush) =>
        Put(WriteDraft(path, contents, flush), path);

    /// <summary>
    /// Writes the draft of a <see cref="Replace"/> in a new file of its own, never through a link that was left at its
    /// name, and gives its path.
    /// </summary>
    public string WriteDraft(string path, ReadOnlySpan<byte> contents, bool flush)
    {
        var draft = path + ".tmp";
        if (new FileInfo(draft) is { Exists: true } or { LinkTarget: not null })
            File.Delete(draft);
        WriteNew(draft, contents, flush);
        return draft;
    }

    /// <summary>Ends a <see cref="Replace"/> by a rename: the file is at every moment whole, old or new.</summary>
    public void Put(string draft, string path) => File.Move(draft, path, overwrite: true);

    /// <summary>Writes a file that must not exist yet; if that fails, nothing of it is left behind.</summary>
    public void WriteNew(string path, ReadOnlySpan<byte> contents, bool flush = true)
    {
        var stream = Open(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        try
        {
            using (stream)
            {
                stream.Write(contents);
                stream.Flush();
                if (flush && stream is FileStream file)
                    file.Flush(flushToDisk: true);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            TryDelete(path);
            throw;
        }
    }

    /// <summary>
    /// Adds a line to the end of a text file, making the file if it is missing. The line is added whole or not at all,
    /// and on a line of its own even where the file's last line was cut off.
    /// </summary>
    /// <param name="line">UTF-8 text without its line break.</param>
    public void AddLine(string path, ReadOnlySpan<byte> line)
    {
        // Opened to read and write, a pipe does not wait for the other end.
        using var stream = Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        if (!stream.CanSeek)
            throw new NotAFileException(path, "is a pipe, not a file");

        var end = stream.Length;
        var isCut = end > 0 && LastByte(stream, end) != '\n';
        stream.Position = end;
        try
        {
            if (isCut)
                stream.WriteByte((byte)'\n');
            stream.Write(line);
            stream.WriteByte((byte)'\n');
            stream.Flush();
        }
        catch (IOException)
        {
            stream.SetLength(end);
            throw;
        }
    }

    /// <summary>Renames whatever stands at <paramref name="path"/>: a file, a folder, a link or a pipe.</summary>
    public void Rename(string path, string newPath)
    {
        if (new FileInfo(path).LinkTarget is null && Directory.Exists(path))
            Directory.Move(path, newPath);
        else
            File.Move(path, newPath, overwrite: false);
    }

    /// <summary>Opens a file; every read and write of the disk goes through here.</summary>
    protected virtual Stream Open(string path, FileMode mode, FileAccess access, FileShare share) =>
        new FileStream(path, mode, access, share, bufferSize: 0);

    // The file at a path, followed through links, or null if nothing is there.
    private static FileInfo? FileAt(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is null)
        {
            return entry.Exists ? entry
                : Directory.Exists(path) ? throw new NotAFileException(path, "is a folder")
                : null;
        }

        FileSystemInfo? target;
        try
        {
            target = File.ResolveLinkTarget(path, returnFinalTarget: true);
        }
        catch (IOException)
        {
            throw new NotAFileException(path, "is a link that leads round in a loop");
        }

        var file = new FileInfo(target!.FullName);
        return file.Exists ? file
            : Directory.Exists(file.FullName) ? throw new NotAFileException(path, "is a link to a folder")
            : throw new NotAFileException(path, $"is a link to {file.FullName}, which is not there");
    }

    // A pipe or a device has no length either, and a pipe opened only to read waits for a writer. Opened to read and
    // write it waits for nothing, and it can't seek; a device gives what an empty file can't.
    private byte[] ReadEmpty(string path, string file)
    {
        Stream probe;
        try
        {
            probe = Open(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Not even a pipe on a read-only disk refuses that; an empty file that may not be written may.
            return [];
        }

        using (probe)
        {
            return probe.CanSeek && probe.ReadByte() < 0
                ? []
                : throw new NotAFileException(path, "is a pipe or a device, not a file");
        }
    }

    private static NotAFileException TooLarge(string path) =>
        new(path, $"is larger than {MostBytes / (1024 * 1024)} MB, far more than the app ever writes");

    private static int LastByte(Stream stream, long end)
    {
        stream.Position = end - 1;
        return stream.ReadByte();
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What could not be written can't always be taken back either; the next try writes another.
        }
    }
}
