/*
 * Tests how a player's situation in each A/B dimension is drawn, stored and reported. A draw is
 * stored under the MD5 of a key made of dimension and version, so tests plant or read values there
 * directly. Settings files and stored values are put in place before the app starts, because that
 * is when they take effect. Situation reads the current index through the running app, so it needs
 * a started one.
 */
using Drowsel.Content;
using Drowsel.Content.Core;
using Zelkor;
using Zelkor.Experiments;
using static Drowsel.Tests.ServicesApp;

namespace Drowsel.Tests;

public sealed class ABTestTests : IDisposable
{
    private readonly ServicesApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ASituationIsDrawnOnceForEachVersion()
    {
        WriteTests(version: 1);
        app.Start();
        var drawn = Situation(DimensionType.Universal_0001);

        app.Stop();
        // Moves the generator on, so a second draw would very probably differ: with a thousand
        // groups a chance match comes about once in a thousand.
        App.Random.Seed(1);
        app.Start();
        Assert.Equal(drawn, Situation(DimensionType.Universal_0001));
        // The version is part of the key, padded to four digits.
        Assert.Equal(drawn, App.Store.FindInt(Md5("AB_TEST_Universal_0001_0001")));

        // Written while the app runs, but noticed only after the stop and start below.
        WriteTests(version: 2);
        app.Stop();
        App.Random.Seed(1);
        app.Start();
        Assert.NotEqual(drawn, Situation(DimensionType.Universal_0001));
        // The new version has a key of its own, so the old value is not found and a fresh one is
        // drawn.
        Assert.Equal(Situation(DimensionType.Universal_0001), App.Store.FindInt(Md5("AB_TEST_Universal_0001_0002")));
    }

    [Fact]
    public void TheFirstThreeDimensionsAreReportedAndAnAbsentOneReadsZero()
    {
        WriteTests(version: 1);
        // Stored values within range replace the draw, which makes the reported names predictable:
        // index 42 is Group42.
        App.Store.Set(Md5("AB_TEST_Universal_0001_0001"), 42);
        App.Store.Set(Md5("AB_TEST_Ads_0001"), 1);
        App.Store.Set(Md5("AB_TEST_Level_0001"), 0);

        app.Start();

        // The numbers follow the order of dimensionArr. Its fourth entry is not reported.
        Assert.Equal(
            ["01 Group42", "02 Ads_EveryFourthWin", "03 Level_Plain"],
            app.Events("dimension").Select(line => $"{line["id"]} {line["value"]}"));
        // No settings exist for this dimension, and asking for it yields 0 instead of throwing.
        Assert.Equal(0, Situation(DimensionType.Universal_0003));
    }

    /// <summary>
    /// Level has two situations, 0 and 1, so these are the nearest values outside on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void AStoredSituationOutOfRangeIsDrawnAfresh(int stored)
    {
        App.Store.Set(Md5("AB_TEST_Level_0001"), stored);
        // A valid neighbour, there to show that only the bad value is drawn again.
        App.Store.Set(Md5("AB_TEST_Ads_0001"), 1);

        app.Start();

        Assert.InRange(Situation(DimensionType.Level), 0, 1);
        Assert.Equal(Situation(DimensionType.Level), App.Store.FindInt(Md5("AB_TEST_Level_0001")));
        Assert.Equal(1, Situation(DimensionType.Ads));
    }

    [Fact]
    public void AChangedSituationHoldsAtOnceAndAfterARestart()
    {
        app.Start();
        // Flips 0 and 1, so the saved value surely differs from the drawn one.
        var other = 1 - Situation(DimensionType.Level);

        Z.RequireDomain<ABTest>().RequireGear<GSave>().SaveIndexSituation(DimensionType.Level, other);

        Assert.Equal(other, Situation(DimensionType.Level));
        app.Restart();
        Assert.Equal(other, Situation(DimensionType.Level));
    }

    // The boot scene seeds the generator; drawn any sooner, every player would get the same situations.
    [Fact]
    public void NothingIsDrawnBeforeTheBootSceneHasWoken()
    {
        // Loads the core scene directly instead of calling Start, so that the run can halt as soon
        // as the boot scene is found.
        App.Scenes.LoadAsync(CoreScene.Path);

        app.RunUntil(() => App.Scenes.Find(GameCatalog.BootScenePath) is not null);

        // A draw is stored, so an absent key shows that none has taken place.
        Assert.Null(App.Store.FindInt(Md5("AB_TEST_Ads_0001")));
    }

    [Fact]
    public void MissingSettingsStopTheAppByName()
    {
        File.Delete(Path.Combine(app.DataFolder, "Resources", ABTestSettings.Path + ".json"));

        // The message must name the settings path, which tells the reader which file is missing.
        Assert.Contains(ABTestSettings.Path, Assert.Throws<FatalException>(app.Start).Message);
    }

    private static int Situation(DimensionType type) =>
        Z.RequireDomain<ABTest>().RequireGear<GGet>().GetIndexSituation(type);

    /// <summary>
    /// Writes a first dimension with a thousand groups and the given version, then the list that
    /// names it. The second Universal_0001 entry, with version 9, comes last and must not displace
    /// the first, whose version appears in the stored key.
    /// </summary>
    private void WriteTests(int version)
    {
        var names = string.Join(", ", Enumerable.Range(0, 1000).Select(i => $"\"Group{i}\""));
        app.Write("Wide", $$"""
            { "dimensionType": "Universal_0001", "version": {{version}}, "nameArrSituation": [{{names}}] }
            """);
        app.Write("Fourth", """{ "dimensionType": "Universal_0001", "version": 9, "nameArrSituation": ["Only"] }""");
        app.Write(ABTestSettings.Path, """
            { "dimensionArr": ["Wide", "ABTest/Dimensions/Ads", "ABTest/Dimensions/Level", "Fourth"] }
            """);
    }
}
