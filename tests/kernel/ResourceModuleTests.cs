/*
 * Checks how assets and network replies are loaded into units that are looked up by path. A load
 * request returns its unit at once, and the queue then works through the units as frames are run,
 * so tests step the app before they look at a result. Files come from the app's own resources,
 * while web requests go to a loopback server owned by the test. Request starts that server and
 * sends the request, Answer plays the server's side, and RunUntilTheNetworkIsDone runs frames
 * until the unit is ready.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using Engine.Rendering;
using Zelkor;
using Zelkor.Resources;
using Zelkor.Screens;

namespace Drowsel.Tests;

public sealed class ResourceModuleTests : IDisposable
{
    private const string Coin = "Sprites/Coin";

    private readonly CoreApp app = new();
    private readonly Ostrel ostrel = Z.RequireDomain<Ostrel>();
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only once the server has started.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, port: 0);

    private GLoad Loads => ostrel.RequireGear<GLoad>();

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void OneLoadStartsEachFrameAndAMissingAssetIsReadyButEmpty()
    {
        // ToArray makes all three requests now and in this order, before any frame has run.
        var units = new[] { Coin, "Sprites/Nowhere", "Sprites/Key" }.Select(Loads.LoadFromResources<Sprite>).ToArray();

        app.Step(2);
        // The first unit started in frame one and is ready, the second started in frame two, and
        // the third still waits its turn. Two more frames finish both.
        Assert.Equal(
            [ResourceState.Ready, ResourceState.Loading, ResourceState.Wait],
            units.Select(unit => unit.CurrentResourceState));
        app.Step(2);

        Assert.All(units, unit => Assert.True(unit.IsReady()));
        // A missing asset counts as ready, so callers must check Value as well as IsReady.
        Assert.Equal(["Coin", null, "Key"], units.Select(unit => unit.Value?.Name));
        Assert.Same(units[0], Loads.LoadFromResources<Sprite>(Coin));
        Assert.Empty(ostrel.rUnitQueue);
        // A path keeps the type it was first loaded with; asking for another type throws.
        Assert.Throws<InvalidCastException>(() => Loads.LoadFromResources<Shader>(Coin));
    }

    [Fact]
    public void AUnitIsReusedReloadedAndUnloadedByItsPath()
    {
        // Reuse and Reload work only on a path that already has a unit; they don't create one.
        Assert.Throws<InvalidOperationException>(() => ostrel.RequireGear<GReuse>().Reuse<Sprite>(Coin));
        Assert.Throws<InvalidOperationException>(() => ostrel.RequireGear<GReload>().Reload<Sprite>(Coin));
        var unit = Loads.LoadFromResources<Sprite>(Coin);
        app.RunUntil(unit.IsReady);
        var sprite = ostrel.RequireGear<GReuse>().Reuse<Sprite>(Coin).Value!;

        Assert.False(ostrel.RequireGear<GReload>().Reload<Sprite>(Coin).IsReady());
        app.Step();
        ostrel.RequireGear<GUnload>().Unload(Coin);
        app.Step(2);
        // Unloading also destroys the sprite handed out before the reload, so a reference kept
        // from Reuse is dead afterwards.
        Assert.Equal((ResourceState.Unloaded, false), (unit.CurrentResourceState, sprite.IsAlive));

        var successor = Loads.LoadFromResources<Sprite>(Coin);
        // The old unit is disposed after another has taken its path. It must not remove an entry
        // that is no longer its own.
        unit.Dispose();
        Assert.Same(successor, ostrel.rUnitDict[Coin]);
    }

    [Fact]
    public void AUnitUnloadedWhileItLoadsKeepsNothingAndSparesItsSuccessor()
    {
        // The test holds on to the loader so it can look for a leftover result after the unit is
        // gone.
        var loader = new ResourcesLoader<Sprite>();
        var unit = Loads.Load(Coin, loader);
        app.Step();
        // One frame has started the load, so this disposes the unit in the middle of it. What
        // arrives late must be dropped without destroying the sprite its successor receives.
        unit.Dispose();
        var successor = Loads.LoadFromResources<Sprite>(Coin);
        app.RunUntil(successor.IsReady);
        Assert.Null(loader.GetResource());
        Assert.True(successor.Value!.IsAlive);
    }

    [Fact]
    public void AFolderIsLoadedWhole()
    {
        var unit = Loads.Load(Experience.Folder, new ResourcesAllLoader<Experience[], Experience>());
        app.Step();

        Assert.Contains(unit.Value!, experience => experience.Name == "Boot");
    }

    /// <summary>
    /// Both conditions must hold: a good status with a body that isn't JSON gives no value, and
    /// neither does good JSON with status 500. The unit becomes ready in each case.
    /// </summary>
    [Theory]
    [InlineData(200, """{"coins":7}""", 7)]
    [InlineData(200, "<html>", null)]
    [InlineData(500, """{"coins":7}""", null)]
    public void JsonIsPostedAndOnlyAGoodReplyIsKept(int status, string reply, int? coins)
    {
        var unit = Request(new NetworkPostJsonLoader<Purse>("{}"));

        // The end to wait for includes the posted {}, so the server doesn't reply before the body
        // has arrived.
        var request = Answer(unit, status, Encoding.UTF8.GetBytes(reply), requestEnd: "\r\n\r\n{}");

        Assert.StartsWith("POST / ", request);
        Assert.Contains("Content-Type: application/json\r\n", request);
        Assert.Equal(coins, unit.Value?.coins);
    }

    [Theory]
    [InlineData(200, 3)]
    [InlineData(404, null)]
    public void APictureIsKeptOnlyFromAGoodReply(int status, int? width)
    {
        var unit = Request(new TextureLoader());

        Answer(unit, status, new Texture(3, 2).EncodePng(), requestEnd: "\r\n\r\n");

        Assert.Equal(width, unit.Value?.Width);
    }

    [Fact]
    public void ASilentServerIsGivenUpOn()
    {
        // The server listens but nobody answers, so only the deadline can end this request. It
        // must fall between 29 and 31 seconds of the app's clock.
        var unit = Request(new TextureLoader());
        app.Run(29);
        Assert.False(unit.IsReady());

        app.Run(2);
        RunUntilTheNetworkIsDone(unit);

        Assert.Null(unit.Value);
    }

    /// <summary>
    /// The first address has no scheme and the second no host. Neither may throw out of Load or
    /// leave the unit waiting.
    /// </summary>
    [Theory]
    [InlineData("pictures/desk.png")]
    [InlineData("http://")]
    public void AnAddressThatLeadsNowhereLeavesTheUnitReadyButEmpty(string address)
    {
        var unit = Loads.Load(address, new TextureLoader());
        RunUntilTheNetworkIsDone(unit);
        Assert.Null(unit.Value);
    }

    private ResourceUnit<T> Request<T>(BaseLoader<T> loader) where T : class
    {
        // The server must start before its endpoint is read, or the address would lack the real
        // port. The frame run afterwards sends the request.
        server.Start();
        var unit = Loads.Load($"http://{server.LocalEndpoint}/", loader);
        app.Step();
        return unit;
    }

    private string Answer(BaseResourceUnit unit, int status, byte[] body, string requestEnd)
    {
        // Blocks until a connection comes in, so call Request first.
        using var client = server.AcceptTcpClient();
        var (stream, request) = (client.GetStream(), "");
        // Reads byte by byte until the text ends with requestEnd or the client closes. An end that
        // never comes would block here, because the client keeps the connection open for its
        // reply.
        while (!request.EndsWith(requestEnd, StringComparison.Ordinal) && stream.ReadByte() is >= 0 and var next)
            request += (char)next;

        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\n\r\n"));
        stream.Write(body);
        RunUntilTheNetworkIsDone(unit);
        return request;
    }

    // The fake clock stands still meanwhile, or a busy machine would meet the request's deadline.
    private static void RunUntilTheNetworkIsDone(BaseResourceUnit unit) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // The unit's state moves on only as frames run, so each poll runs one. The limit of a
            // minute is real time.
            App.RunFrame();
            return unit.IsReady();
        },
        TimeSpan.FromMinutes(1)));

    public sealed class Purse
    {
        /// <summary>
        /// The name has to match the key in the JSON replies.
        /// </summary>
        public int coins;
    }
}
