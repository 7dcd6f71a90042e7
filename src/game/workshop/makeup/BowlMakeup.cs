/*
 * Takes one of three kinds of make-up into the bowl and then brings the spoon. OnTriggerEnter
 * sends the compact (Make1) to PlaceTheKit and the lipstick or polish to TipOver. The compact
 * needs a second stage: PlaceTheKit frees the scraper (Make4), and OnTriggerStay wears the powder
 * down while the scraper touches the bowl's trigger.
 */
namespace Gloop.Game;

/// <summary>The make-up slime's bowl: takes the chosen make-up, and lets the kit be scraped out over it.</summary>
public sealed class BowlMakeup : Component
{
    /// <summary>How far the scraping has got.</summary>
    private float A;

    /// <summary>What can be touched once the kit is in place.</summary>
    public required Node Kit1 { get; init; }

    public required Node Kit { get; init; }

    /// <summary>
    /// Picks from the script's sprite arrays and completes the names P0 to P6 and M0 to M6, so it
    /// must lie in the range of the layout's colours.
    /// </summary>
    private static int Colour => GameManager.Instance.Makeupint;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag is "Make1" or "Make2" or "Make3")
        {
            other.Node.Remove<Drag>();
            // With its collider off the item can't enter again and start a second routine.
            other.Enabled = false;
            Run(other.Node.Tag == "Make1" ? PlaceTheKit(other.Node) : TipOver(other.Node));
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag != "Make4")
        {
            return;
        }

        var (surface, powder, crumbs) = (Find("KitSurface"), Find("kit1").Picture, Find($"P{Colour}"));
        Find("hand").Picture.Enabled = false;
        surface.Picture.Sprite = Find<Makeupslime>().Kitsurface[Colour];
        crumbs.Emitter.Play();
        crumbs.PutUnder(Find("Crumbs"));
        Find("Scratch").Speaker.PlayIfSilent();
        if (powder.Alpha > 0)
        {
            // Each call adds 0.01 to the crumbs and takes 0.005 from the powder. From a full alpha
            // of 1 the powder lasts about 200 calls, while A reaches 1 after about 100, so the
            // crumbs are fully there at half way.
            A += 0.01f;
            powder.Color = Color.White.WithAlpha(powder.Alpha - 0.005f);
            surface.FadeTo(A, 1, delay: 0.2f);
            return;
        }

        // Reached once the powder is used up; destroying the scraper ends the calls, so the spoon
        // is brought once.
        other.Node.Destroy();
        Kit.Destroy();
        surface.FadeTo(1, 1);
        Find("Scratch").Speaker.Pause();
        BringTheSpoon();
        Praise.RandomVoice();
    }

    private static void BringTheSpoon() => Find("SpoonMakeUp").JumpTo(3, -0.56f, 2, 0.5f);

    private static Routine TipOver(Node item)
    {
        var script = Find<Makeupslime>();
        item.HopTo(-0.36f, 0.8f);
        item.TurnTo(145.59f, 0.5f, Ease.InOutBack, delay: 0.5f);
        yield return Wait.Seconds(1);

        item.Child(0).Picture.Enabled = false;
        var isLipstick = item.Tag == "Make2";
        if (isLipstick)
        {
            script.LipstickSurface.Active = true;
            // The stick in the bowl and its broken-off piece must show the same colour.
            script.LipstickSurface.Picture.Sprite = script.LipstickSurface.Child(0).Picture.Sprite = script.LipssDown[Colour];
        }
        else
        {
            Find($"M{Colour}").Pour();
            Find("NailSurface").Picture.Sprite = script.Nialsurface[Colour];
            Find("NailSurface").FadeTo(1, 3);
        }

        // The polish waits 3 seconds, as long as its surface takes to fade in; the lipstick has
        // nothing to pour. The same pause delays the item's exit, so it leaves as the spoon comes.
        var pause = isLipstick ? 0.5f : 3;
        item.MoveX(8, 1, delay: pause);
        yield return Wait.Seconds(pause);

        Find("Hit_03").Emitter.Play();
        BringTheSpoon();
        if (isLipstick)
        {
            Praise.RandomVoice();
        }
    }

    private Routine PlaceTheKit(Node kit)
    {
        kit.HopTo(-0.97f, 1.41f);
        yield return Wait.Seconds(1);

        Find("hand").Picture.Enabled = true;
        Find("tool").HopTo(3.67f, -0.28f);
        // The scraper can be picked up only now, after the compact has had a second to land.
        Kit1.Collider.Enabled = true;
    }
}
