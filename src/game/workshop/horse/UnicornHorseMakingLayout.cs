/*
 * Builds the scene in which a unicorn's body, head, mane and tail are made in four moulds and its
 * smaller pieces arrive in balloons. Build sets out the panels, then the moulds with their rub
 * areas, then the bowl and the balloons, and hands the rub areas to UnicornHorseMaking. After that
 * the scene is driven by the triggers and counters put on the nodes, and by cues that watch for a
 * picture being switched off. UnicornHorseMaking finds the moulds, the bowl and ToppingParent by
 * name, so a name changed here must be changed there too.
 */
namespace Gloop.Game;

public sealed class UnicornHorseMakingLayout : Layout
{
    private const float RubWidth = 2.3f;
    /// <summary>
    /// Joins the mask on DPM to the raw slime in each mould; both sides must use the same group for
    /// the mask to act on the slime.
    /// </summary>
    private const int MarkGroup = 1;
    private const int BalloonOrder = 40;
    private const float LeftOfTheMoulds = -2.6f;

    /// <summary>The tint of a piece that is still to be made.</summary>
    private static readonly Color Awaited = "#ffffff90";

    /// <summary>
    /// The order gives each piece its slot: star is index 0 and goes to icon-bg (3), horn is index
    /// 4 and goes to icon-bg (7).
    /// </summary>
    private static readonly string[] Trimmings = ["star", "heart", "eye", "ear", "horn"];

    public override string Name => "UnicornHorseMaking";

    public override void Build(Node scene)
    {
        scene.SetTable("horse/workbench");
        // The body's slot takes the corner, so the home button stands on the left edge below it.
        scene.Child("home").At(-4.22f, 0.5f);
        // ClearTheMarks destroys every child of this node, so nothing that must last may be put
        // under it.
        scene.Add("ToppingParent");
        // This one lies at y -9, below the picture, and shares its mask group with the slime in
        // the moulds.
        scene.Add("DPM").At(0, -9).With(new Mask { Sprite = "kit/dot", Size = new(0.75f), MaskGroup = MarkGroup });

        // Every press on something leaves a drop of slime that swells and is gone.
        var drop = scene.Add("SlimeLong1", "kit/splat.violet", Orders.Tool - 1).At(0, -9).Scaled(0.3f);
        drop.Picture.Size = new(0.55f);
        scene.Add("Splashing").With(new RaycastCheck1());
        AddPanels(scene);

        // A piece lies in its mould turned against the turn that takes it to its panel, where it ends upright.
        Node[] moulds =
        [
            AddMould(scene, 0, "body", 83.55f, new MoldCol()).At(-0.19f, -0.69f),
            AddMould(scene, 1, "head", 20.95f, new MoldCol1()),
            AddMould(scene, 2, "mane", 20.95f, new MoldCol2()),
            AddMould(scene.Add("LastPanel").At(1.55f, 0), 3, "tail", 20.95f, new MoldCol3()),
        ];
        // The rub areas need their moulds first, and start inactive. Across times down gives them
        // 25, 20, 36 and 42 dots, so a change of grid also changes how many dots there are to rub.
        var making = scene.Add("Making").Attach(new UnicornHorseMaking
        {
            Colideeerss = AddRubArea(moulds[0], "Colide", 5, 5, new RayCastCount()),
            Colide1 = AddRubArea(moulds[1], "Colide1", 5, 4, new RayCastCount1()),
            Colide2 = AddRubArea(moulds[2], "Colide2", 6, 6, new RayCastCount2()),
            Colide3 = AddRubArea(moulds[3], "Colide3", 7, 6, new RayCastCount3()),
        });
        AddBowl(scene, moulds);
        AddBalloons(scene);
        foreach (var mould in moulds)
        {
            // Nothing here calls Unmould directly: switching off the mould's own picture is the
            // signal, and the mould's node stays active so that the finished piece still shows.
            mould.With(new Cue(() => !mould.Picture.Enabled, () => Unmould(mould)));
        }

        // The last mould waits for the mane's mould to lose its picture, then two seconds more,
        // and the bowl jumps back with it.
        making.Node.With(new Cue(() => !moulds[2].Picture.Enabled, () => UnicornHorseMaking.BringOn("Mould3", 0.13f, delay: 2)));
        // One turn of a circle of radius 0.6 around (0, -0.7) every 1.2 seconds, to show the
        // rubbing.
        scene.AddHand("hand").Animated(new(1.2f, (hand, t) => hand.Point = new Vector2(0, -0.7f) + (Turns.Direction(360 * t) * 0.6f), Loops: true), running: true);
        scene.AddNext("next", making.Next, y: 0);
        AddPreview(scene);
    }

