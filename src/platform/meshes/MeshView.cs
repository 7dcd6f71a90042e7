namespace Gloop.Platform;

/// <summary>Shows a mesh, lit and hiding what lies behind it. Pictures lie over or under all meshes, by their order.</summary>
public sealed class MeshView(Mesh? mesh, params Material[] materials) : Visual
{
    private Mesh? ownMesh;
    private Material? ownMaterial;

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>One for each sub-mesh; the last serves for any beyond.</summary>
    public Material[] Materials { get; set; } = materials;

    /// <summary>Whether its silhouette is drawn, which suits smooth shapes.</summary>
    public bool Outlined { get; set; } = true;

    /// <summary>The mesh, copied on first use so that this object alone deforms.</summary>
    public Mesh OwnMesh => Mesh == ownMesh ? ownMesh! : Mesh = ownMesh = Mesh!.Copy();

    /// <summary>The first material, copied on first use so that this object alone changes.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (Materials[0] != ownMaterial)
            {
                var shared = Materials[0];
                ownMaterial = shared.Copy();
                Materials = Replaced(Materials, shared, ownMaterial);
            }

            return ownMaterial;
        }
    }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    public Material MaterialOf(int subMesh) => Materials[Math.Min(subMesh, Materials.Length - 1)];

    protected internal override void Draw(Frame frame, in Matrix4x4 toClip)
    {
        if (Mesh is not null && Node.Scale is not ({ X: 0 } or { Y: 0 }))
        {
            MeshPainter.Draw(this, frame, toClip);
        }
    }

    protected override void OnCopied() => (ownMesh, ownMaterial) = (null, null);

    private static Material[] Replaced(Material[] all, Material old, Material fresh) => Array.ConvertAll(all, each => each == old ? fresh : each);
}
