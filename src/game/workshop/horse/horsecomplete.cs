/*
 * Lets decorations be dragged onto the unicorn, then swaps it for the finished one. Carry switches
 * on the picture of the matching spot, and Next reads those pictures to fill UnicornFigure.Worn,
 * from which a dressed unicorn takes its finery, here and in later scenes.
 */
namespace Gloop.Game;

/// <summary>Runs the scene in which the unicorn is decorated.</summary>
public sealed class horsecomplete : Component
{
    private static readonly Rect Reach = Rect.Spanning(-3, 5, -3, 1.822f);

    /// <summary>The finished unicorn, which takes the place of the one being decorated.</summary>
    public required Node horseANIII { get; init; }

    /// <summary>Moves a decoration, and puts it on the unicorn if the pointer is on its spot.</summary>
    public static void Carry(Node item, Vector2 point)
    {
        // The decoration is held inside Reach, but the spot below is tested with the pointer's own
        // point, so the two can differ at the edge.
        item.Position = new(Reach.Clamp(point), 0);
        if (item.Tag == GameManager.Instance.Name && TryFind(item.Tag) is { } spot && spot.Picture.Bounds.Flat.Contains(point))
        {
            item.Destroy();
            spot.Picture.Enabled = true;
            spot.PunchScale(0.2f, 0.5f, vibrato: 1, elasticity: 0.5f, Ease.Linear);
            UnicornHorseMaking.Voice();
            vornel.hit(spot);
        }
    }

    public Routine Next()
    {
        // Keeps a second press from starting the routine again during the wait.
        Find("next").Button.Enabled = false;
        Find("HorseSound").Speaker.Play();
        vornel.good_job();
        vornel.particles_1();
        yield return Wait.Seconds(0.3f);

        // Must be filled before horseANIII is shown. The names of the spots have to match those in
        // UnicornFigure.Finery, or the item is not put on.
        UnicornFigure.Worn = [.. Find("Spots").Children.Where(spot => spot.Picture.Enabled).Select(spot => spot.Name)];
        foreach (var name in (string[])["next", "Canvas", "basket-front", "reff", "Parent"])
        {
            Find(name).Destroy();
        }

        horseANIII.Active = true;
        Find("Snow").Emitter.Play();
        Find("next1").MoveX(4.08f, 1, Ease.Linear, delay: 2);
    }

    public void Btnss(int Select)
    {
        switch (Select)
        {
            // 1 loads scene 1 and 2 loads scene 14; a value other than 1, 2 or 3 does nothing.
            case 1 or 2:
                Load(Select == 1 ? 1 : 14);
                break;
            case 3:
                Browser.OpenStorePage();
                break;
        }
    }

    public void UnicornFlyBtn() => Exits.Route(16);

    protected override void OnStart()
    {
        GameManager.Instance.GhoraNumber = 0;
        After(0.5f, () => Log.Write("L"));
        Run(Pickers.AutoScroll(Find("P").Get<ScrollView>(), 1, 0, 2));
    }
}
