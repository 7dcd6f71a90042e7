/*
 * Starts a pouring routine when a tagged ingredient enters the bowl's trigger. The colour bottle
 * comes back until four colours are in, counted by GameManager.FlavColor, which Gliscript sets to
 * 0 at the start. Then the water jug arrives, and each Pour brings on the node named in next.
 * Between the two glues the chain passes through SpoonA and Gliscript.FirstStirDone, which brings
 * the second glue.
 */
namespace Gloop.Game;

/// <summary>The glitter slime's bowl: four colours, water, glue, more glue and borax, each bringing on the next.</summary>
public sealed class bowlcol : Component
{
    /// <summary>
    /// Indexed by FlavColor. The bottle goes to Point, then moves to height RisesTo as it pours;
    /// yellow goes from 1.55 to 2.01.
    /// </summary>
    private static readonly (string Layer, Vector2 Point, float RisesTo)[] Colours =
    [
        ("Green", new(-2.66f, 0.49f), 0.94f), ("Yellow", new(-2.09f, 1.55f), 2.01f),
        ("Blue", new(-2.09f, -0.03f), 0.94f), ("Red", new(-1.03f, 1.55f), 0.94f),
    ];

    /// <summary>
    /// Puts the mask back at once, so that the next colour can lower it again from the top.
    /// </summary>
    public void done() => Find("Mask").MoveLocalTo(0, 0, 0);

    protected override void OnTriggerEnter(Collider other)
    {
        var item = other.Node;
        var routine = item.Tag switch
        {
            "Tag1" => PourColour(item),
            "Tag2" => Pour(item, new(-1.77f, 0.86f), 98.02f, "water", next: "Glue"),
            "Tag3" => Pour(item, new(-0.45f, 0.94f), 69.83f, "Layer (1)", next: "SpoonA"),
            "Tag4" => Pour(item, new(-1.7f, 0.94f), 110.88f, "GlueL", next: "Borax"),
            "Tag5" => Pour(item, new(-1.34f, 0.94f), 69.83f, "BoraxL", next: "Spoon"),
            _ => null,
        };
        if (routine is not null)
        {
            Run(routine);
        }
    }

    /// <summary>
    /// Takes away dragging and the collider first, so the item can neither be pulled off nor
    /// trigger again. Moving and tilting take half a second each, one after the other, which is the
    /// second both callers wait before pouring.
    /// </summary>
    private static void Tip(Node item, Vector2 point, float tilt, float? risesTo)
    {
        item.Remove<DragNew1>();
        item.Collider.Enabled = false;
        item.MoveTo(point, 0.5f, Ease.InOutBack);
        item.TurnTo(tilt, 0.5f, Ease.InOutBack, delay: 0.5f);
        if (risesTo is { } y)
        {
            item.MoveY(y, 2, Ease.InOutBack, delay: 1);
        }
    }

    private static Routine Pour(Node item, Vector2 point, float tilt, string layer, string next)
    {
        var (isWater, isFirstGlue) = (item.Tag == "Tag2", item.Tag == "Tag3");
        Tip(item, point, tilt, isWater ? null : 1.55f);
        yield return Wait.Seconds(1);

        if (isFirstGlue)
        {
            Find("Mask").MoveLocalY(-1.87f, 4);
        }

        item.Child(0).Pour();
        // Starts after 0.5 seconds and lasts 3, so the layer is full at 3.5, before the item
        // slides off at 4.
        Find(layer).ScaleTo(1, 1, 3, isWater ? Ease.Linear : Ease.InOutBack, delay: 0.5f);
        item.MoveX(8, 1, delay: 4);
        yield return Wait.Seconds(4);

        if (isFirstGlue)
        {
            vornel.fantastic();
        }
        else
        {
            Find("Hit_03").Emitter.Play();
        }

        Find(next).HopTo(isFirstGlue ? 2 : 1.69f, 0);
    }

    private Routine PourColour(Node bottle)
    {
        var (game, script) = (GameManager.Instance, Find<Gliscript>());
        // Taken before the count goes up below, so the first bottle uses entry 0.
        var (layer, point, risesTo) = Colours[game.FlavColor];
        Tip(bottle, point, 89.31f, risesTo);
        yield return Wait.Seconds(1);

        Find("Mask").MoveLocalY(-1.87f, 4);
        Find($"P{game.FlavColor}").Pour();
        bottle.Child(1).Picture.Enabled = false;
        Find(layer).ScaleTo(1, 1, 3, Ease.InOutBack);
        yield return Wait.Seconds(3);

        Find("Hit_03").Emitter.Play();
        Praise.RandomVoice();
        bottle.Leave();
        yield return Wait.Seconds(1);

        var home = script.PSTS[0];
        // The first three pours make the count 1, 2 and 3 and refill the bottle. The fourth makes
        // it 4, and the jug comes instead.
        if (++game.FlavColor == Colours.Length)
        {
            Find("Waterjug").HopTo(home.X, home.Y);
            yield break;
        }

        bottle.Child(0).Picture.Sprite = script.Bottles[game.FlavColor];
        done();
        bottle.MoveTo(home, 1, Ease.InOutBack, delay: 1);
        bottle.TurnTo(0, 0);
        Find("cap").Picture.Enabled = true;
        yield return Wait.Seconds(1);

        // Undoes what Tip took away; without both, the next colour could not be dragged in.
        bottle.With(new DragNew1()).Collider.Enabled = true;
    }
}
