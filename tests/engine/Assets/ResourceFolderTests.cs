/*
 * Writes JSON files into a folder, loads them through App.Assets as Room or Note, and checks the
 * values, the sharing of loaded assets and the messages for mistakes. The app is opened with its
 * data folder as the resources folder too, so what Write puts there can be loaded at once. An
 * asset is asked for by its path in that folder without the ending. Names inside the settings lead
 * on to other assets or to the catalog, whose only template is Lamp.
 */
using Engine.Assets;

namespace Drowsel.Tests;

public sealed class ResourceFolderTests : IDisposable
{
    private readonly TestApp app = new(plain => plain with
    {
        ResourcesFolder = plain.DataFolder,
        Catalog = new Catalog { Templates = [new Template("Lamp", () => new SceneObject())] },
    });

    public void Dispose() => app.Dispose();

    [Fact]
    public void SettingsHoldVectorsColoursNamesAndOtherAssets()
    {
        Write("Notes/Hello", """{ "text": "hello" }""");
        Write("Room", """
            {
              // Comments and trailing commas are fine.
              "size": [1, 2.5, 3], "tint": "#FF000033", "day": "Friday", "lamps": ["Lamp"], "note": "Notes/Hello",
            }
            """);

        var room = App.Assets.Load<Room>("Room");

        // The file leaves out chairs, so the 4 that the class sets stays.
        Assert.Equal(("Room", 4, DayOfWeek.Friday), (room.Name, room.chairs, room.day));
        // The last two digits of the colour are its alpha: 0x33 is 51, and 51 / 255 = 0.2.
        Assert.Equal((new Vector3(1, 2.5f, 3), new Color(1, 0, 0, 0.2f)), (room.size, room.tint));
        Assert.Same(App.Catalog.Template("Lamp"), Assert.Single(room.lamps));
        // A note named in a field is the same object that a direct load gives, not a second copy.
        Assert.Same(App.Assets.Load<Note>("Notes/Hello"), room.note);
    }

    /// <summary>
    /// Each message must lead to the spot: the field, the index for an item of a list, or the line
    /// where the JSON itself is broken. A null is refused for a list, and so is a key that no field
    /// has.
    /// </summary>
    [Theory]
    [InlineData("""{ "chairs": "four" }""", "\"chairs\"")]
    [InlineData("""{ "chairs": 1, "chairs": 2 }""", "\"chairs\"")]
    [InlineData("""{ "chars": 4 }""", "\"chars\"")]
    [InlineData("""{ "size": [1, 2] }""", "\"size\": Expected an array of 3")]
    [InlineData("""{ "tint": "red" }""", "\"tint\": Expected a colour")]
    [InlineData("""{ "day": "Someday" }""", "\"day\"")]
    [InlineData("""{ "lamps": null }""", "\"lamps\"")]
    [InlineData("""{ "lamps": ["Lamp", "Lump"] }""", "\"lamps[1]\": There is no template \"Lump\"")]
    [InlineData("""{ "note": "Lost" }""", "\"note\": There is no Note \"Lost\"")]
    [InlineData("{\n\"chairs\" 4 }", "line 2")]
    [InlineData("null", "Expected an object")]
    public void MalformedSettingsAreFatalAndNameTheFileAndTheField(string json, string expected)
    {
        Write("Room", json);
        // The task is not awaited: the fault has to come out of the next frame by itself.
        App.Assets.LoadAsync<Room>("Room");

        var message = Assert.Throws<FatalException>(() => app.Step()).Message;

        Assert.Contains("Room.json", message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void AnAssetIsSharedUntilItIsUnloadedOrTheRuntimeEnds()
    {
        Write("Hello", """{ "text": "first" }""");
        var loading = App.Assets.LoadAsync<Note>("Hello");
        Assert.Equal(1, app.RunUntil(() => loading.IsDone));
        // The changed file must go unnoticed while the first note is loaded.
        Write("Hello", """{ "text": "second" }""");
        Assert.Same(loading.Result, App.Assets.Load<Note>("Hello"));

        App.Assets.Unload(loading.Result!);
        // After the unload the file is read again, so this is a new object with the new text.
        var second = App.Assets.Load<Note>("Hello");
        app.Reopen();

        // Reopening ended the second note as the unload ended the first. Its text can still be
        // read, as the object itself remains.
        Assert.Equal((false, false, "second"), (loading.Result!.IsAlive, second.IsAlive, second.text));
    }

    [Fact]
    public void LoadsAWholeFolderInOrderAndTellsMissingFromMistaken()
    {
        foreach (var path in new[] { "Notes/B", "Notes/Old/C", "Notes/A", "Outside" })
            Write(path, "{}");

        // Written out of order, they come back sorted by path, folders below included. A name is
        // only the last part of the path.
        Assert.Equal(["A", "B", "C"], App.Assets.LoadAll<Note>("Notes/").Select(note => note.Name));
        Assert.Empty(App.Assets.LoadAll<Note>("Nowhere"));
        // Find answers a missing asset with null, where Load treats it as fatal.
        Assert.Null(App.Assets.Find<Note>("Lost"));
        Assert.Contains("Lost", Assert.Throws<FatalException>(() => App.Assets.Load<Note>("Lost")).Message);
        // LoadAll has already loaded this one as a Note, so asking for a Room is a mistake of type
        // and not a missing asset.
        Assert.Throws<InvalidCastException>(() => App.Assets.Find<Room>("Notes/A"));
    }

    /// <summary>
    /// Needs an open app, whose asset root it writes under. It makes the folders on the way and
    /// replaces a file that is already there.
    /// </summary>
    private static void Write(string path, string json)
    {
        var file = new FileInfo(Path.Combine(App.Assets.Root, path + ".json"));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, json);
    }

    /// <summary>
    /// The field names are the keys of the JSON, so renaming one changes what the files must say.
    /// </summary>
    public sealed class Room : DataAsset
    {
        public int chairs = 4;
        public Vector3 size;
        public Color tint;
        public DayOfWeek day;
        public Template[] lamps = [];
        public Note? note;
    }

    public sealed class Note : DataAsset
    {
        public string text = "";
    }
}
