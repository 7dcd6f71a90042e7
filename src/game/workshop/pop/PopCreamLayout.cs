/*
 * Builds the scene in which four bags pipe the mould's four cells in turn, before the eyes are
 * chosen. Each bag's tween ends by calling its own PopFinal method, which destroys that bag and
 * unmasks its cell; the first three also bring in the next bag and cell. One mask serves all four
 * cells, so a filled cell has to leave it before the cutoff is reset.
 */
namespace Gloop.Game;

public sealed class PopCreamLayout : Layout
{
    // As long as the mask's cutoff takes to cross its ramp.
    private const float StrokeSeconds = 4.2f;
    private const float HalfStroke = 1.85f;

    public static Sprite[] Eyes => [.. Enumerable.Range(0, 6).Select(n => (Sprite)$"pop/eyes-{n}")];

    public override string Name => "PopCream";

    public override void Build(Node scene)
    {
        scene.SetTable("pop/mould-table");
        scene.AddSound("CreamSound", "kit/knead");
        // The mould and its cloth keep left of where the continue button comes in.
        var pop = scene.Add("popObj", "pop/mould").At(-1.7f, -0.55f).Turned(3);
        var mask = pop.Add("Mask").Attach(new Mask { Sprite = "pop/ramp", Cutoff = PopFinal.Empty });
        Node[] cells = [.. Enumerable.Range(0, 4).Select(i => pop.Add($"Cell{i}", $"pop/cell-{i}"))];
        // HandOver switches on the pictures of cells 1 to 3 only, so cell 0 has to start visible.
        // The gleam must stay its first child, because Ist unmasks Child(0).
        foreach (var cell in (Node[])[.. cells, cells[0].Add("Gleam", "pop/cell-gleam")])
        {
            (cell.Picture.Masking, cell.Picture.Enabled) = (Masking.Inside, cell.IsUnder(cells[0]));
        }

        // PopFinal gets these arrays still empty, since the bags need its methods first; the slots
        // are filled below through the same references.
        var (bags, items) = (new Node[4], new Node[2]);
        var final = scene.Add("PopFinal").Attach(new PopFinal { Pops = cells, Begs = bags, MaskNew = mask, Emojissss = Eyes, EmojiItems = items, popObj = pop });
        Action[] handOvers = [final.Ist, final.Second, final.Third, final.Fourth];
        for (var i = 0; i < bags.Length; i++)
        {
            bags[i] = AddBag(scene, pop, i, handOvers[i]).With(new PipingDown { NewMask = mask });
        }

        items[0] = pop.Add("Eyes", Eyes[0]).Off<Picture>().Inactive();
        items[1] = scene.AddPicker("P", "eyes", Eyes, final.Emojiselect, length: 5.3f).At(3.7f, 0).Inactive();
        scene.AddNext("next", final.Next);
    }

    private static Node AddBag(Node scene, Node pop, int index, Action done)
    {
        var (y, palette) = (1.275f - (0.85f * index), PopSlimeLayout.Palettes[index]);
        // Thirteen points zigzag from x -1.85 to 1.85, alternately 0.08 below and above the row,
        // so bag 0 starts at (-1.85, 1.195) in the mould. PointToWorld applies the mould's offset
        // and turn, as the bag is not its child.
        Vector3[] path = [.. Enumerable.Range(0, 13).Select(i => pop.PointToWorld(new(HalfStroke * ((i / 6f) - 1), y + (i % 2 * 0.16f) - 0.08f, 0)))];
        var bag = scene.Add($"Bag{index}", $"pop/bag.{palette}", Orders.Tool).At(path[0].XY).Turned(-48).Scaled(0.7f).Touchable();
        bag.Add("Filling", $"pop/bag-filling.{palette}");
        bag.Active = index == 0;
        return bag.With(new StagedTween(it => it.MoveAlong(path, StrokeSeconds, Ease.Linear).Then(done)));
    }
}
