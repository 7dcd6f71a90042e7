namespace Gloop.Game;

/// <summary>The slime under a finger, whose dents fade, or under a stamp, whose dots stay.</summary>
public sealed class DotsLayout : Layout
{
    public override string Name => "Dotsplaying";

    public override void Build(Node scene)
    {
        scene.AddPraise();
        scene.AddBackdrop("play/mat.yellow");
        var looks = SlimeLooks.ByColorVal(PlayKind.Dots);
        // The stamp may also be picked up by its handle and carried about.
        var stamp = scene.Add("Stamp", "play/stamp", Orders.Tool).At(0, 1.5f).Touchable(1, 1.1f, 0, 0.35f).With(new DragDots()).Inactive();
        var dots = scene.Add("Dots").Attach(new DotsPlay
        {
            dots = [PlaySets.Dent(looks[0]).With(new InTheSlimesColour()), .. looks.Skip(1).Select(PlaySets.Dent)],
            Hand = stamp,
            Colors = looks.Drawn("kit/slime-puddle"),
            b_bg = scene.AddCover(),
            Cam = Scene.Camera.Node,
            WaterMelonpoke = [scene.AddPokeSet(looks[0]), scene.AddPokeSet("watermelon", "WatermelonPokes").Inactive()],
        });
        scene.AddPlayCorner(() => dots.Btn(1), dots.Next);
        scene.AddNext("next", dots.Next).At(4.1f, -2.5f).With(new Overlay()).Off<Picture>().Off<Box>();
        SetOutTheStamp(scene, stamp);
    }

    private static void SetOutTheStamp(Node scene, Node stamp)
    {
        scene.Add("ContainerA");
        scene.AddSound("squeez", "kit/stamp");
        var (target, counter) = (new EatScript(), stamp.Attach(new EatRect()));
        var pad = scene.Add("StampPad").At(0, -0.45f, -0.5f).Touchable(5.3f, 3.3f).With(target).Inactive();
        target.ActionDownEvent += () =>
        {
            (counter.xay, counter.yay) = (target.offset.X, target.offset.Y);
            stamp.Point = target.offset.XY + new Vector2(0, 0.3f);
            stamp.MoveY(target.offset.Y, 0.15f).Then(counter.DONEhAND);
        };
        Node AddTool(string name, Sprite picture, float y, bool stamps) => scene.AddButton(name, "kit/card.violet", () =>
        {
            (pad.Active, stamp.Active) = (stamps, stamps);
        }).At(4.15f, y).Wide(1.1f).With(new Overlay()).Then(card => card.Add("Picture", picture).Scaled(0.72f / picture.Size.Y).At(
            (picture.Pivot - new Vector2(0.5f)) * picture.Size * 0.72f / picture.Size.Y));

        AddTool("FingerTool", "kit/hand-point", 2.6f, stamps: false);
        // Taking the stamp up drops a first dot in the middle, and brings the stamp over it.
        AddTool("StampTool", "play/stamp", 1.45f, stamps: true).With(new DotObj());
    }

    /// <summary>
    /// The first template is also the stamp's first dot, whatever the slime: it takes the look of the slime it lands in, or a dot of
    /// the first slime's colour would stay on every other.
    /// </summary>
    private sealed class InTheSlimesColour : Component
    {
        protected override void OnStart()
        {
            if (TryFind("Color")?.Picture.Sprite?.Name is { } slime && slime.LastIndexOf('.') is > 0 and var dot)
            {
                Node.Picture.Sprite = $"kit/dent{slime[dot..]}";
            }
        }
    }
}
