namespace Gloop.Game;

public static partial class PlaySets
{
    private const float HandsY = -1;
    private const float HandsApart = 2.15f;
    private const float FullPull = 3.6f;
    private const float StrandLength = 3;
    private const float TableY = -1.45f;

    extension(Node parent)
    {
        /// <summary>The halves "MBMix3" and "MBMix1" between the hands "HandL1" and "HandR2", under a gauge with the "Needle".</summary>
        /// <param name="reach">How far from the middle the hands are drawn at most, so that they stay in the picture.</param>
        public Node AddStretchSet(Palette slime, string name = "Stretch", float reach = 3.9f)
        {
            var set = parent.Add(name);
            var gauge = set.Add("Gauge", "play/gauge").At(0, 1.72f);
            gauge.Add("Needle", "play/needle").Turned(90);

            var (left, right) = (AddHalf(set, "MBMix3", slime), AddHalf(set, "MBMix1", slime));
            right.Picture.FlipX = true;

            var rightHand = AddStretchingHand(set, "HandR2", side: 1, reach);
            var leftHand = AddStretchingHand(set, "HandL1", side: -1, reach).With(new DragBounds1
            {
                BoundonY = true,
                BoundOn = new(0, HandsY, 0),
                isOnDownSoundPlay = true,
                mouseDownItemSound = "kit/stretch",
                p1 = set.Add("Middle"),
                p2 = set.Add("LeftReach").At(-FullPull, 0),
                p3 = set.Add("RightReach").At(FullPull, 0),
            });
            left.With(new Thinning(right, leftHand.Get<HeldInView>()));
            right.With(new Thinning(left, rightHand.Get<HeldInView>()));
            return set;
        }

        /// <summary>
        /// The slime "slime-on-table", its strand "SlimeLong", and a tool that picks it up and lets it snap back.
        /// The tool's picture has its pivot where the slime sticks to it.
        /// </summary>
        /// <param name="tag">"Magnet1" for a racket and "Magnet2" for a magnet.</param>
        public Node AddLiftSet(Palette slime, string name, string tool, Sprite look, string tag, LiftHandle handle, SLimeCollision? contact = null)
        {
            var set = parent.Add(name);
            var puddle = AddTableSlime(set, "slime-on-table", slime).Trigger(4, 0.6f, 0, -0.5f).With(contact ?? new());
            var strand = set.Add("SlimeLong", $"kit/slime-strand.{slime}", 2).At(0, TableY).Scaled(1, 0).With(new Shine());
            var lifter = set.Add(tool, look, 6).At(0, 1.1f).Touchable(2.4f, 2.2f).Tagged(tag);
            strand.With(new Leaning(lifter));
            Anchor(set, handle, TableY);
            lifter.With(handle);
            Sounding("Boing", "kit/boing");
            return set;
        }

        /// <summary>The lift set of the edible slimes: the "Racket", which gets sticky and throws splashes.</summary>
        /// <param name="colours">By <see cref="GameManager.Eadblecolor"/>, for the biscuit slime.</param>
        public Node AddRacketSet(Palette slime, Palette[]? colours = null, string name = "RacketPlay")
        {
            static Node Splash(Sprite sprite) => new Node("Splash").With(new Picture { Sprite = sprite, Order = 12 }).Scaled(0);

            colours ??= [];
            var contact = new SLimeCollision { RacketSps = [$"play/sticky-racket.{slime}", "play/racket"], RacketOreoSps = colours.Drawn("play/sticky-racket") };
            return parent.AddLiftSet(slime, name, "Racket", "play/racket", "Magnet1", new DragBounds3(), contact).With(new SplashInstans
            {
                Splash = Splash($"kit/splat.{slime}"),
                Splash1 = Splash("play/pale-splat"),
                Alcolors = [.. colours.Select(colour => colour.Main)],
            });
        }

