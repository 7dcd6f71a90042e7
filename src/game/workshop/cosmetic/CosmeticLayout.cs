/*
 * Builds the make-up slime scene and wires its scripts to shared arrays ordered by colour. The
 * heart of dots comes first in play: LineDestroy counts the wiped dots, then slides in the three
 * buttons, which open the trays through Btns. Things dropped from the trays reach CosmeticCol on
 * the bowl, and once CosmeticSlimeScript sees all its flags set it moves the hand that rubs the
 * slime. StopCosmeticHand, handed to the mixture, ends the rubbing and brings in the next button.
 */
namespace Gloop.Game;

/// <summary>A bowl of slime between three trays of make-up and the buttons that open them.</summary>
public sealed class CosmeticLayout : Layout
{
    private static readonly Vector2 BowlPlace = new(0.45f, 0.15f);
    private static readonly string[] Kinds = ["lipstick", "polish", "compact"];

    /// <summary>Where each colour comes to lie on the slime.</summary>
    private static readonly Vector2[] Quarters = [new(-0.25f, 0.75f), new(1.1f, 0.65f), new(-0.25f, -0.6f), new(1.1f, -0.6f)];

    public override string Name => "CosmeticSlime";

    public override void Build(Node scene)
    {
        scene.SetTable("cosmetic/table");
        var bowl = scene.AddBowl("Bowl", "violet", 5.4f).At(BowlPlace).Trigger(2.8f, 3);
        var plain = scene.Add("Plain", "borax/base-slime").Wide(4.2f).At(BowlPlace);
        // Gives four nodes that start transparent, one to a quarter, so that index 2 is the yellow
        // one at the lower left.
        Node[] AddLayers(string name, string drawing, float width) => MakeUpTrays.ByColour((colour, palette) =>
            scene.Add($"{name}{colour}", $"cosmetic/{drawing}.{palette}").Wide(width).At(Quarters[colour]).Transparent());
        var (stains, polish, powder) = (AddLayers("Stain", "puddle", 1.8f), AddLayers("Polish", "puddle", 1.2f), AddLayers("Powder", "powder", 1.5f));
        // The slices hang under the plain slime, so they go with it when the first rub destroys
        // Allobjs.
        var slices = MakeUpTrays.ByColour((colour, palette) => AddSlices(plain, colour, palette));

        var stop = new MixingStop();
        var slime = scene.AddMixture("Fani", "kit/slime.cosmetic", stop.StopCosmeticHand, 4.4f).At(BowlPlace).Transparent().With(stop);
        // DragCosmetic picks its rubbing row by the name HandCosmetic, so the two must match.
        var hand = scene.AddKneadingHand("HandCosmetic", 0.6f, reach: 1.95f).With(new DragCosmetic
        {
            Fani = slime,
            MixingSound = scene.AddSound("MixingSound", "kit/knead").Speaker,
            Allobjs = [plain, .. stains, .. polish, .. powder],
        });

        var trays = new MakeUpTrays(scene, polish);
        // Each cut runs from x 0.85 to x 0.1 at its own height, in the lipstick's space because
        // the knife is its child. Slice reads one entry per cut, so CutHeights needs at least Cuts
        // (5) of them.
        var cuts = MakeUpTrays.CutHeights;
        var script = scene.Add("Script").Attach(new CosmeticSlimeScript
        {
            AllPanels = trays.Panels,
            SelectionBtns = [.. Kinds.Select((kind, index) => AddKindButton(scene, kind, index))],
            popUp = AddPopUp(scene),
            LipsParts = trays.Lipsticks,
            LipsObjs = slices,
            PstKnife = [.. cuts.Select(y => new Vector2(0.85f, y))],
            XPst = [.. cuts.Select(_ => 0.1f)],
            KnifeSound = MakeUpTrays.ByColour((colour, _) => scene.AddSound($"KnifeSound{colour}", "kit/cut").Speaker),
            Hands = trays.KnifeHands,
            Layers = stains,
            KitLayers = powder,
            kits = trays.Kits,
            HandSlime = hand,
        });
        bowl.With(new CosmeticCol { Knifesss = trays.Knives, NailPoslishLayer = polish, KitTool = trays.Scrapers });
        AddHeart(scene);
        scene.AddNext("next", script.Next);
    }

    private static Node AddSlices(Node slime, int colour, string palette)
    {
        // Quarters are places in the scene; taking off the bowl's place makes them relative to the
        // slime, so purple goes to (-0.7, 0.6).
        var slices = slime.Add($"Slices{colour}").At(Quarters[colour] - BowlPlace);
        for (var cut = 0; cut < CosmeticSlimeScript.Cuts; cut++)
        {
            // Five steps of 72 degrees close the ring. The pictures are off until Slice shows
            // them, cut by cut.
            slices.Add("Slice", $"cosmetic/slice.{palette}").At(Turns.Direction(cut * 72) * 0.42f).Off<Picture>();
        }

        return slices;
    }

    private static Node AddKindButton(Node scene, string kind, int index)
    {
        var button = scene.AddButton($"{kind} button", "kit/card.pink", () => Find<CosmeticSlimeScript>().Btns(index + 1));
        Sprite picture = $"cosmetic/{kind}.red";
        // Dividing by the picture's own height brings the three drawings to the same height,
        // whatever their sizes.
        button.Wide(1.3f).At(Table.Wings, (1 - index) * 1.45f).Add("Picture", picture).Scaled(1 / picture.Size.Y);
        return button;
    }

    private static Node AddPopUp(Node scene)
    {
        var ribbon = scene.Add("popUp", "kit/ribbon", Orders.Button).At(BowlPlace.X, -2.3f).Inactive();
        ribbon.AddLabel("Words", "Add all the make-up!", 0.26f, width: 3.7f).At(0, 0.1f);
        return ribbon;
    }

    private static void AddHeart(Node scene)
    {
        // The dots lie nearer to the camera than the bowl, so that a ray meets them first.
        var (dots, line) = (scene.Add("LineColliders").At(BowlPlace.X, BowlPlace.Y, -1), scene.Add("Liness").At(BowlPlace));
        // These are 76 points: each gets a dash and every fourth a bead, from 0 to 72, which makes
        // the 19 dots that LineDestroy counts.
        var outline = HeartOutline.Points(LineDestroy.Dots * 4);
        foreach (var (index, point) in outline.Index())
        {
            line.Add("Dash", "kit/dot", 1).Wide(0.09f).At(point).Tinted("#ff6ab4");
            if (index % 4 == 0)
            {
                dots.Add($"Dot{index / 4}", "cosmetic/bead", 2).At(point).Tagged("Bee").With(new Ball(0.33f));
            }
        }

        // The hand goes round the whole heart, from the first dot to the last, however many are left.
        Vector2[]? path = null;
        var hand = scene.Add("hand", "kit/hand-point", Orders.Hint).Wide(0.9f).Turned(20).Animated(running: true, clip: new(4, (it, t) =>
        {
            path ??= [.. dots.Children.Select(dot => dot.Point)];
            // With 19 dots, a t of 0.25 gives 4.5, halfway between dots 4 and 5. At a t of 1 both
            // indexes below are 18, so they stay in range.
            var along = t * (path.Length - 1);
            it.Point = Vector2.Lerp(path[(int)along], path[(int)MathF.Ceiling(along)], along % 1);
        }, Loops: true));
        scene.Add("Tracing").With(new LineDestroy
        {
            LineColliders = dots,
            Liness = line,
            hand = hand,
            StretchSound = scene.AddSound("StretchSound", "kit/stretch").Speaker,
        });
    }
}
