/*
 * Brings the melon bowl in at the start, and leaves through the router or by the back key.
 */
namespace Gloop.Game;

public sealed class WaterMelongMixing : Component
{
    private const int ActivityMenuEntry = 25;

    public void Next() => Exits.Route(ActivityMenuEntry);

    protected override void OnStart() => Find("BowlMelon").JumpTo(3.19f, 0.42f, 2, 0.5f);

    protected override void OnStep() => Exits.OnBackKey(SecondMenu.SceneName);
}
