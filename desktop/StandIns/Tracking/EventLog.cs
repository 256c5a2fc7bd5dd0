using System.Text.Json;
using System.Text.Json.Nodes;

namespace Drowsel.Desktop.StandIns;

/// <summary>What would have gone to outside services, as one JSON object a line. It is never given a key.</summary>
public sealed class EventLog(DataFiles files, TimeProvider time)
{
    public const string FileName = "events.jsonl";

    /// <summary>At this size the file replaces the one older file that is kept, and a new one begins.</summary>
    public const int MostBytes = 512 * 1024;

    private readonly string path = files.PathOf(FileName);

    /// <param name="details">An object whose properties are added to the line.</param>
    public void Write(string service, string kind, string id, object? details = null)
    {
        var line = JsonSerializer.SerializeToNode(details, DataFiles.Json)?.AsObject() ?? [];
        line.Insert(0, "time", JsonValue.Create(time.GetUtcNow()));
        line.Insert(1, "service", service);
        line.Insert(2, "kind", kind);
        line.Insert(3, "id", id);

        files.TryWrite(path, () =>
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MostBytes })
                File.Move(path, Path.ChangeExtension(path, "old.jsonl"), overwrite: true);
            files.Disk.AddLine(path, JsonSerializer.SerializeToUtf8Bytes(line, DataFiles.Json));
        });
    }
}
