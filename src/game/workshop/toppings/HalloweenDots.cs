namespace Gloop.Game;

/// <summary>The stamp of the Halloween topping step: it leaves dots on the slime, and the tenth brings a pumpkin.</summary>
public static class HalloweenDots
{
    private const float Lift = 0.3f;
    private const float PumpkinY = 2.3f;

    /// <summary>Where the stamp waits above the slime, as it does between dots.</summary>
    private const float Above = 1.5f;

    private static readonly Vector2 Rest = new(1.65f, 0.6f);
    private static readonly Vector2 Slime = new(-1.81f, 0);

    /// <returns>What puts the stamp down again when a topping is picked.</returns>
    public static Action SetOut(Node scene)
    {
        scene.AddSound("Cap", "kit/stamp");

        // The dots are ink prints of the stamp, so each lies over the toppings stamped before it.
        scene.Add("Dots");
        var hand = scene.Add("hand", "play/stamp", Orders.Bar - 10).At(Rest).Touchable(1, 1.1f, 0, 0.35f);
        var stamper = hand.Attach(new EatRect());

        // While the stamp is in the hand, a tap on the slime brings it down there and leaves a dot.
        // The slime is a ball, so the pad stands in front of it.
        var pad = scene.Add("DotPad").At(Slime.X, Slime.Y, -2).Touchable(3.4f, 3.4f).Inactive();
        pad.With(new DotSpot((x, y) =>
        {
            (stamper.xay, stamper.yay) = (x, y);
            hand.Point = new(x, y + Lift);
            hand.MoveY(y, 0.15f).Then(stamper.handhalo);
        }));
        hand.OnClick(() =>
        {
            (pad.Active, hand.Collider.Enabled) = (true, false);
            hand.MoveTo(Slime.X, Above, 0.3f);
        });

        scene.Add("next1", "toppings/pumpkin", Orders.Bar).At(Table.Wings, PumpkinY).Wide(1.2f).Animated(Clips.Bob(PumpkinY, 0.1f, 1.4f), running: true);
        return () =>
        {
            (pad.Active, hand.Collider.Enabled) = (false, true);
            hand.MoveTo(Rest, 0.3f);
        };
    }

    private sealed class DotSpot(Action<float, float> stamp) : StampTarget
    {
        protected override void Stamp(float x, float y) => stamp(x, y);
    }
}
