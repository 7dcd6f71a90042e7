namespace Gloop.Game;

/// <summary>The objects that <see cref="DragBorax"/> works on.</summary>
public static class BoraxProps
{
    public static Clip FillingBar(float seconds) => new(seconds, (bar, t) => bar.Child(0).Picture.Fill = t);

    /// <summary>
    /// One bar for several stirs in a row, each ending in its hook. The bar shows the present stir alone: it is full when that
    /// stir ends, and starts again empty with the next stir.
    /// </summary>
    public static Clip FillingBarInSteps(float seconds, params Action[] stepEnds)
    {
        var done = 0;
        var clip = new Clip(seconds, (it, t) => it.Child(0).Picture.Fill = Math.Clamp((t * stepEnds.Length) - done, 0, 1));
        foreach (var (index, end) in stepEnds.Index())
        {
            clip = clip.On((index + 1f) / stepEnds.Length, () =>
            {
                done++;
                end();
            });
        }

        return clip;
    }

    /// <summary>Gives a cup its swirling solution, bubbles and sound, and a glass front that the spoon goes behind.</summary>
    public static void MakeStirrable(Node cup)
    {
        cup.Add("WaterJug1", "borax/solution").Off<Picture>()
            .Animated(new(0.5f, (swirl, t) => swirl.Picture.FlipX = t > 0.5f, Loops: true));
        cup.Add("Part").At(0, -0.7f).With(Bubbles(area: new(1.3f, 0.4f), seconds: 0.4f));
        cup.Add("Glass", "borax/cup-front", Orders.Tool + 1);
        Root.AddSound("MixingSound1", "kit/stir-water");
    }

    public static Node AddStirrer(Node scene, Node cup) =>
        scene.Add("spoon", "borax/stirrer", Orders.Tool).At(Table.Wings, 0).Touchable(1.2f, 3);

    /// <summary>A mixture that fades in as it is stirred, with its bubbles and sound.</summary>
    public static Node AddKneadedSlime(Node bowl, string name, Sprite sprite)
    {
        bowl.Add("Part1").With(Bubbles(area: new(2, 2), seconds: 0.2f));
        Root.AddSound("MixingSound", "kit/stir-slime");
        return bowl.Add(name, sprite).Wide(3.7f).Transparent()
            .Animated(new(0.9f, (slime, t) => slime.Scaled(1 + (0.025f * float.SinPi(2 * t)), 1 - (0.025f * float.SinPi(2 * t))), Loops: true));
    }

    private static Emitter Bubbles(Vector2 area, float seconds) => new()
    {
        Sprites = ["kit/bubble"],
        Order = 1,
        Rate = 16,
        Seconds = seconds,
        Area = area,
        Direction = (75, 105),
        Speed = (0.3f, 0.9f),
        Size = (0.1f, 0.26f),
    };
}
