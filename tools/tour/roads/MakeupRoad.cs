/*
 * Makes a kit, a lipstick and a polish in turn, each from the second menu to its hand prints in
 * the expected palette.
 */
namespace Gloop.Tour;

public sealed class MakeupRoad : Road
{
    public override string Name => "makeup";

    public override void Play(Player player)
    {
        foreach (var (kind, item, colour, slime) in new[] { ("kit", "Kit", 5, "violet"), ("lipstick", "Lipstick", 6, "red"), ("polish", "Polish", 3, "green") })
        {
            player.PickOnSecondMenu("make-up");
            player.Reach("MakeupSlime");
            player.Tap(kind);
            player.Wait(2.5f);
            player.Tap($"{kind} {colour}");
            player.Drag(item, onto: "Bowl");
            if (kind == "kit")
            {
                player.Stir("tool", -0.97f, 1, radius: 0.3f);
            }

            player.Stir("SpoonMakeUp", -1.33f, -0.4f);
            player.Tap("next");
            player.PlayHandPrints(slime);
            // Hand prints end on the activity menu, which PickOnSecondMenu cannot start from, so
            // the next round needs this way out.
            player.TapHome();
        }
    }
}
