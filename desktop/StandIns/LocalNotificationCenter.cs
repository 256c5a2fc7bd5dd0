using System.Text.Json;
using Zelkor.Notifications;

namespace Drowsel.Desktop.StandIns;

/// <summary>Stands in for the phone's notifications: it keeps the channels and the schedule between runs.</summary>
public sealed class LocalNotificationCenter : INotificationCenter
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Format = new(DataFiles.Json) { WriteIndented = true };

    private readonly DataFiles files;
    private readonly string path;
    private Contents contents = new([], []);

    public LocalNotificationCenter(DataFiles files)
    {
        this.files = files;
        path = files.PathOf(FileName);
        files.TryRead(path, Read);
    }

    public IReadOnlyList<NotificationChannel> Channels => contents.Channels;

    public IReadOnlyList<LocalNotification> Scheduled => contents.Scheduled;

    public void Register(NotificationChannel channel) =>
        Keep(contents with { Channels = [.. Channels.Where(other => other.Id != channel.Id), channel] });

    public void Schedule(LocalNotification notification) =>
        Keep(contents with { Scheduled = [.. Scheduled, notification] });

    public void CancelScheduled() => Keep(contents with { Scheduled = [] });

    /// <summary>Nothing is ever displayed on the desktop, so there is nothing to take down.</summary>
    public void CancelDisplayed() { }

    private void Read()
    {
        if (files.Disk.Read(path) is { } json && JsonSerializer.Deserialize<Contents>(json, Format) is { } read)
            contents = new Contents([.. read.Channels.OfType<NotificationChannel>()], read.Scheduled);
    }

    // Written as the store is, so that a write that fails leaves the last schedule whole.
    private void Keep(Contents changed)
    {
        contents = changed;
        var json = JsonSerializer.SerializeToUtf8Bytes(contents, Format);
        files.TryWrite(path, () => files.Disk.Replace(path, json, flush: true));
    }

    private sealed record Contents(NotificationChannel[] Channels, LocalNotification[] Scheduled);
}
