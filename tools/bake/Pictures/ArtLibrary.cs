/*
 * Gathers, when constructed, the palettes and SVG drawings from all folders named art below the
 * game folder, and afterwards serves them by name. A folder that does not exist gives an empty
 * library; an unknown name throws.
 */
namespace Gloop.Bake.Pictures;

/// <summary>Every drawing and palette in the game's art folders.</summary>
internal sealed class ArtLibrary
{
    private readonly Dictionary<string, Drawing> drawings = [];

    public ArtLibrary(string gameFolder)
    {
        string[] artFolders = Directory.Exists(gameFolder) ? Directory.GetDirectories(gameFolder, "art", SearchOption.AllDirectories) : [];
        foreach (var art in artFolders.Order(StringComparer.Ordinal))
        {
            foreach (var file in Directory.GetFiles(art, "palettes.txt", SearchOption.AllDirectories))
            {
                Palettes.Read(file);
            }

            foreach (var file in Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories))
            {
                // The name comes from the folder that holds art, and subfolders drop out:
                // fish/art/small/eye.svg is fish/eye. Two files of one name in different
                // subfolders therefore clash.
                var name = $"{Path.GetFileName(Path.GetDirectoryName(art))}/{Path.GetFileNameWithoutExtension(file)}";
                if (!drawings.TryAdd(name, new(name, File.ReadAllText(file))))
                {
                    throw new BakeException($"{file}: there already is a drawing called {name}");
                }
            }
        }
    }

    public PaletteBook Palettes { get; } = new();

    public IEnumerable<Drawing> Drawings => drawings.Values;

    public Drawing this[string name] => drawings.GetValueOrDefault(name) ?? throw new BakeException($"unknown drawing '{name}'");
}
