using System.Text.Json;
using Zelkor.Notifications;

namespace Drowsel.Desktop.StandIns;

/// <summary>Stands in for the phone's notifications: it keeps the channels and the schedule between runs.</summary>
public sealed class LocalNotificationCenter : INotificationCenter
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Format = new(DataFiles.Json) { WriteIndented = true };

    private readonly string path;
    private Contents contents = new([], []);

    public LocalNotificationCenter(string folder)
    {
        path = Path.Combine(folder, FileName);
        if (File.Exists(path))
            DataFiles.Try(path, Read);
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
        if (JsonSerializer.Deserialize<Contents>(File.ReadAllText(path), Format) is { } read)
            contents = new Contents([.. read.Channels.OfType<NotificationChannel>()], read.Scheduled);
    }

    private void Keep(Contents changed)
    {
        contents = changed;
        DataFiles.Try(path, () => File.WriteAllText(path, JsonSerializer.Serialize(contents, Format)));
    }

    private sealed record Contents(NotificationChannel[] Channels, LocalNotification[] Scheduled);
}
