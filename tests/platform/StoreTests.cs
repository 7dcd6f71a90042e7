namespace Gloop.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gloop").FullName;

    private string Save => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesSurviveARestart()
    {
        using (new Rig(dataFolder: folder))
        {
            Store.Set("coins", 12);
            Store.Set("fill", 0.3f);
            Store.Set("pen", "a \"red\" one");
        }

        using var rig = new Rig(dataFolder: folder);
        Assert.Equal((12, 0.3f, "a \"red\" one", 7), (Store.Int("coins"), Store.Float("fill"), Store.Text("pen"), Store.Int("pen", 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coins\": 3, \"more\": {}}")]
    public void DamagedSaveIsKeptAsideWithOneLine(string text)
    {
        File.WriteAllText(Save, text);
        using var rig = new Rig(dataFolder: folder);
        Assert.False(Store.Has("coins"));
        Assert.Single(rig.Notices);
        Assert.Equal(text, File.ReadAllText(Save + ".damaged-1"));
    }

    [Fact]
    public void UnwritableFolderAndBadSettingsGiveOneLineEach()
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{\"feed\": 3}");
        Directory.CreateDirectory(Save + ".new");
        var rig = new Rig(dataFolder: folder);
        for (var coins = 0; coins < 3; coins++)
        {
            Store.Set("coins", coins);
            Rig.Steps(60);
        }

        rig.Dispose();
        Assert.Equal(2, rig.Notices.Count);
        Assert.Empty(rig.Faults);
    }
}
