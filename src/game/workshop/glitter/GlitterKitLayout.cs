/*
 * Builds the glitter scene in two stages: a box whose seven items are to be packed, and a bench
 * with four jars that stays inactive at first. Build hands the nodes of both stages to one
 * GliMain, which runs the routines behind the box, the lids and the first next button. One colour
 * index ties together lids, jars, packets, sprinkles and shake animations, and
 * GameManager.Gliintval picks from them later. Each jar's shake clip ends in
 * MixingStop.StopShake1, which brings on the next jar.
 */
namespace Gloop.Game;

/// <summary>The glitter kit's box, and then its four jars.</summary>
public sealed class GlitterKitLayout : Layout
{
    /// <summary>
    /// The order here is the order in which the jars are used. Each name also completes the picture
    /// names for lid, packet, open packet, floating, sunk and shaken glitter and is read as a
    /// palette, so a new colour needs all of these.
    /// </summary>
    public static readonly string[] Colours = ["green", "yellow", "sky", "red"];

    private const float ShakeSeconds = 4;

    /// <summary>
    /// StopShake1 brings later jars to these same numbers, written out there, so both must change
    /// together.
    /// </summary>
    private static readonly Vector2 JarPlace = new(-2.24f, -0.78f);

    // Item n is tagged "Un", and its place in the box is named so.
    private static readonly KitItem[] Items =
    [
        new("kit/jar.pink", 1.1f, From: new(1.95f, 1.95f), Place: new(-3.45f, 0.85f), Room: new(1.4f, 1.7f)),
        new("glitter/packet.yellow", 1.1f, From: new(3.1f, 1.95f), Place: new(-1.95f, 0.85f), Room: new(1.4f, 1.7f)),
        new("kit/borax", 1.05f, From: new(4.15f, 1.95f), Place: new(-0.45f, 0.85f), Room: new(1.4f, 1.7f)),
        new("kit/glue", 1.05f, From: new(1.95f, 0.1f), Place: new(-3, -0.65f), Room: new(2.3f, 1.1f), PackedAngle: -90),
        new("kit/bottle.violet", 0.85f, From: new(3.1f, 0.1f), Place: new(-1.3f, -1.2f), Room: new(0.95f, 2.2f)),
        new("glitter/scoop", 2, From: new(4.15f, -0.25f), Place: new(-3, -1.8f), Room: new(2.3f, 1), Angle: 90),
        new("glitter/shaker", 0.85f, From: new(2.5f, -1.8f), Place: new(-0.25f, -1.2f), Room: new(1, 2.2f)),
    ];

    public override string Name => "GliNewUpdate";

    public override void Build(Node scene)
    {
        var table = scene.SetTable("glitter/table");

        var kit = scene.Add("Kit");
        var closed = kit.Add("box_closed", "glitter/box-closed").Touchable().With(new Shine());
        var open = kit.Add("OpenBox").Inactive();
        SetOutTheKit(open);

        var (bench, shelf) = (scene.Add("Bench").Inactive(), scene.Add("Shelf", "glitter/shelf").At(2.3f, 1.2f).Inactive());
        bench.AddBackdrop("glitter/bench", "Wall");
        // The jars are made before GliMain because it takes the array at construction, and
        // ShakeDeduction reads it again below.
        var jars = Colours.Select((_, index) => AddJar(bench, index)).ToArray();
        var main = scene.Add("GliMain").Attach(new GliMain
        {
            Cap = [.. Colours.Select((colour, index) => bench.Add($"Cap{index}", $"glitter/lid.{colour}", 10).At(Table.Wings, -0.9f))],
            Jars = jars,
            NoCuttSp = [.. Colours.Select(colour => (Sprite)$"glitter/packet.{colour}")],
            Cam = Scene.Camera.Node,
            OpenBox = open,
            NextScene = [bench, shelf],
            PreScene = [kit, open, table],
            MobileIcon = [AddIcon(bench, "shake-device", -1.8f), AddIcon(bench, "shake-key", 1.8f)],
            Hand = kit.AddHand("Hand").At(0.4f, -0.9f).Then(hand => hand.Picture.Enabled = true),
        });
        // The routine runs on main and not on the box, as do those of the lids and of the first
        // next button.
        closed.OnClick(() => main.Run(main.BoxOpen()));

        // Starts with the first colour; StopShake1 later swaps the picture, gives it a fresh
        // DragNew and returns it to this same point.
        var packet = bench.Add("blue", main.NoCuttSp[0], Orders.Tool).At(2.49f, -0.64f).Touchable().With(new DragNew());
        var landing = bench.Add("Landing").At(JarPlace.X - 0.1f, 0);
        foreach (var (index, palette) in Colours.Select(colour => (Palette)colour).Index())
        {
            // All four sprinkles hang on the one packet at the same offset, told apart only by the
            // number in their names.
            Color[] glints = [palette.Main, palette.Light, palette.Dark];
            packet.AddSprinkle($"Glitter{index}", glints, landing, pieces: ["kit/star-white"], size: 0.15f).At(-0.2f, 0.8f);
            main.Cap[index].Touchable(2, 1.4f).OnClick(() => main.Run(main.BottleCap()));
            main.Cap[index].Add("Glow", "kit/glow", 9).Wide(2.8f).Tinted("#fff3a8").Animated(Clips.Pulse(), running: true);
        }

        scene.AddSound("ShakeSound", "kit/shake");
        // Starts disabled, and StopShake1 disables it again after each jar. Ani must keep the
        // order of the jars because it is indexed by Gliintval.
        scene.Add("ShakeDeduction").With(new ShakeDeduction { Ani = [.. jars.Select(jar => jar.Child(GliCol.ShakeChild))], Enabled = false });
        scene.AddNext("next", () => main.Run(main.Next()));
        scene.AddNext("next1", main.Next1);
    }

