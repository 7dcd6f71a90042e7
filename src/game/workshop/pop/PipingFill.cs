/*
 * Runs the piping scene from its opening to the next button. OnStart leads to OBJMOVE, which
 * clears the opening pieces, moves the camera and brings in the first bowl and bag. PipingCol then
 * does the filling and advances A. Rubber ties the bag and turns the pipe on, and PipePress counts
 * the presses that finish the scene.
 */
namespace Gloop.Game;

/// <summary>Runs the piping scene: fill four bags, tie the big one, press it twice.</summary>
public sealed class PipingFill : Component
{
    public static readonly Vector2 BowlPlace = new(2.36f, -0.62f);

    /// <summary>
    /// Shared with PipingCol, so that the later bags stop where the first one did.
    /// </summary>
    public const float BagX = -2.74f;

    public required Node cameraaa { get; init; }

    /// <summary>The pipe before and after each press.</summary>
    public required Sprite[] Popfill { get; init; }

    /// <summary>The bowl and bag whose turn it is.</summary>
    public int A { get; set; }

    /// <summary>Presses on the pipe.</summary>
    public int B { get; private set; }

    /// <summary>
    /// The band is given its second to hop and vanish before the four pieces are replaced by the
    /// pipe.
    /// </summary>
    public Routine Rubber()
    {
        var band = Find("plastic-rubber");
        Find("hand1").Picture.Enabled = false;
        band.Button.Enabled = false;
        band.HopTo(-0.67f, 1.49f);
        band.Destroy(1);
        yield return Wait.Seconds(1);

        for (var i = 0; i < 4; i++)
        {
            Find($"P{i}").Destroy();
        }

        var pipe = Find("PipeIn");
        (pipe.Picture.Enabled, pipe.Button.Enabled, Find("hand").Picture.Enabled) = (true, true, true);
    }

    public void PipePress()
    {
        var pipe = Find("PipeIn");
        // B is raised first, so the presses show Popfill[1] and Popfill[2], and the array needs
        // three entries. The button goes off at the second press, which keeps the index from
        // reaching 3.
        pipe.Picture.Sprite = Popfill[++B];
        if (B == 2)
        {
            (pipe.Button.Enabled, Find("hand").Picture.Enabled) = (false, false);
            vornel.particles_1();
            vornel.fantastic();
            Find("next").MoveX(3.1f, 1, Ease.InOutBack);
        }
    }

    public void Next() => Exits.NextInOrder();

    protected override void OnStart() => After(0.1f, () => Run(OBJMOVE()));

    protected override void OnStep() => Exits.OnBackKey(14);

    private Routine OBJMOVE()
    {
        yield return Wait.Seconds(1.5f);
        for (var i = 4; i >= 1; i--)
        {
            yield return Wait.Seconds(0.5f);
            Find($"Piping{i}").MoveLocalX(-21, 1, Ease.InBack);
            Find($"Piping{i}").ScaleTo(0.95f, 0.95f, 0.5f, Ease.Linear);
            Find("Woosh").Speaker.Play();
        }

        Find("MoveObj").Destroy(1);
        Find("bg").ScaleTo(1, 1, 2, Ease.Linear);
        cameraaa.MoveY(0, 1, Ease.Linear);
        // 26 steps of 0.01 raise the camera's zoom by 0.26 in all.
        for (var i = 0; i < 26; i++)
        {
            yield return Wait.Seconds(0.01f);
            cameraaa.Get<Camera>().Zoom += 0.01f;
        }

        // The delays bring in the bag, then the cloth, then the bowl, at 3, 3.2 and 3.5 seconds.
        Find("PipingNew0").MoveX(BagX, 1, Ease.InOutBack, delay: 3);
        Find("Cloth").MoveY(-0.89f, 1, Ease.OutBounce, delay: 3.2f);
        Find("SlimeBowl0").MoveTo(BowlPlace, 1, Ease.InOutBack, delay: 3.5f);
        VornelAds.ShowBanner(VornelAds.BannerPositionX.BottomSmart);
    }
}
