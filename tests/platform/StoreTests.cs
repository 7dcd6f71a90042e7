/*
 * Runs the game's save and settings files through restarts, damage, out-of-range numbers, size
 * limits and write protection. A test writes its files into a temporary folder first, then starts
 * a Rig or a Player on that folder, because the files are expected to be read when the run starts.
 * Changes go through the static Store, and stepping or disposing the run gives them time to reach
 * the disk. The tests then compare the file, the stored values and the notices, which should tell
 * of each trouble once however often it recurs.
 */
namespace Gloop.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gloop").FullName;

    private string Save => Path.Combine(folder, "save.json");

    public void Dispose()
    {
        // Windows refuses to delete a read-only file, so the attribute is cleared before the
        // folder goes. Only files are listed here; a directory made by a test is left to the
        // recursive delete.
        foreach (var file in Directory.EnumerateFiles(folder))
        {
            File.SetAttributes(file, FileAttributes.Normal);
        }

        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ValuesSurviveARestart()
    {
        // No steps are run inside this block, so the three values must be on disk by the time
        // Dispose returns. The second Rig then stands for the restart.
        using (new Rig(dataFolder: folder))
        {
            Store.Set("coins", 12);
            Store.Set("fill", 0.3f);
            Store.Set("pen", "a \"red\" one");
        }

        using var rig = new Rig(dataFolder: folder);
        // The last value asks for an Int under a key that holds text, which must give the fallback
        // 7 instead of throwing.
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
        // The last row holds a readable coins of 3 beside a nested object, yet the key must be
        // absent: one unusable value rejects the whole file, not just its own entry.
        Assert.False(Store.Has("coins"));
        Assert.Single(rig.Notices);
        Assert.Equal(text, File.ReadAllText(Save + ".damaged-1"));
    }

    [Fact]
    public void RemovingWhileAChangeWaitsStillRemoves()
    {
        using (new Rig(dataFolder: folder))
        {
            Store.Set("Hand", 1);
            Store.Set("Hand2", 1);
            // Lets the first two values settle, so that the removals below meet a newer change,
            // coins, that has not been given a single step.
            Rig.Steps(60);
            Store.Set("coins", 3);
            Store.Remove("Hand");
            Store.Remove("Hand2");
            Assert.False(Store.Has("Hand") || Store.Has("Hand2"));
        }

        using var rig = new Rig(dataFolder: folder);
        Assert.Equal((false, 3), (Store.Has("Hand"), Store.Int("coins")));
    }

    [Theory]
    [InlineData("MainCoins", "-5", "1.Selection", "Count", "0$", 0)]
    [InlineData("LEVEL", "-5", "SampleScene", "Level", "Level 1", 0)]
    [InlineData("COINS", "2147483647", "SampleScene", "Coins", "1000000000", Store.MostCounted)]
    [InlineData("COINS", "12.6", "SampleScene", "Coins", "13", 13)]
    [InlineData("Total", "-1e12", "MakingSquishy", null, null, 0)]
    [InlineData("LevelNumber", "-3", "JellyCoins", null, null, 0)]
    [InlineData("LevelNumberToy", "3e9", "SqueezeToy", null, null, Store.MostCounted)]
    [InlineData("NrOfSessions", "2147483647", "1.Selection", null, null, Store.MostCounted)]
    [InlineData("NrOfEvents", "2147483647", "1.Selection", null, null, Store.MostCounted)]
    public void CountsOutOfRangeAreMendedWithOneLine(string key, string stored, string scene, string? label, string? shown, int mended)
    {
        // The number goes in as raw text, so 12.6 and 3e9 reach the reader unrounded; 3e9 is
        // beyond what an int can hold. Doubled braces print one: the COINS row with 12.6 becomes
        // {"COINS": 12.6, "Consent": 1}, and is mended to 13.
        File.WriteAllText(Save, $"{{\"{key}\": {stored}, \"Consent\": 1}}");
        var notices = new List<string>();
        // Subscribed before the Player exists, so that notices raised while it starts are caught
        // too. The event is static and outlives the test, hence the removal in the finally block.
        Log.Noticed += notices.Add;
        try
        {
            using var player = new Player(dataFolder: folder);
            player.Step();
            Scene.Load(scene);
            player.Wait(1);
            // Rows without a label check only the stored number, as null is then compared with
            // null.
            Assert.Equal(shown, label is null ? null : Scene.Find(label).Label.Text);
            Assert.Equal(mended, Store.Int(key));
            // Other notices may appear; exactly one must name the mended key, matched with its
            // case.
            Assert.Single(notices, line => line.Contains(key, StringComparison.Ordinal));
        }
        finally
        {
            Log.Noticed -= notices.Add;
        }
    }

    [Fact]
    public void UnwritableFolderAndBadSettingsGiveOneLineEach()
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{\"feed\": 3}");
        // A directory in the place of save.json.new makes writing a file there fail, even for a
        // user with full rights.
        Directory.CreateDirectory(Save + ".new");
        var rig = new Rig(dataFolder: folder);
        // Three changes with steps after each give the writing several chances to fail, yet the
        // total below allows one notice for the save and one for the settings.
        for (var coins = 0; coins < 3; coins++)
        {
            Store.Set("coins", coins);
            Rig.Steps(60);
        }

        // Disposed before counting, so that a notice repeated while closing down would be counted
        // as well.
        rig.Dispose();
        Assert.Equal(2, rig.Notices.Count);
        Assert.Empty(rig.Faults);
    }

    [Theory]
    [InlineData(Settings.LargestSettings, true)]
    [InlineData(Settings.LargestSettings + 1, false)]
    public void SettingsFarLargerThanAFewAddressesAreIgnoredWithOneLine(long size, bool read)
    {
        const string Start = "{\"privacyPolicy\": \"https://example.org/\", \"filler\": \"", End = "\"}";
        // The filler makes the file exactly size bytes long, since each character is ASCII and
        // takes one byte in UTF-8. The limit itself is still read; one byte more is refused,
        // leaving the empty text and one notice.
        File.WriteAllText(Path.Combine(folder, "settings.json"), Start + new string('x', (int)size - Start.Length - End.Length) + End);
        using var rig = new Rig(dataFolder: folder);
        Assert.Equal((read ? "https://example.org/" : "", read ? 0 : 1), (Settings.Text("privacyPolicy"), rig.Notices.Count));
    }

    [Theory]
    [InlineData(Store.LargestSave, true)]
    [InlineData(Store.LargestSave + 1, false)]
    public void ASaveFarLargerThanTheGameWritesIsKeptAsideWithOneLine(long size, bool read)
    {
        const string Start = "{\"coins\": 3, \"filler\": \"", End = "\"}";
        var text = Start + new string('x', (int)size - Start.Length - End.Length) + End;
        File.WriteAllText(Save, text);
        using var rig = new Rig(dataFolder: folder);
        // At the limit coins is 3 with no notice and no copy; one byte over gives 0, one notice
        // and a copy set aside.
        Assert.Equal((read ? 3 : 0, read ? 0 : 1, !read), (Store.Int("coins"), rig.Notices.Count, File.Exists(Save + ".damaged-1")));
        if (!read)
        {
            Assert.Equal(text, File.ReadAllText(Save + ".damaged-1"));
        }
    }

    [Fact]
    public void ASaveAndSettingsLinkedToADeviceThatNeverEndsAreReadNoFurtherThanTheirLimits()
    {
        if (OperatingSystem.IsWindows())
        {
            return; // no device that never ends to link to
        }

        // The device reports no useful length and never ends, so only a count of the bytes
        // actually read can stop the reading.
        File.CreateSymbolicLink(Save, "/dev/zero");
        File.CreateSymbolicLink(Path.Combine(folder, "settings.json"), "/dev/zero");
        using var rig = new Rig(dataFolder: folder);
        Assert.Equal(2, rig.Notices.Count);
        Assert.Contains(rig.Notices, line => line.Contains($"more than {Store.LargestSave} bytes", StringComparison.Ordinal));
        Assert.Contains(rig.Notices, line => line.Contains($"more than {Settings.LargestSettings} bytes", StringComparison.Ordinal));
        Assert.Equal(("", false), (Settings.Text("privacyPolicy"), Store.Has("coins")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReadOnlySaveIsLeftAsItIsWithOneLine(bool fromTheStart)
    {
        const string Text = "{\"coins\":3}";
        File.WriteAllText(Save, Text);
        var kept = Text;
        if (fromTheStart)
        {
            MakeReadOnly(Save);
        }

        var rig = new Rig(dataFolder: folder);
        Assert.Equal(3, Store.Int("coins"));
        if (!fromTheStart)
        {
            // Once the run's first writing, which the rating popup's count starts, is done.
            Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(Save).Contains("NrOfSessions", StringComparison.Ordinal), 5000));
            // Read again because the run's first writing has changed the text since the test wrote
            // it; this is the version that must survive.
            kept = File.ReadAllText(Save);
            MakeReadOnly(Save);
        }

        for (var coins = 4; coins < 7; coins++)
        {
            Store.Set("coins", coins);
            Rig.Steps(60);
        }

        // Closing the run is one more chance to write, so it comes before the checks.
        rig.Dispose();
        Assert.Single(rig.Notices, line => line.Contains("read-only", StringComparison.Ordinal));
        Assert.Equal(kept, File.ReadAllText(Save));
        // The protection itself must survive. On Unix a rename can replace a read-only file, as it
        // needs rights on the folder only, so both the text and the mode are compared.
        Assert.True(OperatingSystem.IsWindows() ? File.GetAttributes(Save).HasFlag(FileAttributes.ReadOnly) : !File.GetUnixFileMode(Save).HasFlag(UnixFileMode.UserWrite));
    }

    [Theory]
    [InlineData("{\"coins\": 1")]
    [InlineData(null)]
    public void AReadOnlySaveThatCannotBeUsedIsStillLeftAsItIs(string? damaged)
    {
        const string Start = "{\"coins\": 3, \"filler\": \"", End = "\"}";
        // The null row stands for a well-formed save that is too large: the filler alone fills the
        // limit, and Start and End push it over. It is built here because an attribute takes only
        // constants.
        var text = damaged ?? Start + new string('x', (int)Store.LargestSave) + End;
        File.WriteAllText(Save, text);
        MakeReadOnly(Save);
        var rig = new Rig(dataFolder: folder);
        Assert.False(Store.Has("coins"));
        Store.Set("coins", 4);
        Rig.Steps(60);
        rig.Dispose();
        Assert.Contains("read-only", Assert.Single(rig.Notices), StringComparison.Ordinal);
        // Setting a damaged save aside would move the user's protected file, so no copy may appear
        // and the text must stay.
        Assert.Equal((text, false), (File.ReadAllText(Save), File.Exists(Save + ".damaged-1")));
    }

    [Fact]
    public void APickAtTheCoinLimitStaysThereWithoutALine()
    {
        // The count starts exactly at the limit, which is in range, so neither loading it nor the
        // pick that would raise it may produce a notice.
        File.WriteAllText(Save, $"{{\"MainCoins\": {Store.MostCounted}, \"Consent\": 1}}");
        var notices = new List<string>();
        Log.Noticed += notices.Add;
        try
        {
            using var player = new Player(dataFolder: folder);
            player.Step();
            Scene.Load(Exits.Hub);
            player.Wait(3);
            player.Tap("tile-mermaid");
            Assert.Equal(Store.MostCounted, Store.Int("MainCoins"));
            Assert.DoesNotContain(notices, line => line.Contains("MainCoins", StringComparison.Ordinal));
        }
        finally
        {
            Log.Noticed -= notices.Add;
        }
    }

    private static void MakeReadOnly(string file)
    {
        if (OperatingSystem.IsWindows())
        {
            File.SetAttributes(file, FileAttributes.ReadOnly);
        }
        else
        {
            // Unix has no single read-only flag; leaving just the three read bits takes writing
            // away from the owner, the group and others.
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }
    }
}
