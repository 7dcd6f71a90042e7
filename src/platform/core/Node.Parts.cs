namespace Gloop.Platform;

// Short ways to the components that steps switch all the time. Each fails, naming the node, when it has none.
public sealed partial class Node
{
    public Picture Picture => Get<Picture>();

    public Label Label => Get<Label>();

    public Collider Collider => Get<Collider>();

    public Button Button => Get<Button>();

    public Speaker Speaker => Get<Speaker>();

    public Emitter Emitter => Get<Emitter>();

    public Animation Animation => Get<Animation>();

    public Wobble Wobble => Get<Wobble>();

    /// <summary>A whole copy, at the top of the scene, whose inner references point into the copy.</summary>
    public Node Copy() => Copy(Position, Rotation);

    /// <summary>A copy at a point, not turned.</summary>
    public Node Copy(Vector3 position) => Copy(position, Quaternion.Identity);

    public Node Copy(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copier = new Copier();
        var copy = CopyTree(copier);
        copier.Rewire();
        copy.Name = $"{Name} (copy)";
        copy.Link(parent ?? Scene.Root);
        (copy.Position, copy.Rotation) = (position, rotation);
        copy.RefreshLife();
        return copy;
    }

    private Node CopyTree(Copier copier)
    {
        var copy = new Node(Name) { Tag = Tag, Layer = Layer, Opacity = Opacity, active = active };
        (copy.localPosition, copy.localAngles, copy.localRotation, copy.localScale) = (localPosition, localAngles, localRotation, localScale);
        copier.Pair(this, copy);
        foreach (var component in components.Where(component => !component.Doomed))
        {
            var twin = component.Twin(copy);
            copy.components.Add(twin);
            copier.Pair(component, twin);
        }

        foreach (var child in children)
        {
            child.CopyTree(copier).Link(copy);
        }

        return copy;
    }
}
