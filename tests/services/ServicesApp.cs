using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Drowsel.Content;
using Drowsel.Desktop.StandIns;
using Engine.Storage;
using Zelkor;

namespace Drowsel.Tests;

/// <summary>
/// The core scene with eight bare levels and six bare skins of two types. It waits for <see cref="Start"/>, so that a
/// test can first change its copy of the settings, the store or an SDK.
/// </summary>
public sealed class ServicesApp : TestApp
{
    /// <param name="disk">The data folder's disk, if not the real one.</param>
    public ServicesApp(DataDisk? disk = null) : base(plain => WithSmallGame(plain) with { Disk = disk ?? plain.Disk })
    {
        LocalServices.ProvideTo(App);
        Write("HyperCasual/HyperCasualSettings", """
            {
              "numLevels": 8, "threshold3Stars": 10, "threshold2Stars": 20, "rewardPointArrRequired": [20, 0, 4],
              "levelSwapTableArr": ["HyperCasual/LevelOrders/Plain", "HyperCasual/LevelOrders/Swapped"],
              "hyperCasualSkinsArr": ["Human", "Hand"]
            }
            """);
        foreach (var type in (string[])["Human", "Hand"])
        {
            Write(type, $$"""
                {
                  "skinType": "{{type}}", "indexArrTier1": [2, 5],
                  "goArrPrefabSkin": ["Skin0", "Skin1", "Skin2", "Skin3", "Skin4", "Skin5"]
                }
                """);
        }
    }

    public string EventFile => Path.Combine(DataFolder, EventLog.FileName);

    /// <summary>Stored keys are checked against a digest that owes nothing to the code under test.</summary>
    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Adds or replaces a settings file.</summary>
    public void Write(string assetPath, string json) =>
        File.WriteAllText(Path.Combine(DataFolder, "Resources", assetPath + ".json"), json);

    public void Start() => this.BootCore();

    /// <summary>Shuts down, and stops short of booting again.</summary>
    public void Stop()
    {
        Reopen();
        LocalServices.ProvideTo(App);
    }

    public void Restart()
    {
        Stop();
        Start();
    }

    /// <summary>Runs a routine to its end.</summary>
    public void Finish(Routine routine)
    {
        var run = ZBehaviour.Required.StartRoutine(routine);
        RunUntil(() => run.IsDone);
    }

    /// <summary>The recorded events, of one kind or of all.</summary>
    public IEnumerable<JsonNode> Events(string? kind = null) => File.ReadAllLines(EventFile)
        .Select(line => JsonNode.Parse(line)!)
        .Where(line => kind is null || (string?)line["kind"] == kind);

    public string[] Ids(string kind) => [.. Events(kind).Select(line => (string)line["id"]!)];

    private static Surroundings WithSmallGame(Surroundings plain)
    {
        var resources = Path.Combine(plain.DataFolder, "Resources");
        foreach (var file in Directory.EnumerateFiles(plain.ResourcesFolder, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(resources, Path.GetRelativePath(plain.ResourcesFolder, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        var game = GameCatalog.Create().BootingInto(new SceneSource("Empty", () => [new SceneObject()]));
        var level = new SceneSource("Level_0001", () => [new SceneObject { Components = [new BareLevel()] }]);
        var skins = Enumerable.Range(0, 6).Select(i => new Template($"Skin{i}", () => new SceneObject()));
        var catalog = game with
        {
            Version = "1.2.3",
            Scenes = [game.Scenes[0], level, .. game.Scenes.Skip(1)],
            Templates = [.. game.Templates, .. skins],
        };
        return plain with { Catalog = catalog, ResourcesFolder = resources };
    }

    public sealed class BareDomain : BaseDomain;

    public sealed class BareLevel : DomainBehaviour<BareDomain>;
}
