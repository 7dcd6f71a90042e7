/*
 * Runs a block of soap through its layers. OnStart works out the cutting planes and has GetSlice
 * prepare the top layer; OnStep waits until few enough cells are left, clears them and asks for
 * the next layer. After the last one it stops the knife, brings toReveal towards the camera and
 * reports the level complete. canCut is false while a layer is being prepared, and currentStage
 * counts the finished layers.
 */
namespace Gloop.Game;

public readonly record struct cPlane(Vector3 position, Vector3 normal);

public sealed class yStage
{
    public List<Node> cells { get; } = [];

    public void Add(Node cell) => cells.Add(cell);

    public int GetCurrentActive() => cells.Count(cell => cell.Exists);
}

/// <summary>A block of soap. It is cut into cells a layer at a time, and gives up what is hidden in it after the last.</summary>
public sealed partial class Cutter : Component
{
    /// <summary>
    /// A layer counts as finished with this many cells still in place, so the player need not hit
    /// the last few; OnStep destroys them.
    /// </summary>
    private const int MostLeftOfALayer = 6;
    private const int MostLeftOfTheLastLayer = 11;

    private KnifeControl knife = null!;
    private Bounds initialBounds;
    private cPlane[] xSlicingPlanes = [], ySlicingPlanes = [], zSlicingPlanes = [];
    private bool first = true;

    public required int xSlices { get; init; }

    public required int ySlices { get; init; }

    public required int zSlices { get; init; }

    public required Material crossSectionMat { get; init; }

    /// <summary>Holds the columns of the present layer.</summary>
    public required Node toDestroyParent { get; init; }

    /// <summary>Holds its cells.</summary>
    public required Node finalPartsParent { get; init; }

    public required Node toReveal { get; init; }

    public yStage[] yStages { get; private set; } = [];

    public int currentStage { get; private set; }

    /// <summary>Whether the layer is ready.</summary>
    public bool canCut { get; private set; }

    private MeshView renderer => Node.Get<MeshView>();

    /// <summary>
    /// The callers take null to mean that the plane does not divide the piece.
    /// </summary>
    public Hull? SliceObject(Node obj, Vector3 cutPos, Vector3 cutNormal) => Slicer.Slice(obj, cutPos, cutNormal, crossSectionMat);

    /// <summary>Halves the whole block.</summary>
    public void Slice()
    {
        var hull = SliceObject(Node, Node.Position, Vector3.UnitY);
        hull?.CreateUpper();
        hull?.CreateLower();
        renderer.Enabled = false;
    }

    protected override void OnStart()
    {
        (knife, initialBounds) = (Find<KnifeControl>(), renderer.Bounds);
        Log.Write(initialBounds.Size);
        (xSlicingPlanes, ySlicingPlanes, zSlicingPlanes) = (Planes(Vector3.UnitX, xSlices), Planes(-Vector3.UnitY, ySlices), Planes(Vector3.UnitZ, zSlices));
        yStages = [.. Enumerable.Range(0, ySlices).Select(_ => new yStage())];
        // Must come last: it needs the planes, and it may swap the block's mesh, after which the
        // renderer no longer gives the full size kept in initialBounds.
        GetSlice(0);
    }

    protected override void OnStep()
    {
        var mostLeft = currentStage == ySlices - 1 ? MostLeftOfTheLastLayer : MostLeftOfALayer;
        // Without the canCut test, the still empty finalPartsParent of a layer in preparation
        // would pass for a finished layer.
        if (!canCut || currentStage > ySlices - 1 || finalPartsParent.Children.Count > mostLeft)
        {
            return;
        }

        canCut = false;
        finalPartsParent.DestroyChildren();
        if (++currentStage > ySlices - 1)
        {
            knife.CantCut();
            Keeper.Run(ObjectAnimation());
            Node.Parent!.Parent!.Get<SoapManager>().SetLevelComplete();
            return;
        }

        GetSlice(currentStage);
        var height = initialBounds.Size.Y / ySlices;
        // The middle of the new layer. For a block of height 4 centred on 0 with 4 layers, the
        // first plane is at 1, so stage 1 gives 1 - 1 + 0.5 = 0.5, between 0 and 1.
        knife.targetY = ySlicingPlanes[0].position.Y - (height * currentStage) + (height * 0.5f);
    }

    // The playground switches the soap off when another toy is chosen, which would end a half-prepared layer for good.
    private Component Keeper => Scene.Root.Child("Main Camera").Get<Camera>();

    private cPlane[] Planes(Vector3 normal, int slices)
    {
        // Abs is needed because the Y planes are laid out along a normal that points down, from
        // the top layer to the bottom.
        var length = Math.Abs(Vector3.Dot(initialBounds.Size, normal));
        // For length 4 and 4 slices the planes lie at -1, 0 and 1 along the normal from the
        // centre; one slice or none gives no planes.
        return [.. Enumerable.Range(1, Math.Max(0, slices - 1)).Select(i => new cPlane(Node.Position + (normal * length * (((float)i / slices) - 0.5f)), normal))];
    }

    private Routine ObjectAnimation()
    {
        var target = toReveal.Position + (Vector3.Normalize(Scene.Camera.Node.Position - toReveal.Position) * 8);
        while (toReveal.Exists)
        {
            toReveal.Turn(new(0, -90 * Clock.Delta, 0));
            // Covers a fifth of the remaining way at each step, so the object slows as it nears
            // its place; it keeps turning until it is destroyed.
            toReveal.Position = Vector3.Lerp(toReveal.Position, target, 0.2f);
            yield return Wait.Step;
        }
    }
}
