namespace Gloop.Game;

/// <summary>The back key, for scenes whose controller does not read it.</summary>
public sealed class BackToMenu : Component
{
    protected override void OnStep() => Exits.OnBackKey(Desks.Menu);
}
