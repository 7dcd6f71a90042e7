/*
 * Gives the marshmallow cooking its banner at the start, praise for an empty bag, and a back key
 * checked at each step.
 */
namespace Gloop.Game;

/// <summary>Melts the marshmallows in a pan.</summary>
public sealed class PanScript : MarshmallowCook
{
    protected override void BagIsEmpty() => vornel.very_good();

    protected override void OnStart() => Adverts.ShowBanner(new(AtTop: false, Adaptive: false));

    protected override void OnStep() => Exits.OnBackKey(SecondMenu.SceneName);
}
