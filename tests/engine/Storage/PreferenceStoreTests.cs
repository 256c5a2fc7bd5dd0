/*
 * Checks how the preference store behind App.Store reads, saves and recovers its values on a real
 * folder. A test saves through the store or writes prefs.json and its neighbours by hand, then
 * calls app.Reopen to end the run and start one that reads them again. It then compares three
 * things: the values found, the JSON on the disk, and the notices printed to ErrorOutput. Damaged
 * contents are expected in numbered prefs.damaged files, and the last good copy in
 * prefs.backup.json. The shared FullDisk makes reading or writing fail on demand.
 */
using System.Text.Json;

namespace Drowsel.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// The app holds this same object, so a test can change Room or Forbidden while the app runs.
    /// Room = 0 makes writing fail, and Forbidden names the one file that may not be read.
    /// </summary>
    private readonly FullDisk disk = new();
    private readonly TestApp app;

    public PreferenceStoreTests() => app = new(plain => plain with { Disk = disk });

    /// <summary>What a hostile world may leave in place of a file of the store.</summary>
    public static TheoryData<string, string> NotFiles => new(
        from file in (string[])["prefs.json", "prefs.backup.json"]
        from thing in (string[])
            ["pipe", "link to a device", "link to nothing", "folder", "file of 3 GB", "file that may not be read"]
        select (file, thing));

    /// <summary>
    /// Splits the output anew on each access, so it shows what has been told so far. Empty entries
    /// are dropped, or the newline after the last notice would count as one more.
    /// </summary>
    private string[] Notices => app.ErrorOutput.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => app.Dispose();

    [Fact]
    public void ValuesOutliveTheRunAndTheWrongTypeReadsAsMissing()
    {
        File.WriteAllText(PathOf("prefs.json"), """{ "half": 0.5, "list": [1], "old": 3 }""");
        app.Reopen();
        // Neither value is followed by a Save: ending the run in Reopen must be enough to write
        // them.
        App.Store.Set("coins", -7);
        App.Store.Set("name", "\"Zzz\"\n眠");
        app.Reopen();

        Assert.Equal((3, -7), (App.Store.FindInt("old"), App.Store.FindInt("coins")));
        Assert.Equal("\"Zzz\"\n眠", App.Store.FindString("name"));
        Assert.Null(App.Store.FindString("coins"));
        // Text that is no number, a fraction, a list and an absent key all give null rather than
        // an exception or a zero.
        Assert.All(["name", "half", "list", "absent"], key => Assert.Null(App.Store.FindInt(key)));
        Assert.Empty(Notices);

        // A store that the game wrote is written back to the byte.
        var saved = File.ReadAllBytes(PathOf("prefs.json"));
        app.Reopen();
        // The detour through 8 makes the contents differ for a moment, so the file really is
        // written again before the bytes are compared. The comparison also covers "half" and
        // "list", which the game never set.
        SaveCoins(8);
        SaveCoins(-7);
        Assert.Equal(saved, File.ReadAllBytes(PathOf("prefs.json")));
    }

    // Values as another program may have written them, with what the game reads of each as a number and as text.
    [Theory]
    [InlineData("500.0", 500, null)]
    [InlineData("5e2", 500, null)]
    [InlineData("5.00E+02", 500, null)]
    [InlineData("-0.0", 0, null)]
    [InlineData("2147483647", int.MaxValue, null)]
    [InlineData("\"500\"", 500, "500")]
    [InlineData("\" -3 \"", -3, " -3 ")]
    [InlineData("\"\\u0035\"", 5, "5")]
    [InlineData("\"5 coins\"", null, "5 coins")]
    [InlineData("\"\"", null, "")]
    [InlineData("\"\\ud800\"", null, null)]
    [InlineData("2.5", null, null)]
    [InlineData("100000000000000000000.5", null, null)]
    [InlineData("true", null, null)]
    [InlineData("null", null, null)]
    [InlineData("[1, \"2\"]", null, null)]
    [InlineData("{ \"coins\": 5 }", null, null)]
    public void EveryValueIsReadAsFarAsItCanBeAndKeptAsItWas(string json, int? number, string? text) =>
        ReadKeepAndWriteOver(json, number, text, isExactNumber: number is not null);

    /// <summary>
    /// The number is clamped, so 2147483648 reads as 2147483647. As that is not the value in the
    /// file, isExactNumber is false and writing over it must keep the old file aside.
    /// </summary>
    [Theory]
    [InlineData("2147483648", int.MaxValue)]
    [InlineData("-2147483649", int.MinValue)]
    [InlineData("99999999999", int.MaxValue)]
    [InlineData("1e400", int.MaxValue)]
    [InlineData("-1.5E+20", int.MinValue)]
    public void AWholeNumberBeyondTheRangeReadsAsTheNearestAndIsKeptAsItWas(string json, int number) =>
        ReadKeepAndWriteOver(json, number, null, isExactNumber: false);

    [Fact]
    public void OfAKeyGivenTwiceTheLastCountsAndTheFirstIsKeptAside()
    {
        const string twice = """{ "coins": 5, "coins": 600 }""";
        File.WriteAllText(PathOf("prefs.json"), twice);
        app.Reopen();
        Assert.Equal(600, App.Store.FindInt("coins"));
        // Reading alone loses nothing, so nothing is told yet. The notice is due only when a save
        // drops the 5.
        Assert.Empty(Notices);

        SaveCoins(650);
        app.Reopen();
        Assert.Equal(650, App.Store.FindInt("coins"));
        Assert.Equal(twice, File.ReadAllText(PathOf("prefs.damaged-1.json")));
        Assert.True(Told("coins", "5"));
    }

    [Fact]
    public void TheLastGoodCopyStandsInForAValueThatCanNotBeReadAndOutlivesItsRepair()
    {
        App.Store.Set("name", "Zzz");
        // This save carries the name too, so the copy holds 500 and "Zzz" before both are spoilt
        // in the store.
        SaveCoins(500);
        File.WriteAllText(PathOf("prefs.json"), """{ "coins": true, "name": 5 }""");

        // A run that never asks for them must not cost the copy its good values.
        app.Reopen();
        // Saves without having looked at coins or name. If the copy were simply replaced by the
        // store's contents here, 500 and "Zzz" would be gone from both files.
        App.Store.Set("level", 2);
        App.Store.Save();
        app.Reopen();
        Assert.Equal((500, "Zzz"), (App.Store.FindInt("coins"), App.Store.FindString("name")));
        // One notice for each value that had to come from the copy.
        Assert.Equal(2, Notices.Count(notice => notice.Contains("last good copy")));

        SaveCoins(App.Store.FindInt("coins")!.Value + 100);
        app.Reopen();
        Assert.Equal((600, "Zzz", 2), (App.Store.FindInt("coins"), App.Store.FindString("name"), Level()));
        Assert.Equal(("true", "5"), (Stored("coins", "prefs.damaged-1.json"), Stored("name", "prefs.damaged-1.json")));
        // Both unreadable values stood in the same file, so one kept file serves them both.
        Assert.False(File.Exists(PathOf("prefs.damaged-2.json")));
        Assert.True(Told("coins", "true") && Told("name", "5"));

        static int? Level() => App.Store.FindInt("level");
    }

    [Fact]
    public void ABatchIsWrittenOnceWhenItEndsAndOnlyIfASaveWasAsked()
    {
        SaveCoins(600);
        var before = File.ReadAllText(PathOf("prefs.json"));
        using (App.Store.Batch())
        {
            SaveCoins(0);
            using (App.Store.Batch())
            {
                App.Store.Set("skin", 3);
                // Ending the inner batch writes nothing, though a Save was asked in it. The
                // request waits for the outer batch, which is why the file is compared after the
                // inner one has closed.
                App.Store.Save();
            }

            Assert.Equal(before, File.ReadAllText(PathOf("prefs.json")));
        }

        Assert.Equal(("0", "3"), (Stored("coins"), Stored("skin")));

        // No Save is asked in this batch, so its end leaves 3 on the disk although the store now
        // holds 4.
        using (App.Store.Batch())
            App.Store.Set("skin", 4);
        Assert.Equal("3", Stored("skin"));
    }

    [Fact]
    public void WhatAFrameSavesReachesTheDiskInOneWriteAtItsEnd()
    {
        SaveCoins(600);
        var (frame, midFrame) = (0, "");
        // The probe is called for several callbacks, and only "update" counts as a frame here.
        // Frame 1 saves twice and notes what the disk holds in between; frame 2 saves and then
        // throws.
        app.Spawn(new Probe(callback =>
        {
            if (callback != "update")
                return;

            // A purchase, then a frame that ends the program.
            if (++frame == 1)
            {
                SaveCoins(0);
                App.Store.Set("skin", 3);
                App.Store.Save();
                midFrame = Stored("coins");
                return;
            }

            SaveCoins(50);
            throw new FatalException("Out of paper.");
        }));

        app.Step();
        Assert.Equal("600", midFrame);
        Assert.Equal(("0", "3"), (Stored("coins"), Stored("skin")));

        // The exception leaves Step, yet the 50 saved before it must have reached the disk.
        Assert.Throws<FatalException>(() => app.Step());
        Assert.Equal("50", Stored("coins"));
        // Outside a frame a save is written at once. This would fail if the broken frame had left
        // its batch open.
        SaveCoins(75);
        Assert.Equal("75", Stored("coins"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 1")]
    [InlineData("[1]")]
    [InlineData("\0\0\0\0")]
    public void ADamagedStoreIsKeptAsideAndTheLastSaveTakesItsPlace(string damage)
    {
        SaveCoins(1);
        // The second save shows that the copy keeps up with the store: 2 must come back, not 1.
        SaveCoins(2);
        File.WriteAllText(PathOf("prefs.json"), damage);
        app.Reopen();
        // The second opening must find a healthy store, so it adds neither a notice nor another
        // kept file.
        app.Reopen();

        Assert.Equal(2, App.Store.FindInt("coins"));
        Assert.Equal(damage, File.ReadAllText(PathOf("prefs.damaged-1.json")));
        Assert.Contains("prefs.damaged-1.json", Assert.Single(Notices));
    }

    [Fact]
    public void WithNoGoodCopyTheGameStartsAnewAndKeepsEveryDamagedFile()
    {
        foreach (var damage in new[] { "first", "second" })
        {
            File.WriteAllText(PathOf("prefs.json"), damage);
            // Store and copy hold the same text, and one kept file is enough for the pair: the
            // second round gets number 2, not 3.
            File.WriteAllText(PathOf("prefs.backup.json"), damage);
            app.Reopen();
        }

        Assert.Equal("first", File.ReadAllText(PathOf("prefs.damaged-1.json")));
        Assert.Equal("second", File.ReadAllText(PathOf("prefs.damaged-2.json")));
        Assert.All(Notices, notice => Assert.Contains("starts anew", notice));
    }

    [Fact]
    public void ASaveThatWasCutOffLeavesTheOldStore()
    {
        SaveCoins(1);
        // A save is drafted in prefs.json.tmp before it replaces the store, so this is what a save
        // broken off halfway leaves. It must be ignored on opening and must not hinder the next
        // save.
        File.WriteAllText(PathOf("prefs.json.tmp"), "{ \"coins\": 2, \"and a long tail that was cut o");
        app.Reopen();
        Assert.Equal(1, App.Store.FindInt("coins"));

        SaveCoins(3);
        app.Reopen();
        Assert.Equal(3, App.Store.FindInt("coins"));
        Assert.Empty(Notices);
    }

    [Fact]
    public void WhenWritingFailsTheGameSaysSoOncePlaysOnAndSavesWhenItCan()
    {
        SaveCoins(1);
        var saved = File.ReadAllText(PathOf("prefs.json"));
        // A folder where the draft belongs makes every save fail while the store itself stays
        // readable.
        var obstacle = Directory.CreateDirectory(PathOf("prefs.json.tmp"));
        SaveCoins(2);
        SaveCoins(3);

        Assert.Equal(3, App.Store.FindInt("coins"));
        Assert.Equal(saved, File.ReadAllText(PathOf("prefs.json")));
        // Two saves failed, but only the first is told, and the notice names the folder.
        Assert.Contains(app.DataFolder, Assert.Single(Notices));

        obstacle.Delete();
        // Nothing calls Save after the obstacle is gone. Ending the run writes the 3 that was
        // still held in memory.
        app.Reopen();
        Assert.Equal(3, App.Store.FindInt("coins"));
    }

    [Fact]
    public void AStoreThatCouldNotBeReadIsNeverOverwritten()
    {
        SaveCoins(500);
        // The file is held without sharing only while the app reopens, so the new run can't read
        // it, though it is free again by the next save. That save must still leave it alone, as
        // the 500 in it was never seen.
        using (File.Open(PathOf("prefs.json"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            app.Reopen();
        SaveCoins(0);
        app.Reopen();

        Assert.Equal(500, App.Store.FindInt("coins"));
        Assert.Single(Notices);
    }

    // Played from the copy if it is the store, written anew if it is the copy.
    [Theory]
    [MemberData(nameof(NotFiles))]
    public void WhatIsNoFileToReadIsKeptAsideByRenamingAndTheLastGoodCopyIsPlayed(string file, string thing)
    {
        SaveCoins(2);
        Put(thing, PathOf(file));
        // Reading a pipe that nobody writes to would wait forever, and a device such as /dev/zero
        // has no end, so the opening is run under a guard.
        SpecialFiles.WithoutHanging(app.Reopen, PathOf(file));
        // The ban is lifted so that the later reads in this test can succeed.
        disk.Forbidden = null;
        Assert.Equal(2, App.Store.FindInt("coins"));

        SaveCoins(3);
        var notice = Assert.Single(Notices);
        // The space after the name matters: it rules out a notice about prefs.json.tmp.
        Assert.StartsWith(PathOf($"{file} "), notice);
        var outcome = file == "prefs.json" ? "the last good copy is used" : "a new copy takes its place";
        Assert.EndsWith($", and is kept as prefs.damaged-1.json; {outcome}.", notice);
        // Path.Exists is used because the thing kept may be a folder, for which File.Exists gives
        // false.
        Assert.True(Path.Exists(PathOf("prefs.damaged-1.json")));
        if (thing == "file of 3 GB")
            Assert.Equal(3L << 30, new FileInfo(PathOf("prefs.damaged-1.json")).Length);

        app.Reopen();
        Assert.Equal((3, "3"), (App.Store.FindInt("coins"), Stored("coins", "prefs.backup.json")));
        Assert.Single(Notices);
    }

    [Fact]
    public void ACopyThatCanNotBeWrittenCostsTheSaveOfTheStoreNothing()
    {
        SaveCoins(1);
        // The file has to go first, since a folder can't be created where a file stands.
        File.Delete(PathOf("prefs.backup.json"));
        Directory.CreateDirectory(PathOf("prefs.backup.json"));
        SaveCoins(2);
        SaveCoins(3);

        Assert.Equal("3", Stored("coins"));
        // Two saves fail to write the copy and are told once, in words that don't claim that
        // progress was lost.
        Assert.DoesNotContain("can't be saved", Assert.Single(Notices));
    }

    [Theory]
    [InlineData("prefs.json.tmp")]
    [InlineData("prefs.backup.json.tmp")]
    public void ALinkLeftWhereADraftIsWrittenIsNeverFollowed(string draft)
    {
        var elsewhere = Directory.CreateTempSubdirectory("elsewhere-");
        var theirs = Path.Combine(elsewhere.FullName, "theirs.txt");
        File.WriteAllText(theirs, "not the game's");
        // Opening the draft's path for writing would go through the link and overwrite the other
        // file. The save has to replace the link itself.
        File.CreateSymbolicLink(PathOf(draft), theirs);

        SaveCoins(5);
        app.Reopen();

        Assert.Equal("not the game's", File.ReadAllText(theirs));
        // Deleted before the values are checked, so a copy that had itself become the link could
        // no longer be read.
        elsewhere.Delete(recursive: true);
        Assert.Equal((5, "5"), (App.Store.FindInt("coins"), Stored("coins", "prefs.backup.json")));
        Assert.Empty(Notices);
    }

    [Fact]
    public void ASaveThatFailsAgainAfterSavingCameBackIsToldAgainOnce()
    {
        for (var trouble = 1; trouble <= 3; trouble++)
        {
            var obstacle = Directory.CreateDirectory(PathOf("prefs.json.tmp"));
            SaveCoins(trouble * 10);
            SaveCoins(trouble * 10 + 1);
            var told = $"Progress can't be saved in {app.DataFolder}";
            // Each round fails twice but adds one notice, so the count equals the round. The
            // successful save at the end of a round is what makes the next failure worth telling
            // again.
            Assert.Equal(trouble, Notices.Count(notice => notice.StartsWith(told)));

            obstacle.Delete();
            SaveCoins(trouble * 10 + 2);
            Assert.Equal($"{trouble * 10 + 2}", Stored("coins"));
        }
    }

    // A full disk still lets files be made, and a keep-aside that made one and then failed left it behind.
    [Theory]
    [InlineData("{ \"coins\": 1", "prefs.json was damaged, and can't be kept aside")]
    [InlineData("{ \"coins\": true }", "Progress can't be saved in")]
    public void AKeepAsideThatFailsLeavesNothingAndIsTriedAgainAtTheNextSave(string found, string notice)
    {
        SaveCoins(4);
        File.WriteAllText(PathOf("prefs.json"), found);
        // Taken before the disk fills up. After two openings and four saves the folder must match
        // it exactly, with no empty kept file and no draft left over.
        var before = FolderAsItIs();
        disk.Room = 0;
        app.Reopen();
        for (var save = 0; save < 3; save++)
            SaveCoins(5 + save);
        app.Reopen();
        SaveCoins(8);

        Assert.Equal(before, FolderAsItIs());
        Assert.Contains(notice, string.Join('\n', Notices.Distinct()));
        // Two notices over two runs: the repeated saves within a run stay silent.
        Assert.Equal(2, Notices.Length);

        disk.Room = long.MaxValue;
        // With room again, an ordinary save first keeps the found file aside and then writes 9.
        // The number is still 1, as the failed attempts used none up.
        SaveCoins(9);
        app.Reopen();
        Assert.Equal(9, App.Store.FindInt("coins"));
        Assert.Equal(found, File.ReadAllText(PathOf("prefs.damaged-1.json")));
        Assert.Single(Directory.GetFiles(app.DataFolder, "prefs.damaged-*"));
        Assert.Contains("kept as prefs.damaged-1.json", Notices[^1]);
    }

    /// <summary>
    /// Within a batch or a frame the write is put off until that ends; elsewhere the file is up to
    /// date on return.
    /// </summary>
    private static void SaveCoins(int coins)
    {
        App.Store.Set("coins", coins);
        App.Store.Save();
    }

    private string PathOf(string file) => Path.Combine(app.DataFolder, file);

    /// <summary>
    /// Replaces the file at the path with the named thing. An unreadable file is the exception: the
    /// real file stays, and the disk refuses to read it.
    /// </summary>
    private void Put(string thing, string path)
    {
        if (thing == "file that may not be read")
        {
            disk.Forbidden = Path.GetFileName(path);
            return;
        }

        // A pipe, link or folder can't be made where a file already stands.
        File.Delete(path);
        switch (thing)
        {
            case "pipe":
                SpecialFiles.MakePipe(path);
                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, PathOf("nowhere"));
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "file of 3 GB":
                // SetLength gives the size without writing the contents. The L is needed because 3
                // << 30 is 3,221,225,472, beyond the range of an int.
                using (var file = File.Create(path))
                    file.SetLength(3L << 30);
                break;
        }
    }

    // The lock is empty, and may not be opened while it is held.
    private Dictionary<string, string> FolderAsItIs() => Directory.GetFileSystemEntries(app.DataFolder)
        .ToDictionary(
            entry => Path.GetFileName(entry),
            entry => File.Exists(entry) && !entry.EndsWith(".lock") ? File.ReadAllText(entry) : "");

    /// <summary>The JSON text of a value as it is on the disk.</summary>
    private string Stored(string key, string file = "prefs.json")
    {
        // Goes to the file and not through App.Store, so it shows what was really written. The raw
        // text keeps the spelling, with 5e2 staying 5e2 and text keeping its quotes; a missing key
        // throws.
        using var document = JsonDocument.Parse(File.ReadAllBytes(PathOf(file)));
        return document.RootElement.GetProperty(key).GetRawText();
    }

    /// <summary>
    /// The folder is cut out first, as its path could contain the value by chance. The quotes and
    /// spaces demand whole words, so a notice about 500 doesn't pass for one about 5.
    /// </summary>
    private bool Told(string key, string value) => Notices
        .Select(notice => notice.Replace(app.DataFolder, ""))
        .Any(notice => notice.Contains($"\"{key}\"") && notice.Contains($" {value} "));

    // Reads the value as a number and as text, writes it back untouched, then writes a number and text over it.
    private void ReadKeepAndWriteOver(string json, int? number, string? text, bool isExactNumber)
    {
        // The same JSON stands under two keys, so that one can be read and overwritten as a number
        // and the other as text.
        var original = $$"""{ "asNumber": {{json}}, "asText": {{json}}, "level": 1 }""";
        File.WriteAllText(PathOf("prefs.json"), original);
        app.Reopen();
        Assert.Equal((number, text), (App.Store.FindInt("asNumber"), App.Store.FindString("asText")));

        // Changing a third key forces the file to be written while the two values are left alone.
        App.Store.Set("level", 2);
        App.Store.Save();
        Assert.Equal((json, json), (Stored("asNumber"), Stored("asText")));
        // Even a value that couldn't be read gives no notice so far, since its text is still in
        // the store.
        Assert.Empty(Notices);

        App.Store.Set("asNumber", 7);
        App.Store.Set("asText", "Zzz");
        App.Store.Save();
        app.Reopen();
        Assert.Equal((7, "Zzz", 2), (App.Store.FindInt("asNumber"), App.Store.FindString("asText"), Level()));

        // Lists the keys whose old value is lost by writing over it. For "500" in quotes both
        // readings are exact and the list is empty; for 500.0 only asText is in it; for 2.5 both
        // are.
        string[] kept = [.. new[] { ("asNumber", !isExactNumber), ("asText", text is null) }
            .Where(static repair => repair.Item2)
            .Select(static repair => repair.Item1)];
        Assert.Equal(kept.Length, Notices.Length);
        Assert.All(kept, key => Assert.True(Told(key, json), $"No notice of {key}: {string.Join('\n', Notices)}"));
        // The kept file is the one the run found on opening, with level still 1, and not the one
        // saved since with level 2.
        if (kept.Length > 0)
            Assert.Equal(original, File.ReadAllText(PathOf("prefs.damaged-1.json")));
        Assert.False(File.Exists(PathOf(kept.Length > 0 ? "prefs.damaged-2.json" : "prefs.damaged-1.json")));

        static int? Level() => App.Store.FindInt("level");
    }
}
