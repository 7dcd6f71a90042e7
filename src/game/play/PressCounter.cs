namespace Gloop.Game;

/// <summary>Lets a hint stop once the child has got the idea.</summary>
public sealed class PressCounter : Component
{
    public int Count { get; private set; }

    public bool IsStillNew() => Count < 2;

    protected override void OnPress() => Count++;
}
