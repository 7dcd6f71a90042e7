namespace Gloop.Game;

/// <summary>The soap, the knife and the camera that looks down on them, for the soap game and the playground alike.</summary>
public static class SoapBench
{
    private const float Pitch = 48;
    public const float FieldOfView = 36;

    /// <summary>
    /// The treasure turns away from the player as it rises; it starts half of the turn that it makes before the level's
    /// panel covers it towards the other side, so that its face is seen all the while it is in view.
    /// </summary>
    private const float TreasureStartTurn = 90;

    /// <summary>How much of the way to white a soap is inside: a soap is one colour through, and its cut faces are paler and matt.</summary>
    private const float InsidePaleness = 0.42f;

    private const int Layers = 3;

    /// <summary>Half the soap's height: tall enough that its last layer holds the treasure.</summary>
    private const float SoapHalfHeight = 0.95f;

    /// <summary>
    /// The treasure lies wholly in the last layer. Each layer above it is cut into cells with grooves between them, and
    /// the groove down the middle runs straight away from the camera: whatever reached up into a layer would be seen
    /// along it before that layer was cut.
    /// </summary>
    private const float TreasureSize = 0.5f;

    private static readonly (string Skin, float Squareness)[] Soaps =
    [
        ("#ff8fc6", 6), ("#6fd0ff", 2.6f), ("#8fe58c", 9), ("#b99cff", 2), ("#ffc14d", 4), ("#6fe0bb", 7),
    ];

    /// <param name="sounds">Gets the bench's sounds as its children.</param>
    public static (SoapManager Soap, BackgroundManager Background, Node KnifeModels) Add(Node parent, Node sounds)
    {
        var camera = parent.AddDeepCamera("SoapCamera", FieldOfView, "soap/tiles").At(0, 8.5f, -7.4f);
        camera.LocalAngles = new(Pitch, 0, 0);
        var background = camera.Child(0).Attach(new BackgroundManager
        {
            gradients = [.. "#cdeeff #ffe0f0 #d9f8e6 #fff3c9 #e8dcff".Split(' ').Select(colour => new CustomGradient(colour, Color.White))],
        });
        camera.Child(0).Add("Dish", "soap/dish", Orders.Cloth).At(0, -0.65f);
        parent.Add("CatchZone").At(0, -12, 0).With(new Box(new Vector3(60, 6, 60)) { TakesPointer = false }, new Destroyer());

        var knife = parent.Add("Knife").At(0, 0.9f, 2.2f).With(new Box(new Vector3(2.7f, 0.2f, 0.3f)) { IsTrigger = true, TakesPointer = false });
        var models = AddKnives(knife, "Models");
        knife.With(new KnifeControl
        {
            soundsManager = knife.Attach(new SoundsManager { soapSounds = [.. Enumerable.Range(1, 4).Select(n => sounds.AddSound($"Snap{n}", $"soap/snap-{n}").Speaker)] }),
            maxX = 2,
            maxZ = 2.3f,
            moveSpeedCoef = 37,
            moveSpeedCoefZ = 33,
            additionnalCollider = knife.Add("Lifted").Inactive().With(new Box(new Vector3(2.7f, 0.9f, 0.1f)) { TakesPointer = false }),
            knifeRenderers = [.. models.Children],
        });
        var soap = parent.Add("SoapHolder").With(new SoapGenerator()).Attach(new SoapManager
        {
            Soaps = [.. Soaps.Select((_, index) => Template(index))],
            itemFoundSound = sounds.AddSound("ItemFound", "kit/fanfare").Speaker,
        });
        return (soap, background, models);
    }

    /// <summary>All the knives as children of one node, with the first showing.</summary>
    public static Node AddKnives(Node parent, string name)
    {
        var holder = parent.Add(name);
        for (var knife = 0; knife < SoapModels.KnifeCount; knife++)
        {
            holder.Add($"Knife{knife}").With(SoapModels.Knife(knife).View()).Active = knife == 0;
        }

        return holder;
    }

    private static Node Template(int index)
    {
        var (skin, squareness) = Soaps[index];
        var (root, mesh) = (new Node($"Soap{index}"), Shapes.Cushion(2.3f, SoapHalfHeight, 1.65f, squareness, 7, steps: 32));
        var treasure = root.Add("Treasure").With(SoapModels.Treasure(index).View()).Scaled(TreasureSize);
        treasure.LocalAngles = new(Pitch, 0, 0);
        treasure.Turn(new(0, TreasureStartTurn, 0));
        // Placed by its own middle, since each treasure stands differently once it is tipped towards the camera.
        var heights = treasure.Get<MeshView>().Mesh!.Vertices.Select(vertex => treasure.PointToWorld(vertex).Y).ToArray();
        var lastLayerMiddle = -SoapHalfHeight + (SoapHalfHeight / Layers);
        treasure.At(0, lastLayerMiddle - ((heights.Min() + heights.Max()) / 2), 0);
        root.Add("Body").With(new MeshView(mesh, new Material(skin)) { Outlined = false }, new MeshCollider(mesh) { TakesPointer = false }, new Cutter
        {
            xSlices = 8,
            ySlices = Layers,
            zSlices = 6,
            crossSectionMat = new(Color.Mix(skin, Color.White, InsidePaleness)),
            toDestroyParent = root.Add("Columns"),
            finalPartsParent = root.Add("Cells"),
            toReveal = treasure,
        });
        return root;
    }
}
