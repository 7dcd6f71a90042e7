using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Gloop.Tests;

public sealed partial class AssetNameTests
{
    // Opening a scene checks the names in its layout; this also finds those that only a rare branch would ask for.
    [Fact]
    public void EveryDrawingAndSoundThatTheGameNamesWasBaked()
    {
        var baked = Assets.Sprites.Select(sprite => sprite.Name).Concat(Assets.Sounds.Select(sound => sound.Name)).ToHashSet();
        var folders = baked.Select(name => name.Split('/')[0]).ToHashSet();
        var named = Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => AssetName().Matches(File.ReadAllText(file))).Where(match => folders.Contains(match.Groups["folder"].Value))
            .Select(match => match.Groups["name"].Value).ToList();
        Assert.NotEmpty(named);

        // Some names are stems, to which the code adds a palette or a number.
        bool IsStem(string name) => baked.Any(whole => whole.StartsWith($"{name}.", StringComparison.Ordinal) || whole.StartsWith($"{name}-", StringComparison.Ordinal));
        Assert.Empty(named.Except(baked).Where(name => !IsStem(name)).ToList());
    }

    // Windows and macOS fold case, so two such files would be one there: in a published game, or in a checkout.
    [Fact]
    public void NoTwoFilesDifferOnlyInTheCaseOfTheirNames()
    {
        var baked = Assets.Sprites.Select(sprite => sprite.File!).Concat(Assets.Sounds.Select(sound => sound.File));
        var sources = Directory.EnumerateFileSystemEntries(Path.GetFullPath(Path.Combine(GameSources(), "..")), "*", SearchOption.AllDirectories);
        foreach (var files in new[] { baked, sources })
        {
            var twins = files.Select(Path.GetFullPath).GroupBy(file => file, StringComparer.OrdinalIgnoreCase).Where(same => same.Count() > 1);
            Assert.Empty(twins.Select(same => string.Join(" and ", same)));
        }
    }

    private static string GameSources([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "..", "src", "game");

    [GeneratedRegex("\"(?<name>(?<folder>[a-z-]+)/[a-z0-9.-]+)\"")]
    private static partial Regex AssetName();
}
