namespace Gloop.Platform;

/// <summary>A window, centred on its node, onto longer content that is dragged or rolled with the wheel. The node needs a box of its size.</summary>
public sealed class ScrollView : Component
{
    private const float PixelsBeforeScrolling = 14;
    private const float UnitsPerNotch = 0.7f;
    private const float Glide = 0.92f;

    private Vector2 grabbedAt;
    private Vector2 lastPointer;
    private Vector2 speed;
    private bool following;

    public required Vector2 Size { get; init; }

    /// <summary>A child whose origin is the content's top left corner.</summary>
    public required Node Content { get; init; }

    public required Vector2 ContentSize { get; set; }

    /// <summary>0 shows the left end and 1 the right.</summary>
    public float Horizontal
    {
        get => Slack.X > 0 ? Scrolled.X / Slack.X : 0;
        set => Scrolled = Scrolled with { X = value * Slack.X };
    }

    /// <summary>0 shows the bottom and 1 the top.</summary>
    public float Vertical
    {
        get => Slack.Y > 0 ? 1 - (Scrolled.Y / Slack.Y) : 1;
        set => Scrolled = Scrolled with { Y = (1 - value) * Slack.Y };
    }

    /// <summary>On the screen.</summary>
    public Rect Window =>
        Rect.Between(Camera.ToScreen(Node, Node.PointToWorld(new(-Size / 2, 0))), Camera.ToScreen(Node, Node.PointToWorld(new(Size / 2, 0))));

    public Vector2 Slack => Vector2.Max(ContentSize - Size, Vector2.Zero);

    /// <summary>Whether it has taken the current drag over.</summary>
    public bool IsFollowing => following;

    /// <summary>How far it is from the top left.</summary>
    private Vector2 Scrolled
    {
        get => new(-Content.LocalPosition.X - (Size.X / 2), Content.LocalPosition.Y - (Size.Y / 2));
        set
        {
            var within = Vector2.Clamp(value, Vector2.Zero, Slack);
            Content.LocalPosition = new(-within.X - (Size.X / 2), within.Y + (Size.Y / 2), 0);
        }
    }

    internal void Roll(float notches) => Scrolled -= new Vector2(Enabled ? notches * UnitsPerNotch : 0);

    internal void Grab() => (grabbedAt, lastPointer, speed, following) = (Input.Position, Input.Position, default, false);

    internal void LetGo() => following = false;

    /// <summary>Whether it has taken the drag over. It takes it from buttons only: other things in it are there to be dragged out.</summary>
    internal bool Follow(Node? pressed)
    {
        var travel = Vector2.Abs(Input.Position - grabbedAt);
        var along = Math.Max(Slack.X > 0 ? travel.X : 0, Slack.Y > 0 ? travel.Y : 0);
        following |= IsRunning && along > PixelsBeforeScrolling && (pressed == Node || pressed?.TryGet<Button>() is not null);
        if (following)
        {
            speed = (Input.Position - lastPointer) * new Vector2(-1, 1) * Size / Vector2.Max(Window.Size, Vector2.One);
            Scrolled += speed;
            lastPointer = Input.Position;
        }

        return following;
    }

    protected internal override void OnCreate() => Scrolled = Vector2.Zero;

    protected internal override void OnStep()
    {
        if (!following && speed.LengthSquared() > 1e-6f)
        {
            speed *= Glide;
            Scrolled += speed;
        }
    }
}
