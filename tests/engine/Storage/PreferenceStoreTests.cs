namespace Drowsel.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TestApp app = new();

    private string[] Notices => app.ErrorOutput.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => app.Dispose();

    [Fact]
    public void ValuesOutliveTheRunAndTheWrongTypeReadsAsMissing()
    {
        File.WriteAllText(PathOf("prefs.json"), """{ "half": 0.5, "huge": 99999999999, "list": [1], "old": 3 }""");
        app.Reopen();
        App.Store.Set("coins", -7);
        App.Store.Set("name", "\"Zzz\"\n眠");
        app.Reopen();

        Assert.Equal((3, -7), (App.Store.FindInt("old"), App.Store.FindInt("coins")));
        Assert.Equal("\"Zzz\"\n眠", App.Store.FindString("name"));
        Assert.Null(App.Store.FindString("coins"));
        Assert.All(["name", "half", "huge", "list", "absent"], key => Assert.Null(App.Store.FindInt(key)));
        Assert.Empty(Notices);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 1")]
    [InlineData("[1]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{ \"name\": \"\\ud800\" }")]
    public void ADamagedStoreIsKeptAsideAndTheLastSaveTakesItsPlace(string damage)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(PathOf("prefs.json"), damage);
        app.Reopen();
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
        var obstacle = Directory.CreateDirectory(PathOf("prefs.json.tmp"));
        SaveCoins(2);
        SaveCoins(3);

        Assert.Equal(3, App.Store.FindInt("coins"));
        Assert.Equal(saved, File.ReadAllText(PathOf("prefs.json")));
        Assert.Contains(app.DataFolder, Assert.Single(Notices));

        obstacle.Delete();
        app.Reopen();
        Assert.Equal(3, App.Store.FindInt("coins"));
    }

    [Fact]
    public void AStoreThatCouldNotBeReadIsNeverOverwritten()
    {
        SaveCoins(500);
        using (File.Open(PathOf("prefs.json"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            app.Reopen();
        SaveCoins(0);
        app.Reopen();

        Assert.Equal(500, App.Store.FindInt("coins"));
        Assert.Single(Notices);
    }

    private static void SaveCoins(int coins)
    {
        App.Store.Set("coins", coins);
        App.Store.Save();
    }

    private string PathOf(string file) => Path.Combine(app.DataFolder, file);
}
