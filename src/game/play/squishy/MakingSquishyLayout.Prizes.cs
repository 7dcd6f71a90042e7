/*
 * Builds the squishing side: the paint, back and gift buttons, the gift boxes and the prizes that
 * rise out of them. It runs after the painting side, because it appends to the buttons made there.
 * The gift button clears the models away, loads the number of the next prize, offers its picture
 * and opens a box. Pictures are painted lazily, with the prize on offer painted ahead.
 */
namespace Gloop.Game;

public sealed partial class MakingSquishyLayout
{
    /// <summary>
    /// Both the height of the mouth and how far a prize rises. The mouth spans y -1.6 to -0.2, and
    /// the bottom of a prize's box travels between the same two heights.
    /// </summary>
    private const float MouthDepth = 1.4f;
    private const float PrizeScale = 1.55f;

    private static readonly Vector2 PrizePlace = new(0, 0.75f);

    /// <summary>The width of a prize's box in the world, and half its height.</summary>
    private static readonly Vector2 PrizeBox = new(1.2f, 0.95f);

    private static void AddSquishingSide(Node scene, MainScript main, ToyShelf shelf)
    {
        var side = scene.AddWidgets("Squishing");
        var prizeView = scene.Add("PrizeView").Inactive();
        var edit = side.Add("edit", "squishy/button-paint", Orders.Button).At(-4, -1).OnClick(main.Edit).Inactive();
        var back = side.AddButton("back", "kit/button-back", main.BackToList).At(-4, -2.2f).Inactive();
        back.Button.Clicked += shelf.Arrange;
        edit.Button.Clicked += () => prizeView.Active = false;
        back.Button.Clicked += () => prizeView.Active = false;
        // Edit becomes button 2 and back button 3, the indexes MainScript shows and hides.
        main.Btns = [.. main.Btns, edit, back];
        main.GiftObj = [.. CardColors.Select(color => prizeView.Add("Gift", $"squishy/gift-box.{color}").At(0, -1.3f).Inactive())];

        var prizes = AddPrizes(scene, prizeView, main, edit);
        main.ShareBtn = AddCornerButton(side, "gift", "squishy/button-gift", () =>
        {
            prizeView.Active = true;
            // Hides the squishable toys and any earlier prize before the new offer appears.
            prizes.ClickToys();
            // Sets PrizeNo, so it must come before ClickGifts reads it below.
            prizes.callMetod();
            prizes.Offer(true);
            // Prizes share the five boxes in turn: prize 7 takes box 2.
            main.ClickGifts(prizes.PrizeNo % main.GiftObj.Length);
        }).At(NextPlace);
    }

    private static Prizes AddPrizes(Node scene, Node prizeView, MainScript main, Node edit)
    {
        var picture = prizeView.Add("Prize", null, Orders.Bar).At(PrizePlace).With(new Overlay()).Touchable(2.6f, 2.6f).With(new Button());
        // The icon has to be the picture's first child, since Offer switches Child(0).
        picture.With(new Vornel_Rewarded_Canvas1Squishy { videoIcon = picture.Add("Video", "kit/button-video").At(1.65f, -0.55f).Scaled(0.8f) });
        // The name matters: ClickToys finds this node by it to undo the turn left by the last
        // prize.
        var holder = scene.Add("GiftsObj").At(PrizePlace);
        PrizePicture[] pictures = [.. PrizeDesigns.All.Select(design => new PrizePicture(design))];
        holder.With(new PrizePainter(pictures));

        // A prize starts down in its box, and the box's mouth pushes it up until it stands on the lid.
        prizeView.Add("GiftMouth").At(0, PrizePlace.Y - PrizeBox.Y - (MouthDepth / 2)).Trigger(2.4f, MouthDepth).With(new CollisionCheck());
        // Allimg and PreObj both follow PrizeDesigns.All, so one number picks the picture and its
        // model. The box is divided by PrizeScale because the node's scale enlarges it again: 1.2
        // / 1.55 is about 0.77 wide.
        return main.Node.Attach(new Prizes
        {
            Allimg = [.. pictures.Select(picture => new Lazy<Sprite>(() => picture.Sprite))],
            Main = picture.Picture,
            PreObj = [.. PrizeDesigns.All.Select(design => holder.Add(design.Name).At(0, -MouthDepth).Scaled(PrizeScale).Inactive().Tagged("Tag2")
                .With(new Box(PrizeBox.X / PrizeScale, PrizeBox.Y * 2 / PrizeScale) { TakesPointer = false })
                .With(new ModelOnShow(design), new Spin { speed = 40 }, new SwipingSystem { cube = holder }))],
            DeformObj = main.DeformObj,
            Editbtn = edit,
        });
    }

    /// <summary>A prize's picture, painted over a few steps before it is wanted, or at once if it is wanted sooner.</summary>
    private sealed class PrizePicture(Design design)
    {
        private Portrait? portrait;
        private bool painted;

        public Sprite Sprite
        {
            get
            {
                // Still true while PaintAhead is part way, in which case the whole picture is
                // painted here in one go.
                if (!painted)
                {
                    Portrait.Paint(design.Model.NewMaterials());
                    painted = true;
                }

                return Portrait.Sprite;
            }
        }

        /// <summary>
        /// Made on first use and then kept, so both ways of painting fill the same portrait.
        /// </summary>
        private Portrait Portrait => portrait ??= new(design.Name, design.Model.Mesh, 1.9f);

        public Routine PaintAhead()
        {
            if (painted)
            {
                yield break;
            }

            // Stepped by hand so that painted is set only after the last step; a routine that is
            // dropped midway leaves it false.
            for (var painting = Portrait.PaintOverSteps(design.Model.NewMaterials()); painting.MoveNext();)
            {
                yield return painting.Current;
            }

            painted = true;
        }
    }

    // The prize on offer is painted over the scene's first steps, so that the gift button shows it at once.
    private sealed class PrizePainter(PrizePicture[] pictures) : Component
    {
        /// <summary>
        /// Uses the same rule as callMetod, so the picture painted ahead is the one offered: a
        /// stored number outside 0 to 19 counts as 0.
        /// </summary>
        protected override void OnStart() => Run(pictures[Store.Int(Prizes.NextPrizeKey) is var stored and >= 0 and < Prizes.Count ? stored : 0].PaintAhead());
    }
}
