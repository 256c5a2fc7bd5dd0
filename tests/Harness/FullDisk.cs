using Engine.Storage;

namespace Drowsel.Tests.Harness;

/// <summary>
/// A data disk with so many bytes of room left. As on a real full disk a file can still be made, and a write that
/// does not fit puts down what fits before it fails. Files can be refused to readers, as a disk refuses a stranger.
/// </summary>
public sealed class FullDisk : DataDisk
{
    /// <summary>The bytes that may still be written; there is no end to them at first.</summary>
    public long Room { get; set; } = long.MaxValue;

    /// <summary>The name of a file that may not be opened, or null.</summary>
    public string? Forbidden { get; set; }

    protected override Stream Open(string path, FileMode mode, FileAccess access, FileShare share)
    {
        if (Path.GetFileName(path) == Forbidden)
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");

        var stream = base.Open(path, mode, access, share);
        return access == FileAccess.Read ? stream : new Filling(stream, this);
    }

    private sealed class Filling(Stream file, FullDisk disk) : Stream
    {
        public override bool CanRead => file.CanRead;

        public override bool CanSeek => file.CanSeek;

        public override bool CanWrite => file.CanWrite;

        public override long Length => file.Length;

        public override long Position { get => file.Position; set => file.Position = value; }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            var fits = (int)Math.Min(buffer.Length, disk.Room);
            file.Write(buffer[..fits]);
            disk.Room -= fits;
            if (fits < buffer.Length)
                throw new IOException("No space left on device");
        }

        public override void WriteByte(byte value) => Write([value]);

        public override int Read(byte[] buffer, int offset, int count) => file.Read(buffer, offset, count);

        public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

        public override void SetLength(long value) => file.SetLength(value);

        public override void Flush() => file.Flush();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
