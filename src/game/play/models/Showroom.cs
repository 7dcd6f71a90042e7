namespace Gloop.Game;

/// <summary>What the scenes with 3D toys share.</summary>
public static class Showroom
{
    public const int ModelOrder = 10;

    /// <summary>At this angle the plane z = 0 looks exactly as it does to a flat camera, so pictures there need no fitting.</summary>
    public const float FieldOfView = 35.489f;

    public static readonly Color[] Paints =
        ["#ff5463", "#ff9d3c", "#ffd53d", "#58d95f", "#35d6dc", "#5583f7", "#ab87ff", "#ff6ab4", "#a3663d", "#ffffff"];

    /// <summary>The coins that squishing has earned, as the counters show them.</summary>
    public static string CoinsText => $":{Store.Count(DownObj.TotalKey)}";

    /// <summary>Sculpting and portraits are most of a scene's loading time, so they are spread over the cores.</summary>
    public static T[] MakeAtOnce<T>(int count, Func<int, T> make)
    {
        var made = new T[count];
        Parallel.For(0, count, index => made[index] = make(index));
        return made;
    }

    extension(Node parent)
    {
        public Node AddWidgets(string name) => parent.Add(name).With(new Overlay());

        public Node AddSolid(string name, Mesh mesh, params Material[] materials) =>
            parent.Add(name).With(new MeshView(mesh, materials) { Order = ModelOrder });

        /// <summary>A picture whose corners stay round at any size.</summary>
        public Node AddPlate(string name, float width, float height, int order = Orders.Bar) =>
            parent.Add(name, "kit/tray", order).Then(plate => (plate.Picture.Size, plate.Picture.Border) = (new(width, height), 0.5f));

        /// <summary>A counter in the top right corner. Its children are the coin and the number.</summary>
        public Node AddCoinCounter(string name)
        {
            var counter = parent.Add(name, "kit/pill.violet", Orders.Button).At(3.68f, 2.68f).Scaled(0.8f).With(new Overlay());
            counter.Add("CoinIcon", "kit/coin").At(-0.84f, 0.03f).Scaled(0.85f);
            counter.AddLabel("Count", "", 0.34f, width: 1.4f).At(0.32f, 0.03f);
            return counter;
        }

        public Node AddTitle(string text, float y = 2.6f)
        {
            var ribbon = parent.Add("Title", "kit/ribbon", Orders.Bar).At(0, y).Scaled(0.88f).With(new Overlay());
            ribbon.AddLabel("Words", text, 0.36f, width: 3.5f).At(0, 0.1f);
            return ribbon;
        }

        /// <summary>A round button whose picture has the colour that it stands for.</summary>
        public Node AddSwatch(string name, Color color, Action pick)
        {
            var swatch = parent.Add(name, "squishy/swatch").Tinted(color).OnClick(pick);
            swatch.Add("Gleam", "squishy/swatch-gleam");
            return swatch;
        }
    }
}
