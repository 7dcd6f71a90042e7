namespace Gloop.Game;

/// <summary>A star and a heart on a sheet of paper. A bold dash lies on each piece that is still to be cut.</summary>
public sealed class PaperCutterLayout : Layout
{
    private const int Samples = 400;

    // Small enough that the heart, which jumps to the middle at the end, stays clear of the star,
    // and that the scissors cut every side without their handles leaving the picture.
    private const float ShapeScale = 0.85f;
    private static readonly Vector2 StarPlace = new(-2.45f, -0.2f);
    private static readonly Vector2 HeartPlace = new(1.85f, 0.2f);

    public override string Name => "PaperCutter";

    public override void Build(Node scene)
    {
        scene.SetTable("edible/craft-table");
        scene.Add("paper", "edible/paper", Orders.Cloth).At(0, -0.2f).Picture.Size = new(8.6f, 5);
        scene.AddSound("CutSound", "kit/cut");
        var pieces = scene.Add("Pieces");
        AddShape(scene, 1, "star", StarPlace, "yellow");
        AddShape(scene, 2, "heart", HeartPlace, "pink");
        AddOutline(pieces, "Piece", CutterCol.FirstOutlinePieces, t => StarPlace + (ShapeScale * Star(t)));
        AddOutline(pieces, "Piece1", CutterCol.SecondOutlinePieces, t => HeartPlace + (ShapeScale * Heart(t)));

        var cutter = scene.Add("Cutter", "edible/scissors", Orders.Tool).Wide(2.2f).At(3.3f, -1.9f).Turned(150).Touchable(2.2f, 1.2f).With(new Drag());
        cutter.Add("Blades").At(0.45f, 0).Trigger(1.1f, 0.6f).With(new CutterCol()).Collider.TakesPointer = false;
        scene.AddNext("next", scene.Add("Cutting").Attach(new ConeCutting()).Next);
    }

    // These two follow the outlines of the drawings, for t from 0 to 1.
    private static Vector2 Star(float t)
    {
        static Vector2 Corner(int index) => Turns.Direction(90 - (index * 36)) * (index % 2 == 0 ? 1.75f : 1);
        var side = (int)(t * 10);
        return Vector2.Lerp(Corner(side), Corner(side + 1), (t * 10) - side);
    }

    private static Vector2 Heart(float t)
    {
        float Wave(int times) => float.CosPi(2 * t * times);
        return new(1.6f * MathF.Pow(float.SinPi(2 * t), 3), (1.3f * Wave(1)) - (0.5f * Wave(2)) - (0.2f * Wave(3)) - (0.1f * Wave(4)) + 0.2f);
    }

    private static void AddShape(Node scene, int number, string drawing, Vector2 place, Palette palette)
    {
        var dots = scene.Add($"Shapedot{number}", $"edible/printed-{drawing}").At(place);
        dots.Wide(dots.Picture.Sprite!.Size.X * ShapeScale);
        var shape = scene.Add($"Shape{number}", $"edible/paper-{drawing}", 2).At(place).Off<Picture>();
        shape.Wide(shape.Picture.Sprite!.Size.X * ShapeScale);
        for (var part = 0; part < CutterCol.CoveringParts; part++)
        {
            var print = shape.Add("Print", $"kit/{drawing}-white").At(Turns.Direction(90 + (part * 72)) * 0.5f * ShapeScale).Tinted(palette.Main);
            print.Wide(print.Picture.Sprite!.Size.X * ShapeScale);
        }
    }

    /// <summary>Spaces the pieces evenly along a closed curve.</summary>
    private static void AddOutline(Node pieces, string tag, int count, Func<float, Vector2> curve)
    {
        Vector2[] points = [.. Enumerable.Range(0, Samples + 1).Select(index => curve((float)index / Samples))];
        var legs = points.Zip(points.Skip(1), (from, to) => (From: from, Way: to - from)).ToArray();
        var pitch = legs.Sum(leg => leg.Way.Length()) / count;
        var (travelled, placed) = (0f, 0);
        foreach (var (from, way) in legs)
        {
            travelled += way.Length();
            if (placed < count && travelled >= (placed + 0.5f) * pitch)
            {
                var piece = pieces.Add(tag, "edible/dash", 3).At(from).Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
                piece.Tagged(tag).Touchable(0.2f, 0.2f).Collider.TakesPointer = false;
                placed++;
            }
        }
    }
}
