/*
 * Checks how the title's promotion tile takes a feed and a picture over HTTP, with good, bad and
 * missing answers. OpenTitle points the settings at a local listener, starts Serve in the
 * background and plays up to the title; Settle then steps the player until the download has ended,
 * and the test looks at the tile. Addresses that the tile opens are collected in a list instead of
 * reaching a browser. Browser.Opener and Downloads.TimeLimit are static, so Dispose puts them back
 * for the tests that follow.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Gloop.Tests;

/// <summary>The promotion tile against a real web server on loopback.</summary>
public sealed class FeedTests : IDisposable
{
    /// <summary>
    /// HOST is filled in at run time, because the listener's port is not known before it starts.
    /// </summary>
    private const string Good = """{"appimg1": "HOST/picture", "appurl1": "https://example.org/app", "appname1": "Blobs"}""";

    private readonly string folder = Directory.CreateTempSubdirectory("gloop").FullName;
    /// <summary>
    /// Port 0 lets the system choose a free port.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly TimeSpan timeLimit = Downloads.TimeLimit;
    private readonly List<string> opened = [];
    /// <summary>
    /// Raised on the server's task and read by the test's own loop, hence the Interlocked
    /// increment.
    /// </summary>
    private int requests;

    public FeedTests()
    {
        server.Start();
        Browser.Opener = opened.Add;
    }

    private string Host => $"http://{server.LocalEndpoint}";

    public void Dispose()
    {
        (Browser.Opener, Downloads.TimeLimit) = (null, timeLimit);
        // Closing the listener makes the waiting accept fail, which is what ends the endless loop
        // in Serve.
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("https://example.org/app")]
    [InlineData("http://example.org/app")]
    public void FeedFillsTheTileThatOpensItsAddress(string address)
    {
        using var player = OpenTitle(Good.Replace("https://example.org/app", address));
        var wall = Scene.Find<PromotionalWall>();
        Settle(player, () => wall.img.Sprite!.Pixels is not null);
        Assert.Equal(("Blobs", 5), (wall.App1Text.Text, wall.img.Sprite!.Pixels!.Width));
        player.Tap("RawImage");
        Assert.Equal([address], opened);
    }

    // An offer that is read is logged as any offer is, whether or not it can be shown.
    [Theory]
    [InlineData("<html>", 1, false)]
    [InlineData("[1]", 1, false)]
    [InlineData("""{"appimg1": "HOST/picture", "appname1": "Blobs"}""", 1, false)]
    [InlineData("""{"appimg1": "HOST/picture", "appurl1": 4, "appname1": "Blobs"}""", 1, false)]
    [InlineData("""{"appimg1": "file:///etc/passwd", "appurl1": "https://example.org", "appname1": "Blobs"}""", 1, true)]
    [InlineData("""{"appimg1": "HOST/no-picture", "appurl1": "https://example.org", "appname1": "Blobs"}""", 2, true)]
    [InlineData(Good + "PADDING", 1, false)]
    [InlineData("""{"appimg1": "HOST/picture", "appurl1": "file:///etc/passwd", "appname1": "Blobs"}""", 1, true)]
    [InlineData("""{"appimg1": "HOST/picture", "appurl1": "javascript:alert(1)", "appname1": "Blobs"}""", 1, true)]
    [InlineData("""{"appimg1": "HOST/picture", "appurl1": "", "appname1": "Blobs"}""", 1, true)]
    public void BadFeedLeavesTheTileAsItWas(string feed, int expectedRequests, bool logged)
    {
        var lines = new List<string>();
        Log.Written += lines.Add;
        try
        {
            // Trailing spaces are valid JSON, so the padded feed can be refused for its length
            // alone.
            using var player = OpenTitle(feed.Replace("PADDING", new string(' ', 200_000)));
            var wall = Scene.Find<PromotionalWall>();
            // Both conditions are needed: the count shows that the expected requests were made,
            // and IsFetching that the last answer has been dealt with.
            Settle(player, () => requests >= expectedRequests && !wall.IsFetching);
            player.Tap("RawImage");
            // The count must match exactly. One request means that the picture was not asked for;
            // two means that it was fetched and turned out not to be a picture.
            Assert.Equal(("Gloop", null, expectedRequests), (wall.App1Text.Text, wall.img.Sprite!.Pixels, requests));
            Assert.Empty(opened);
            var picture = logged ? JsonDocument.Parse(feed.Replace("HOST", Host)).RootElement.GetProperty("appimg1").GetString() : null;
            Assert.Equal(logged ? [$"Print List Item: {picture}"] : [], lines.Where(line => line.StartsWith("Print List Item", StringComparison.Ordinal)));
        }
        finally
        {
            Log.Written -= lines.Add;
        }
    }

    [Fact]
    public void SilentServerHoldsNothingUpAndIsGivenUp()
    {
        // Without a time limit the download stays open for the whole walk to the hub, which must
        // work regardless. No Serve task runs, so a connection gets no answer.
        Downloads.TimeLimit = Timeout.InfiniteTimeSpan;
        using var player = OpenTitle(feed: null);
        player.ToHub();

        Downloads.TimeLimit = TimeSpan.FromMilliseconds(50);
        var download = Downloads.FetchPicture(Host);
        Settle(player, () => download.IsDone);
        Assert.Null(download.Result);
    }

    /// <summary>
    /// The sleep gives the server's task and the download real time to work between looks.
    /// </summary>
    private static void Settle(Player player, Func<bool> done) => player.Until(done, "the download", () => Thread.Sleep(5), seconds: 50);

    private Player OpenTitle(string? feed)
    {
        // Written before the Player is made, so that the feed's address is there when the run
        // starts.
        File.WriteAllText(Path.Combine(folder, "settings.json"), JsonSerializer.Serialize(new { promotionFeed = $"{Host}/Json_basic.json" }));
        if (feed is not null)
        {
            _ = Task.Run(() => Serve(Encoding.UTF8.GetBytes(feed.Replace("HOST", Host))));
        }

        var player = new Player(dataFolder: folder);
        Store.Set("Consent", 1);
        player.Tap("start");
        return player;
    }

    private async Task Serve(byte[] feed)
    {
        while (true)
        {
            using var client = await server.AcceptTcpClientAsync();
            var stream = client.GetStream();
            using var reader = new StreamReader(stream);
            var request = await reader.ReadLineAsync();
            // The headers are read up to the blank line, since closing a socket with unread input
            // can reset the connection and lose the answer.
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }

            Interlocked.Increment(ref requests);
            // Other paths, HOST/no-picture included, get the feed's text, which is not a PNG.
            var body = request!.StartsWith("GET /picture ") ? PngTests.Sample : feed;
            // No length is sent; closing the client at the end of the round marks the end of the
            // body.
            await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n").Concat(body).ToArray());
        }
    }
}
