namespace Gloop.Game;

/// <summary>The knife: it follows the finger's movement, cuts while upright, and lies flat while it is pushed away.</summary>
public sealed class KnifeControl : Component
{
    private readonly List<Collider> touched = [];
    private Vector3 initialPosition;
    private Vector3 initialAngles;
    private Vector2 slidePressedPos;

    /// <summary>Where the blade cut last, while it goes on cutting from there.</summary>
    private Vector3? cutFrom;

    public required SoundsManager soundsManager { get; init; }

    /// <summary>From the knife to the middle of the box it cuts with.</summary>
    public Vector3 knifeCorrection { get; init; }

    public required float maxX { get; init; }

    public required float maxZ { get; init; }

    public required float moveSpeedCoef { get; init; }

    public required float moveSpeedCoefZ { get; init; }

    /// <summary>Active while the blade is lifted.</summary>
    public required Node additionnalCollider { get; init; }

    public required Node[] knifeRenderers { get; init; }

    public bool canCut { get; private set; }

    /// <summary>The height of the present layer.</summary>
    public float targetY { get; set; }

    public bool goingUp { get; private set; }

    public void CanCut(float y)
    {
        (targetY, canCut) = (y, true);
        Place(Node.Position with { Y = y });
    }

    public void CantCut()
    {
        canCut = false;
        Place(initialPosition);
    }

    public void SetTargetElevation(float y) => targetY = y;

    public void Place(Vector3 pos) => (Node.Position, cutFrom) = (pos, null);

    public void SetKnife(int knifeIndex) => Array.ForEach(knifeRenderers, model => model.Active = model == knifeRenderers[knifeIndex]);

    protected override void OnStart() => (initialPosition, initialAngles, slidePressedPos) = (Node.Position, Node.Angles, Input.Position);

    protected override void OnStep()
    {
        // Read even while the knife rests, or a finger that is already down would make it jump when the layer is ready.
        var slide = Input.Pressed ? default : (Input.Position - slidePressedPos) / Rect.Screen.Size;
        slidePressedPos = Input.Position;
        if (!canCut || GameController.gameState != GameController.GameState.GAME)
        {
            cutFrom = null;
            return;
        }

        // A layer often ends just after the finger has lifted; the next stroke must not pass over the new one.
        if (Input.Pressed)
        {
            Place(Node.Position with { Y = targetY });
        }

        if (!goingUp)
        {
            Cut();
        }
        else
        {
            cutFrom = null;
        }

        if (Input.Held)
        {
            var (place, dz) = (Node.Position, slide.Y * moveSpeedCoefZ);
            Node.Position = new(Math.Clamp(place.X + (slide.X * moveSpeedCoef * 0.3f), -maxX, maxX), place.Y, Math.Clamp(place.Z + (dz * 0.3f), -maxZ, maxZ));
            additionnalCollider.Active = goingUp = dz > 0;
            Node.Angles = initialAngles + new Vector3(goingUp ? 90 : 0, 0, 0);
        }
        else if (Input.Released)
        {
            Place(initialPosition with { Y = targetY });
        }
    }

    // A quick stroke carries the blade far between two steps: it cuts all that it passed on the way.
    private void Cut()
    {
        var (to, half) = (Node.Position + knifeCorrection, Node.Get<Box>().Size / 2);
        var from = cutFrom ?? to;
        var stops = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to) / (2 * Math.Min(half.Y, half.Z))));
        for (var stop = 1; stop <= stops; stop++)
        {
            Physics.Overlapping(new(Vector3.Lerp(from, to, (float)stop / stops), half, Node.Rotation), touched);
            foreach (var collider in touched)
            {
                if (collider.Node.TryGet<Body>() is { Kinematic: true } body)
                {
                    soundsManager.PlaySoapSound();
                    (body.Kinematic, body.Velocity) = (false, new(0, 10, 0));
                }
            }
        }

        cutFrom = to;
    }
}
