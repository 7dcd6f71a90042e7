namespace Gloop.Game;

/// <summary>A finished shape: it wobbles at a touch, stretches after the finger, and springs back.</summary>
public sealed class SquashyShape : Component
{
    private const float Give = 0.22f;

    private Vector2 pressedAt;

    protected override void OnPress()
    {
        pressedAt = Input.Point;
        Node.PauseTweens();
        Node.Wobble.Enabled = true;
    }

    protected override void OnDrag()
    {
        var pull = Vector2.Min(Vector2.Abs(Input.Point - pressedAt), new(1.5f)) * Give;
        Node.Scaled(1.05f + pull.X - (pull.Y / 2), 0.9f + pull.Y - (pull.X / 2));
    }

    protected override void OnRelease()
    {
        Node.Wobble.Enabled = false;
        Node.ScaleTo(1, 1, 0.8f, Ease.OutElastic);
    }
}
