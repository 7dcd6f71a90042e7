namespace Gloop.Game;

/// <summary>Keeps another node active exactly while something holds.</summary>
public sealed class ShownWhile(Node shown, Func<bool> holds) : Component
{
    protected override void OnLateStep() => shown.Active = holds();
}
