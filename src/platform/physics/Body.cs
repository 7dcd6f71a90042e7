namespace Gloop.Platform;

/// <summary>Makes a node's colliders count in trigger contacts. One that is not kinematic also falls, flies and bounces off solid colliders.</summary>
public sealed class Body : Component
{
    public bool Kinematic { get; set; } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about its own axes.</summary>
    public Vector3 Spin { get; set; }

    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed into a surface that it leaves with.</summary>
    public float Bounce { get; init; } = 0.3f;

    /// <summary>Lets a node fall, with the body it has or a new one.</summary>
    public static Body Drop(Node node)
    {
        var body = node.TryGet<Body>() ?? node.Attach(new Body());
        body.Kinematic = false;
        return body;
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    protected internal override void OnPhysicsStep()
    {
        if (!Kinematic)
        {
            Velocity += Physics.Gravity * Clock.Delta;
            Node.Position += Velocity * Clock.Delta;
            Node.Turn(Spin * Clock.Delta);
        }
    }
}
