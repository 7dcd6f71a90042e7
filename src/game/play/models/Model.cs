namespace Gloop.Game;

/// <summary>A piece of a model that has one colour.</summary>
/// <param name="IsDetail">Eyes, sprinkles and the like, which have no outline and are not painted.</param>
public sealed record ModelPart(Mesh Mesh, Color Color, bool IsDetail);

/// <summary>A finished sculpture, two units across and centred on its origin. Its mesh has a sub-mesh for each part.</summary>
public sealed record Model(ModelPart[] Parts)
{
    public Mesh Mesh { get; } = Mesh.Join(Parts.Select(part => part.Mesh));

    public Material[] NewMaterials() => [.. Parts.Select(part => new Material(part.Color) { HasOutline = !part.IsDetail })];
}

/// <summary>A model that is sculpted when it is first needed, and kept for the run.</summary>
public sealed class Design(string name, Func<Sculpture, Sculpture> sculpt, float tilt = -8, float turn = 0)
{
    private readonly Lazy<Model> model = new(() => sculpt(new()).Finish(tilt, turn));

    public string Name => name;

    public Model Model => model.Value;

    public Sprite NewPortrait(float size) => new Portrait(name, Model.Mesh, size).Paint(Model.NewMaterials()).Sprite;
}

/// <summary>Gives its node a model once it is shown, so that a scene loads without sculpting all it might show.</summary>
public sealed class ModelOnShow(Design design) : Component
{
    protected override void OnCreate() => Node.With(new MeshView(design.Model.Mesh, design.Model.NewMaterials()) { Order = Showroom.ModelOrder });
}
