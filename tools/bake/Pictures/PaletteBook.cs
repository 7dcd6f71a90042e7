/*
 * Keeps named palettes and named groups of them, read from text files. Read can be called for
 * several files in turn, and a name may be used only once across all of them, whether for a
 * palette or a group. Group members are looked up only when Select opens the group, so a group may
 * name palettes that are read later.
 */
using SkiaSharp;

namespace Gloop.Bake.Pictures;

/// <summary>The palettes and groups of every palettes.txt.</summary>
internal sealed class PaletteBook
{
    private readonly Dictionary<string, Palette> palettes = [];
    private readonly Dictionary<string, string[]> groups = [];

    public Palette this[string name] => Find(name) ?? throw new BakeException($"unknown palette '{name}'");

    public IEnumerable<Palette> All => palettes.Values;

    public Palette? Find(string name) => palettes.GetValueOrDefault(name);

    /// <summary>The palettes meant by a list of palette and group names.</summary>
    public List<Palette> Select(IEnumerable<string> names) => [.. names.SelectMany(name => Members(name, [])).Distinct()];

    public void Read(string file)
    {
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0 || words[0].StartsWith('#'))
            {
                continue;
            }

            if (palettes.ContainsKey(words[0]) || groups.ContainsKey(words[0]))
            {
                throw new BakeException($"{file}({index + 1}): there already is a palette or group '{words[0]}'");
            }

            // Tested first, so "warm = red gold" is a group of two and "warm =" is an empty one.
            if (words is [var group, "=", .. var members])
            {
                groups[group] = members;
            }
            else if (words.Length is 5 or 6 && words[1..5].All(word => word.StartsWith('#') && SKColor.TryParse(word, out _)))
            {
                palettes[words[0]] = new(words[0], words[1], words[2], words[3], words[4], words.ElementAtOrDefault(5));
            }
            else
            {
                throw new BakeException($"{file}({index + 1}): expected 'name #light #main #dark #accent [flecks]' or 'group = names'");
            }
        }
    }

    private IEnumerable<Palette> Members(string name, string[] within)
    {
        // Holds just the groups opened on the way to this one, so two groups may share a member,
        // but a group that leads back to itself is refused.
        if (within.Contains(name))
        {
            throw new BakeException($"the palette group '{name}' contains itself");
        }

        // A name that is not a group must be a palette, or the indexer throws.
        return groups.TryGetValue(name, out var members) ? members.SelectMany(member => Members(member, [.. within, name])) : [this[name]];
    }
}