    // The unicorn to be made, faint, beside the slots in which its pieces are made.
    private static void AddPreview(Node scene) =>
        scene.Add("Preview", "horse/portrait").At(-3.35f, -1.35f).Scaled(0.82f).AddUnicorn("Outline").At(0.1f, 0).Scaled(0.46f).Opacity = 0.45f;

    private static void AddPanels(Node scene)
    {
        (string Panel, string Cover, string Piece, Vector2 Place, float Width)[] panels =
        [
            ("Image (1)", "Image", "body", new(-3.67f, 2.22f), 1.6f), ("ImageNew (1)", "ImageNew", "head", new(-2.09f, 2.17f), 1.55f),
            ("ImageNew (2)", "ImageNew1", "mane", new(-0.02f, 2.17f), 1.3f), ("ImageNew (3)", "ImageNew2", "tail", new(1.53f, 2.17f), 1.3f),
        ];
        foreach (var (panel, cover, piece, place, width) in panels)
        {
            // The body's legs hang below it, so its card reaches further down.
            var legRoom = piece == "body" ? 0.4f : 0;
            // Moving the card down by half of the added height keeps its top edge in line: the
            // body's card is 1.6 wide and 2.0 high, its middle 0.2 lower, so its top is still 0.8
            // above the place.
            var card = scene.Add(panel).At(place).Add("Card", "horse/slot").At(0, -legRoom / 2).Picture;
            (card.Size, card.Border) = (new(width, width + legRoom), 0.4f);
            // The tail is given a smaller share of its card than the others: 1.3 * 0.45 = 0.585
            // wide, against 1.3 * 0.62 = 0.806 for the mane.
            scene.Add(cover, UnicornFigure.Look(piece)).Wide(width * (piece == "tail" ? 0.45f : 0.62f)).At(place).Tinted(Awaited);
        }
    }

    /// <summary>
    /// Stacks hollow, finished piece and raw slime at orders 2, 3 and 4 over the mould at 1. The
    /// slime and the finished piece start transparent, and the slime's box and RaycastCheck start
    /// disabled, so at first only the hollow shows and the slime takes no rubbing.
    /// </summary>
    private static Node AddMould(Node parent, int index, string piece, float turn, MouldTrigger trigger)
    {
        var mould = parent.Add($"Mould{index}", "horse/mould", 1).At(-10, -0.69f).Trigger(2.2f, 2.2f).With(trigger);

        // The body and the head are cast a little small, so that they sit inside their slots once the mould has flown there.
        var cast = piece switch { "body" => 0.86f, "head" => 0.9f, _ => 1 };
        // Sizes the picture and not the node, so the hollow's own scale of 1.05 still applies on
        // top: the body's hollow comes to 0.86 * 1.05, about 0.9 of its drawing, a rim around the
        // piece.
        void Cast(Node part) => part.Picture.Size = part.Picture.Sprite!.Size * cast;
        var slime = mould.Add("Slime", $"horse/{piece}.raw", 4).Turned(turn).Then(Cast).Transparent().With(new Box(3, 3) { Enabled = false }, new RaycastCheck { Enabled = false });
        slime.Picture.MaskGroup = MarkGroup;
        mould.Add("Finished", UnicornFigure.Look(piece), 3).Turned(turn).Then(Cast).Transparent();
        mould.Add("Hollow", $"horse/{piece}.hollow", 2).Turned(turn).Scaled(1.05f).Then(Cast);
        return mould.Tagged(piece);
    }

    /// <summary>
    /// Leaves Finished as the only one of the three pictures of the piece still active.
    /// </summary>
    private static void Unmould(Node mould) => (mould.Child("Slime").Active, mould.Child("Hollow").Active) = (false, false);

    private static Node AddRubArea(Node mould, string name, int across, int down, RubCounter counter)
    {
        var area = mould.Add(name).Inactive().With(counter);
        // The square of 2.3 is shared out evenly, so more dots mean smaller cells: 5 by 4 gives
        // cells of 0.46 by 0.575.
        var cell = new Vector2(RubWidth / across, RubWidth / down);
        for (var i = 0; i < across * down; i++)
        {
            // Column is i % across and row is i / across; the half puts the dot in the middle of
            // its cell, and taking off half the width centres the grid on the mould. In the 5 by 5
            // grid dot 0 lies at (-0.92, -0.92) and dot 24 at (0.92, 0.92).
            var place = (new Vector2((i % across) + 0.5f, (i / across) + 0.5f) * cell) - new Vector2(RubWidth / 2);
            area.Add($"Dot{i}", "kit/spark", 5).Wide(0.3f).Tinted("#fff6b0").At(place.X, place.Y, -0.5f).Tagged("Bee").Touchable(cell.X, cell.Y);
        }

        return area;
    }

