namespace Gloop.Game;

/// <summary>For the food scenes that have no controller: the back key leads to the hub.</summary>
public sealed class BackKey : Component
{
    protected override void OnStep() => Exits.OnBackKey();
}
