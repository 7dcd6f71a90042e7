/*
 * Brings the pan things in, plays their sounds and shakes the salt. TissueBtn starts the scene,
 * and Dragmix2 calls Namak once the salt is tipped, after which Saltie hands the turn to the
 * shaving foam.
 */
namespace Gloop.Game;

// The steps of the frying-pan slime.
public sealed partial class MixingScript
{
    /// <summary>
    /// The order is the order of arrival: TissueBtn delays each by half a second times its index,
    /// so frypan starts at 0 and paste at 2.5 seconds.
    /// </summary>
    private static readonly (string Name, float X, float Y)[] PanThings =
    [
        ("frypan", -2.07f, 0), ("salt", 0.95f, 1.15f), ("water", 1.03f, -1.5f),
        ("BakingSoda", 2.55f, 1.35f), ("Shaving", 3.33f, -1.41f), ("paste", 4.21f, 1.02f),
    ];

    public Node[] Items { get; init; } = [];

    /// <summary>Where each of the items lands.</summary>
    public Vector2[] PSTS { get; init; } = [];

    public void TissueBtn()
    {
        Find("tissue-1").Button.Enabled = false;
        Find("hand").Picture.Enabled = false;
        Find("TissueIn").Picture.Enabled = true;
        foreach (var (index, (name, x, y)) in PanThings.Index())
        {
            Find(name).JumpTo(x, y, 2, 1, delay: index * 0.5f).OnBegin(donesound);
        }
    }

    public void donesound()
    {
        Find("Woosh").Speaker.PlayIfSilent();
        Run(SOUNDSTOP());
    }

    public void Namak() => Run(Saltie());

    /// <summary>
    /// Needs at least six entries in both Items and PSTS, whose defaults are empty.
    /// </summary>
    public Routine ItemsMove()
    {
        for (var i = 0; i < 6; i++)
        {
            yield return Wait.Seconds(0.5f);
            Items[i].JumpTo(PSTS[i], 2, 1);
            if (!Find("Woosh").Speaker.IsPlaying)
            {
                yield return Wait.Seconds(0.2f);
                Find("Woosh").Speaker.Play();
            }
        }
    }

    private static Routine SOUNDSTOP()
    {
        yield return Wait.Seconds(0.5f);
        Find("Woosh").Speaker.Stop();
    }

    /// <summary>
    /// Four shakes of 0.6 seconds make 2.4, then 0.5 until the effects and 1 more until Shaving is
    /// unlocked, 3.9 in total. The upper height, 1.24, is the one at which Dragmix2 tips the salt.
    /// </summary>
    private static Routine Saltie()
    {
        var salt = Find("salt");
        Find("SaltS").Speaker.Play();
        for (var shake = 0; shake < 4; shake++)
        {
            yield return Wait.Seconds(0.3f);
            salt.MoveY(0.98f, 0.5f);
            yield return Wait.Seconds(0.3f);
            salt.MoveY(1.24f, 0.5f);
        }

        salt.MoveX(8, 1);
        Find("SaltS").Speaker.Pause();
        yield return Wait.Seconds(0.5f);
        Dragmix2.PlayEffetcs();
        yield return Wait.Seconds(1);
        Dragmix2.Unlock("Shaving");
    }
}
