/*
 * Hashes a drawing's source together with the hashes of the drawings it includes and the palettes
 * it names, so a change in one of them changes the result. Of adds the palette being baked and the
 * flecks; NeedsOf walks the includes and keeps each answer in known. Kept answers are not renewed,
 * so drawings and palettes must stay as they are while an instance is in use.
 */
namespace Gloop.Bake.Pictures;

/// <summary>Works out what each picture depends on without expanding it, which keeps a bake with no changes quick.</summary>
internal sealed class Fingerprints(ArtLibrary library)
{
    private static readonly string[] PaletteAttributes = ["palette", "fill", "stroke", "color", "stop-color", "flood-color", "colors", "edge"];

    private readonly Dictionary<Drawing, Needs> known = [];

    private sealed record Needs(string Hash, List<Palette> Palettes, bool HasFlecks);

    public string Of(Drawing drawing, Palette? palette)
    {
        var needs = NeedsOf(drawing, []);
        var palettes = palette is null ? needs.Palettes : needs.Palettes.Append(palette);
        var flecks = palettes.Where(used => needs.HasFlecks && used.Flecks is not null).Select(used => NeedsOf(library[used.Flecks!], []).Hash);
        return Job.Hash([needs.Hash, palette?.ToString() ?? "", .. flecks]);
    }

    private Needs NeedsOf(Drawing drawing, Drawing[] within)
    {
        if (known.TryGetValue(drawing, out var needs))
        {
            return needs;
        }

        // A drawing enters known only once it is finished, so a loop such as a, b, a is caught
        // here instead of recursing without end.
        if (within.Contains(drawing))
        {
            throw new BakeException($"{drawing.Name} includes itself");
        }

        var included = drawing.Root.Descendants("include")
            .Select(include => NeedsOf(library[include.Text("src") ?? ""], [.. within, drawing]))
            .ToList();
        // Only the part before the dot is looked up, so "moss.dark" counts as the palette "moss",
        // and words that match no palette drop out.
        var named = drawing.Root.DescendantsAndSelf()
            .SelectMany(element => PaletteAttributes.SelectMany(element.Words))
            .Select(word => library.Palettes.Find(word.Split('.')[0]))
            .OfType<Palette>()
            .Concat(library.Palettes.Select(drawing.Root.Words("palettes")).Take(1));
        var palettes = named.Concat(included.SelectMany(part => part.Palettes)).Distinct().ToList();
        var hash = Job.Hash([drawing.Source, .. included.Select(part => part.Hash), .. palettes.Select(palette => palette.ToString())]);
        return known[drawing] = new(hash, palettes, drawing.Root.Descendants("flecks").Any() || included.Any(part => part.HasFlecks));
    }
}
