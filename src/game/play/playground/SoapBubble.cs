/*
 * OnStart varies speed, sway and size so that bubbles from one template differ, and OnStep moves
 * the bubble until its lifetime is over. A press pops it through Explode, which needs a
 * SoapBubblesGun above it for the sound.
 */
namespace Gloop.Game;

/// <summary>A soap bubble that rises and sways until it is popped or its life ends.</summary>
public sealed class SoapBubble : Component
{
    private float life;
    private Vector2 initialPos;

    public required float upSpeed { get; set; }

    /// <summary>How far its speed may differ.</summary>
    public required float upSpeedFork { get; init; }

    public required float sideMagnitude { get; set; }

    public required float sideFrequency { get; set; }

    public required float lifetime { get; init; }

    public required Emitter explodeParticles { get; init; }

    public void Explode()
    {
        // Picture and collider go off at once, so the bubble looks gone and takes no second press,
        // while the node stays for the particles.
        explodeParticles.Play();
        (Node.Picture.Enabled, Node.Collider.Enabled) = (false, false);
        Node.TryGetAbove<SoapBubblesGun>()!.PlayPopSound();
        Node.Destroy(3);
    }

    protected override void OnPress() => Explode();

    protected override void OnStart()
    {
        upSpeed += Dice.Between(-upSpeedFork, upSpeedFork);
        initialPos = Node.Point;
        sideMagnitude *= Dice.Between(0.5f, 1.5f);
        sideFrequency *= Dice.Between(0.5f, 1.5f);
        Node.Scaled(Dice.Between(0.3f, 1));
    }

    protected override void OnStep()
    {
        life += Clock.Delta;
        if (life >= lifetime)
        {
            Node.Destroy();
        }

        // X is worked out afresh around the starting point, so the sway cannot drift; Y adds up
        // from step to step.
        Node.Position = new(initialPos.X + (sideMagnitude * MathF.Sin(Clock.Time * sideFrequency)), Node.Position.Y + (upSpeed * Clock.Delta), 0);
    }
}
