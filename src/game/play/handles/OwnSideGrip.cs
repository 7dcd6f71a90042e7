namespace Gloop.Game;

/// <summary>A stretching hand needs a wide box to keep up with a quick finger, but must not reach over and catch the other finger.</summary>
public sealed class OwnSideGrip : Component
{
    private const float Reach = 1.6f;

    protected override void OnLateStep()
    {
        var box = Node.Get<Box>();
        var inward = Math.Min(Reach, Math.Abs(Node.Point.X));
        box.Size = box.Size with { X = Reach + inward };
        box.Centre = box.Centre with { X = Math.Sign(Node.Point.X) * (Reach - inward) / 2 };
    }
}
