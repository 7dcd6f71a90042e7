namespace Gloop.Game;

public sealed class Rotate : Component
{
    public bool rotate { get; set; }

    /// <summary>In degrees a second, about its own y.</summary>
    public float speed { get; init; }

    protected override void OnStep()
    {
        if (rotate)
        {
            Node.Turn(Vector3.UnitY * speed * Clock.Delta);
        }
    }
}
