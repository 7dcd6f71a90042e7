namespace Gloop.Game;

/// <summary>The ways to play with a slime, ready to set out. Each is one object, so that a menu can switch between them.</summary>
public static partial class PlaySets
{
    private const int MarkOrder = 1;

    extension(Node parent)
    {
        /// <summary>The slime "Color", which takes a dent from every finger.</summary>
        public Node AddPokeSet(Palette slime, string name = "Pokes")
        {
            var set = parent.Add(name);
            var puddle = AddPressedSlime(set, "Color", slime, y: -0.45f).With(new EatScript4 { PokingObject = Dent(slime) });
            Sounding("pok1", "kit/poke");
            return set;
        }

        /// <summary>A slime, and a hand that comes down on it wherever it is tapped.</summary>
        public Node AddPrintSet(Palette slime, string name = "Prints", string slimeName = "FlavHand")
        {
            var set = parent.Add(name);
            var puddle = AddPressedSlime(set, slimeName, slime, y: -0.55f);
            puddle.With(new EatScript2
            {
                HandsPrefab = HandPrint(slime),
                hand = set.Add("PressingHand", "kit/hand-open", Orders.Tool).Wide(2.1f).At(1.9f, 1.32f),
                squeez = Sounding("squeez", "kit/squeeze"),
                Flav = puddle,
                Container = puddle.Add("Container"),
            });
            return set;
        }
    }

    /// <summary>A template that shows only on the slime of a poke set.</summary>
    public static Node Dent(Palette slime) => Mark("Dent", $"kit/dent.{slime}");

    /// <summary>A template that shows only on the slime of a print set. The hand comes from above, so the fingers point down.</summary>
    public static Node HandPrint(Palette slime) => Mark("Print", $"kit/hand-print.{slime}").Wide(1.9f).Then(print => print.Picture.FlipY = true);

    private static Node Mark(string name, Sprite sprite) =>
        new Node(name).With(new Picture { Sprite = sprite, Order = MarkOrder, Masking = Masking.Inside });

    private static Node AddPressedSlime(Node set, string name, Palette slime, float y)
    {
        var puddle = set.Add(name, $"kit/slime-puddle.{slime}").At(0, y).Touchable(5.3f, 3.3f);
        puddle.Add("Surface").Scaled(0.97f).With(new Mask { Sprite = puddle.Picture.Sprite, Cutoff = 0.9f });
        return puddle;
    }

    /// <summary>Sounds belong to the scene, so that sets can share them and switching a set off does not hide them.</summary>
    private static Node Sounding(string name, Sound sound) => Root.Children.FirstOrDefault(child => child.Name == name) ?? Root.AddSound(name, sound);
}