        /// <summary>The "Stick", which draws "SlimeLong" straight up and stays where it is left.</summary>
        public Node AddStickSet(Palette slime, string name = "StickPlay")
        {
            var set = AddPullSet(parent, name, slime, "SlimeBase", "SlimeLong", "Stick", headStart: 0.2f);
            set.Child("SlimeLong").Scaled(DragBounds2.StrandWidth, -TableY / StrandLength).Picture.Size = new(3.2f, StrandLength);
            set.Child("Stick").Touchable(4, 1.6f).Add("Picture", "play/stick", 6);
            return set;
        }

        /// <summary>The hand "hath", which draws "SlimeLong" out of "SlimeDown". Both have their full size at the scale of a plain pull.</summary>
        public Node AddPouredSet(Palette slime, string name = "Poured")
        {
            var set = AddPullSet(parent, name, slime, "SlimeDown", "SlimeLong", "hath", headStart: 0.2f);
            set.Child("SlimeDown").Picture.Size /= DragBounds2.StrandWidth;
            set.Child("SlimeLong").Picture.Size = new(2.6f, StrandLength);
            set.Child("hath").At(0, -0.5f).Touchable(2.2f, 2.8f).Add("Hand", "kit/hand-open", 6).At(0, 0.3f);
            return set;
        }

        /// <summary>The hand "PullingHand" of the biscuit slime, which draws "SlimeLong1" up out of "OreoColor" and drops back.</summary>
        public Node AddBiscuitPullSet(Palette slime, string name = "PullPlay")
        {
            var set = AddPullSet(parent, name, slime, "OreoColor", "SlimeLong1", "PullingHand", headStart: 0.3f);
            set.Child("PullingHand").At(0, -0.78f).Touchable(2, 2.6f).Add("HandUpadate", "kit/hand-open", 6).Animated(Clips.Bob(0, 0.06f));
            Sounding("SlimeUp", "kit/snap-back");
            return set;
        }
    }

    private static Node AddHalf(Node set, string name, Palette slime) =>
        set.Add(name, $"kit/slime-half.{slime}").At(0, -0.6f).Scaled(-0.1f - (HandsApart / FullPull), 1).With(new Shine { Strength = 0.3f });

    private static Node AddStretchingHand(Node set, string name, int side, float reach)
    {
        var hand = set.Add(name, "kit/hand-grip", 5).At(side * HandsApart, HandsY).Touchable(3.2f, 4).With(new OwnSideGrip());
        hand.With(new HeldInView(hand, reach));
        hand.Picture.FlipX = side < 0;
        hand.Add("Arrow", "kit/arrow-hint").At(0, -1.75f).Scaled(side * 0.5f, 0.5f).With(new HeldInView(hand, reach));
        return hand;
    }

    private static Node AddTableSlime(Node set, string name, Palette slime) =>
        set.Add(name, $"kit/slime-puddle.{slime}").At(0, TableY).Then(puddle => puddle.Picture.Size = new(5.4f, 2.9f));

    /// <param name="headStart">The share of its length that the handle adds to the strand.</param>
    private static Node AddPullSet(Node parent, string name, Palette slime, string puddle, string strand, string tool, float headStart)
    {
        var set = parent.Add(name);
        AddTableSlime(set, puddle, slime);
        set.Add(strand, $"kit/slime-strand.{slime}", 2).At(0, TableY).Scaled(1, 0).With(new Shine());
        var handle = new DragBounds2();
        Anchor(set, handle, TableY + (headStart * StrandLength));
        var puller = set.Add(tool).With(handle);
        return set;
    }

    private static void Anchor(Node set, PullHandle handle, float y)
    {
        (handle.p1, handle.p2) = (set.Add("Anchor").At(0, y), set.Add("Reach").At(0, y + StrandLength));
        (handle.BoundonX, handle.BoundOn) = (true, Vector3.UnitZ);
        Sounding("stretch", "kit/stretch");
    }
}