    /// <summary>
    /// Gives each item a recess with a faint silhouette, a hidden outline holding the hidden packed
    /// picture, and the loose item itself. The glue, item 3, is tagged U3 and lies upright at
    /// (1.95, 0.1), while its silhouette in the box is turned by -90.
    /// </summary>
    private static void SetOutTheKit(Node open)
    {
        open.Add("Box", "glitter/box-open").At(-1.95f, -0.3f);
        foreach (var (index, item) in Items.Index())
        {
            var recess = open.Add("Recess", "glitter/recess").At(item.Place);
            recess.Add("Shape", item.Sprite).Wide(item.Width).Turned(item.PackedAngle).Tinted("#3b1a6b50");
            var place = open.Add($"U{index}", "glitter/outline").At(item.Place).Off<Picture>().Animated(new(0.8f, Blink, Loops: true));
            place.Add("Packed", item.Sprite).Wide(item.Width).Turned(item.PackedAngle).Off<Picture>();
            (recess.Picture.Size, recess.Picture.Border) = (place.Picture.Size, place.Picture.Border) = (item.Room, 0.3f);
            open.Add($"Item{index}", item.Sprite, Orders.Tool).Wide(item.Width).At(item.From).Turned(item.Angle).Tagged($"U{index}")
                .Touchable().With(new DragGli());
        }
    }

    /// <summary>
    /// Switches on the picture that SetOutTheKit left off, so the outline appears once its clip
    /// plays. A swell of 0 gives alpha 1, and a swell of 1 gives 0.4.
    /// </summary>
    private static void Blink(Node outline, float t) => (outline.Picture.Enabled, outline.Picture.Alpha) = (true, 1 - (0.6f * Clips.Swell(t)));

    private static Node AddIcon(Node bench, string name, float x) =>
        bench.Add(name, $"glitter/{name}").At(x, -0.7f).Off<Picture>().Animated(Clips.Rock(9, 0.6f), running: true);

    private static Node AddJar(Node bench, int index)
    {
        var colour = Colours[index];
        // Only the first jar starts in place. Off comes before the Ball is added, so it disables
        // the touch area and leaves the trigger working.
        var jar = bench.Add($"Jar{index}").At(index == 0 ? JarPlace.X : -Table.Wings, JarPlace.Y).Touchable(2.2f, 2.8f).Off<Collider>();
        jar.With(new Ball(0.9f) { IsTrigger = true, TakesPointer = false, Centre = new(0, 0.4f, 0) }, new Body());
        jar.Add("Back", "glitter/jar-back", 1);
        jar.Add("Water", "glitter/jar-water", 1);
        Node[] layers = [jar.Add("Floating", $"glitter/floating.{colour}", 1).Transparent(), jar.Add("Sunk", $"glitter/sunk.{colour}", 1).Transparent()];
        var shaken = jar.Add($"Ani{index}", $"glitter/shaken.{colour}", 1).Off<Picture>();
        jar.Add("Glass", "glitter/jar-glass", 2);

        // The picture flips whenever t * 32 passes a whole number, which is just where the sine is
        // zero, so the flip falls as the jar stands straight. At t = 1/64 the jar leans 7
        // unflipped, at 3/64 it leans -7 flipped. Alpha climbs from 0.2 and is full at t = 0.8.
        var shake = new Clip(ShakeSeconds, (it, t) =>
        {
            (it.Picture.Alpha, it.Picture.FlipX) = (Math.Min(1, 0.2f + t), (int)(t * 32) % 2 == 1);
            jar.Turned(7 * float.SinPi(t * 32));
        });
        // The end of the clip is what finishes a jar.
        shaken.Animated(shake.AtEnd(shaken.Attach(new MixingStop()).StopShake1));
        return jar.With(new GliCol { CuttSp = [.. Colours.Select(each => (Sprite)$"glitter/packet-open.{each}")], JarItems = layers });
    }

    /// <summary>
    /// From and Angle say how the item lies loose; Place, Room and PackedAngle say how it sits in
    /// the box.
    /// </summary>
    private sealed record KitItem(string Sprite, float Width, Vector2 From, Vector2 Place, Vector2 Room, float Angle = 0, float PackedAngle = 0);
}
