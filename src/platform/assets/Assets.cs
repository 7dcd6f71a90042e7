using System.Globalization;

namespace Gloop.Platform;

/// <summary>One letter of the alphabet: its cell in the atlas and its box about the pen, in units of which a capital is 60 high.</summary>
internal readonly record struct Glyph(float Advance, Vector4 Cell, Vector4 Box);

/// <summary>The index of everything the bake made. It holds sizes and lengths only; the desktop program loads the files.</summary>
public static class Assets
{
    private const string IndexFile = "index.tsv";

    private static readonly Lazy<Index> Loaded = new(() => new Index(Locate()));

    public static IEnumerable<Sprite> Sprites => Loaded.Value.Sprites.Values;

    public static IEnumerable<Sound> Sounds => Loaded.Value.Sounds.Values;

    public static Sprite Sprite(string name) => Named(Loaded.Value.Sprites, name, "drawing");

    public static Sound Sound(string name) => Named(Loaded.Value.Sounds, name, "sound");

    public static Palette Palette(string name) => Named(Loaded.Value.Palettes, name, "palette");

    internal static Glyph Glyph(char letter) => Loaded.Value.Glyphs[letter is >= ' ' and <= '~' ? letter : '?'];

    private static T Named<T>(Dictionary<string, T> all, string name, string kind) =>
        all.TryGetValue(name, out var found) ? found : throw new KeyNotFoundException($"there is no {kind} \"{name}\"");

    // A published game keeps its assets beside it; in a checkout they lie a few folders above the build's output.
    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (File.Exists(Path.Combine(assets, IndexFile)))
            {
                return assets;
            }
        }

        throw new DirectoryNotFoundException("the game's assets folder is missing");
    }

    private sealed class Index
    {
        public Index(string folder)
        {
            foreach (var line in File.ReadLines(Path.Combine(folder, IndexFile)))
            {
                var cells = line.Split('\t');
                float Number(int cell) => float.Parse(cells[cell], CultureInfo.InvariantCulture);
                Vector4 Four(int cell) => new(Number(cell), Number(cell + 1), Number(cell + 2), Number(cell + 3));
                switch (cells[0])
                {
                    case "picture":
                        Sprites[cells[1]] = new()
                        {
                            Name = cells[1],
                            File = Within(folder, cells[2]),
                            Size = new(Number(3), Number(4)),
                            Pivot = new(Number(5), Number(6)),
                            Opaque = cells[7] == "1",
                        };
                        break;
                    case "sound":
                        Sounds[cells[1]] = new(cells[1], Within(folder, cells[2]), Number(3), cells[4] == "1");
                        break;
                    case "palette":
                        Palettes[cells[1]] = new(cells[1], cells[2], cells[3], cells[4], cells[5]);
                        break;
                    case "glyph":
                        Glyphs[(int)Number(1)] = new(Number(2), Four(3), Four(7));
                        break;
                }
            }
        }

        public Dictionary<string, Sprite> Sprites { get; } = [];

        public Dictionary<string, Sound> Sounds { get; } = [];

        public Dictionary<string, Palette> Palettes { get; } = [];

        public Glyph[] Glyphs { get; } = new Glyph[128];

        // The index names its files with forward slashes, whatever system baked it.
        private static string Within(string folder, string file) => Path.Combine([folder, .. file.Split('/')]);
    }
}
