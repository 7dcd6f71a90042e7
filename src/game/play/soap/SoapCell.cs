namespace Gloop.Game;

/// <summary>A cell of soap. Once the knife has knocked it loose it jumps up and falls away.</summary>
public sealed class SoapCell : Component
{
    /// <summary>Leaves a groove between neighbours.</summary>
    private const float Shrink = 0.94f;

    /// <summary>
    /// By then it has jumped and fallen; one that has come to rest on the soap below, and not in the catch zone, would
    /// otherwise keep its layer from ending.
    /// </summary>
    private const float MostSeconds = 1.2f;

    private bool loose;

    /// <summary>Turns a slice into a cell that turns about its own middle.</summary>
    public static void Make(Node piece)
    {
        var view = piece.Get<MeshView>();
        var middle = view.Mesh!.Bounds.Centre;
        view.Mesh = view.Mesh.Placed(Matrix4x4.CreateTranslation(-middle));
        piece.Position = piece.PointToWorld(middle);
        piece.Scaled(Shrink).With(new Box { TakesPointer = false }, new Body(), new SoapCell());
    }

    protected override void OnStep()
    {
        if (!loose && Node.Get<Body>() is { Kinematic: false })
        {
            loose = true;
            Node.Destroy(MostSeconds);
        }
    }
}
