/*
 * Puts the event file and the notification schedule through pipes, folders, a cut line and a disk
 * without room, and checks what survives and how often the trouble is told. The FullDisk given to
 * ServicesApp is shared by the whole test, which lowers its Room to make writes fail and raises it
 * to let them through again. Analytics and Push look their services up in the running app, so the
 * tests call app.Start before using them; results are read from the files and from
 * app.ErrorOutput.
 */
using Drowsel.Desktop.StandIns;
using Zelkor;
using Zelkor.Notifications;
using Zelkor.Tracking;

namespace Drowsel.Tests;

/// <summary>The files that the stand-ins keep beside the store: a disk that fails costs them no whole line.</summary>
public sealed class StandInFilesTests : IDisposable
{
    private readonly FullDisk disk = new();
    private readonly ServicesApp app;

    public StandInFilesTests() => app = new(disk);

    private static IGPushLocal Push => Z.RequireDomain<Notification>().RequireGear<IGPushLocal>();

    private static IAnalyticsSdk Analytics => App.Service<IAnalyticsSdk>();

    private string Notifications => Path.Combine(app.DataFolder, LocalNotificationCenter.FileName);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void WhatStandsInPlaceOfTheirFilesHangsNothingAndIsToldOfOnceARun(string thing)
    {
        // These are the very paths where the two files belong, taken before the app starts.
        string[] pipes = [app.EventFile, Notifications];
        foreach (var pipe in pipes)
        {
            if (thing == "pipe")
                SpecialFiles.MakePipe(pipe);
            else
                Directory.CreateDirectory(pipe);
        }

        // Opening a named pipe can block until its other end is opened, so the calls run under a
        // guard that knows the paths.
        SpecialFiles.WithoutHanging(
            () =>
            {
                app.Stop();
                app.Start();
                // Five writes to each file: a notice for every failure would give five where
                // Single allows one.
                for (var i = 0; i < 5; i++)
                {
                    Analytics.SendDesignEvent($"{i}", i);
                    Push.Set(TimeSpan.FromHours(i + 1), repeats: false, "Boss!", "He’s been lazy!", 1);
                }
            },
            pipes);

        var notices = app.ErrorOutput.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.All(pipes, pipe => Assert.Single(notices, notice => notice.StartsWith(pipe)));
    }

    [Fact]
    public void EveryLineOfTheEventsIsWholeAfterAKillOrAFullDisk()
    {
        app.Start();
        // The text ends inside a field and without a line break, as a write cut short would. The
        // next event has to begin a line of its own.
        File.AppendAllText(app.EventFile, """{"time":"2030-03-04T09:30:00+00:00","serv""");
        Analytics.SendDesignEvent("after a kill", 1);

        // Too little for one whole event, so none of the five may leave even a part behind.
        disk.Room = 20;
        for (var i = 0; i < 5; i++)
            Analytics.SendDesignEvent("on a full disk", 2);
        disk.Room = long.MaxValue;
        Analytics.SendDesignEvent("with room again", 3);

        // The line that the kill cut stays as it was, on its own.
        var lines = File.ReadAllLines(app.EventFile);
        // Third from the end is the cut line, followed directly by the two events that had room.
        Assert.EndsWith("\"serv", lines[^3]);
        Assert.Equal(
            ["after a kill", "with room again"],
            lines[^2..].Select(static line => (string?)System.Text.Json.Nodes.JsonNode.Parse(line)!["id"]));
        Assert.DoesNotContain(lines, static line => line.Contains("on a full disk"));
        Assert.Single(app.ErrorOutput.ToString().Split('\n'), notice => notice.StartsWith(app.EventFile));
    }

    [Fact]
    public void AScheduleThatCanNotBeWrittenLeavesTheLastOneWholeAndIsToldOfOnce()
    {
        app.Start();
        Push.Set(TimeSpan.FromHours(2), repeats: true, "Boss!", "He’s been lazy!", 1);
        var kept = File.ReadAllText(Notifications);

        disk.Room = 20;
        // Neither this change nor the Clear after it fits on the disk, so two writes fail and one
        // notice is due.
        Push.Set(TimeSpan.FromHours(3), repeats: true, "Boss!", "Still lazy!", 1);
        Push.Clear();

        Assert.Equal(kept, File.ReadAllText(Notifications));
        Assert.Single(app.ErrorOutput.ToString().Split('\n'), notice => notice.StartsWith(Notifications));
        disk.Room = long.MaxValue;
        app.Restart();
        // The restarted app finds the one notification of the kept file, although Clear was called
        // before.
        Assert.Single(((LocalNotificationCenter)App.Service<INotificationCenter>()).Scheduled);
    }
}
