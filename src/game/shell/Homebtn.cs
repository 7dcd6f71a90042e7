/*
 * Returns the player to the hub scene on a press or through Home.
 */
namespace Gloop.Game;

public sealed class Homebtn : Component
{
    public void Home() => Load(Exits.Hub);

    protected override void OnPress() => Home();
}
