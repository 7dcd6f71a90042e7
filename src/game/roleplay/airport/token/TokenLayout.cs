/*
 * Builds the token scene: travellers with holders, the trigger slot, the machine with its country
 * keys and token, and the way on. A key puts its flag on the token and calls CountrySelected,
 * which makes the token grow and then draggable. TokenDetection on the slot receives it and brings
 * up the way on through the manager.
 */
namespace Gloop.Game;

public sealed class TokenLayout : Layout
{
    /// <summary>
    /// This scale and TravellerPlace have to equal the target of the walk in TokenManager.OnStart,
    /// or the holders end up beside their places.
    /// </summary>
    private const float TravellerScale = 0.55f;
    private const float TokenScale = 2;

    private static readonly Vector2 TravellerPlace = new(1.89f, -0.93f);
    private static readonly Vector2 Slot = new(1.3f, -0.95f);

    public override string Name => "AirportToken";

    public override void Build(Node scene)
    {
        TokenManager manager = null!;
        scene.SetTable("airport/hall.yellow");
        scene.Add("Plant", "airport/plant", -1).At(4, -0.3f);
        var travellers = Traveller.AddAll(scene, 5.7f, -0.6f, 0.45f);
        foreach (var (index, traveller) in travellers.Index())
        {
            // Turns a scene position into one local to the traveller as she stands after the walk.
            // For index 0, x is (1.175 - 1.89) / 0.55 = -1.3, so the holder arrives with her at
            // 1.175.
            var place = (TokenDetection.PlaceFor(index) - new Vector2(0, 0.42f) - TravellerPlace) / TravellerScale;
            traveller.Add("Holder", "airport/holder", 6).At(place).Scaled(1 / TravellerScale);
        }

        var slot = scene.Add("Slot").At(Slot).Trigger(1.1f, 1.3f).With(new TokenDetection());
        scene.Add("TokenIndicator", "roleplay/ring", 7).At(Slot).Animated(Clips.Pulse(0.75f), running: true).Off<Picture>();

        var machine = scene.Add("Machine", "airport/machine").At(-1.85f, -0.3f);
        var flags = Traveller.OfEachCountry("airport/flag");
        foreach (var (index, picture) in Traveller.OfEachCountry("airport/key").Index())
        {
            machine.AddButton($"country{index + 1}", picture, () =>
            {
                machine.Child("token/Flag").Picture.Sprite = flags[index];
                // The manager counts countries from 1. The keys stand in rows of three: index 4 is
                // column 1 and row 1, at x 0 and y -0.14.
                manager.CountrySelected(index + 1);
            }, order: 1).At(((index % 3) - 1) * 1.15f, 1.03f - (index / 3 * 1.17f)).Off<Button>();
        }

        // Added after the keys because TokenManager takes Child(6) as the token and all but the
        // last child as keys. Its height starts at 0, and CountrySelected grows it to 2, the value
        // of TokenScale.
        var token = machine.Add("token", "airport/token", Orders.Tool).At(0, -1.62f).DrawnForScale(TokenScale).Scaled(TokenScale, 0);
        // TokenDetection reacts to this tag alone.
        token.Tagged("Shop1").Carried(0.55f);
        token.Add("Flag", flags[0]).Scaled(0.3f);
        scene.Add("TokenPressIndi").Add("Hand", "kit/hand-point", Orders.Hint).At(-0.35f, -0.55f).Turned(55)
            .Animated(Clips.Pulse(0.55f, 0.14f), running: true).Inactive();

        var (ring, next) = scene.AddWayOn(() => manager.NextClick(81));
        manager = scene.Add("TokenManager").With(new BackToMenu())
            .Attach(new TokenManager { Charcters = travellers, Machine = machine, Indicator = ring, NextBt = next });
    }
}