    private static void AddBowl(Node scene, Node[] moulds)
    {
        var bowl = scene.AddBowl("bowl", "pink", 2.3f, Orders.Tool).At(3.51f, -0.15f).Tagged("Tag1").Touchable(1.9f, 1.9f).With(new Drag());
        bowl.Add("Inside").With(new Mask { Sprite = "kit/dot", Size = new(2) });
        // Landing belongs to the scene and not to the bowl, so the stream's end stays over the
        // mould while the bowl is dragged.
        bowl.AddStream("Stream", "#d3b8ff", scene.Add("Landing").At(-0.15f, -0.9f), "kit/pour-thick", 0.34f).At(-0.65f, -0.55f);
        bowl.Add("Slime", "kit/slime.violet").Wide(1.9f).Picture.Masking = Masking.Inside;
    }

    private static void AddBalloons(Node scene)
    {
        // Balloons start at y 7, above the picture.
        Node AddBalloon(string name, string palette, Balloon balloon, float x) =>
            scene.Add(name, $"horse/balloon.{palette}", BalloonOrder).At(x, 7, -1).Touchable(2, 2.3f).Sounding("kit/pop").With(balloon);

        // The outer node is turned one way and its picture the other, so the two cancel and the
        // piece looks upright in the balloon: -87.31 + 87.31 = 0. Turning the outer node later
        // turns the picture with it.
        void AddPiece(Node balloon, string name, string piece, Vector2 place, float scale, float turn = 87.31f)
        {
            var node = balloon.Add(name).At(place).Turned(-turn);
            node.Add("Picture", $"horse/{piece}.coat").Turned(turn).Scaled(scale);
        }

        // The later two come down on the left, clear of the last mould, which is rubbed in the middle meanwhile.
        var (first, second, third) = (AddBalloon("Ballon", "yellow", new BalonPop(), 1.75f), AddBalloon("Ballon1", "green", new BalonPop1(), LeftOfTheMoulds),
            AddBalloon("Ballon2", "pink", new BalonPop2(), LeftOfTheMoulds));
        AddPiece(first, "Foot1", "legs", new(0.35f, 0), 0.53f, turn: 0);
        AddPiece(first, "Foot2", "legs", new(-0.35f, 0), 0.53f, turn: 0);
        first.Child("Foot1/Picture").At(0.08f, 0.12f);
        first.Child("Foot2/Picture").At(-0.1f, 0.03f);
        AddPiece(second, "Gli1", "star", new(-0.35f, 0.2f), 1.4f);
        AddPiece(second, "Gli2", "heart", new(0.4f, -0.2f), 1.9f);
        AddPiece(third, "Eye", "eye", new(-0.4f, -0.25f), 0.7f);
        AddPiece(third, "Ear", "ear", new(0.45f, -0.25f), 0.6f);
        AddPiece(third, "Unicorn", "horn", new(0, 0.4f), 0.5f);
        foreach (var each in (Node[])[first, second, third])
        {
            var film = each.Add("Film", $"horse/balloon-film", BalloonOrder);
            // Only the balloon's picture goes when it pops, which keeps the pieces under it in
            // view; the film is a child with a picture of its own and must be hidden as well.
            film.With(new Cue(() => !each.Picture.Enabled, () => film.Active = false));
        }

        foreach (var (index, piece) in Trimmings.Index())
        {
            var slot = index + 3;
            var inset = slot is 3 or 5 ? new Vector2(-0.01f, 0.22f) : new(-0.219f, 0.2f);
            // The holder is moved back by the inset and the card forward by it, so the card lands
            // on a grid of three columns. The horn, index 4, belongs at (3.2, -2.55): its holder
            // stands at (3.419, -2.75) and the inset (-0.219, 0.2) brings the card back.
            var holder = scene.Add($"icon-bg ({slot})").At(new Vector2(2.35f + (index % 3 * 0.85f), -1.7f - (index / 3 * 0.85f)) - inset);
            var shape = holder.Add("Card", "horse/slot").Wide(0.8f).At(inset).Add("Shape", $"horse/{piece}.coat").Wide(piece == "horn" ? 0.34f : 0.44f);
            // The card is the holder's one child at first, and the faint shape hangs under the
            // card, so it isn't counted. A second child means a piece has arrived, and the faint
            // shape gives way to it.
            scene.With(new Cue(() => holder.Children.Count > 1, () => shape.Active = false));
            shape.Tinted(Awaited);
        }
    }
}
