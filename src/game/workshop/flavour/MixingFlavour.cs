/*
 * Runs the flavour choice up to the arrival of the pan. Normally ColorJump drops the bottles in
 * and then lets them be clicked; Colors stores the choice, and BottleBahir sends the bottles away
 * before BringThePan. With SquishyToy set, the preset flavour is filled in and the pan comes at
 * once. AllObj must run before Fill or Colors, since it finds the nodes they use.
 */
namespace Gloop.Game;

/// <summary>Offers seven flavours, and brings on the pan for the chosen one.</summary>
public sealed class MixingFlavour : Component
{
    /// <summary>
    /// Counts from 0, so in the layout's order this is Apple.
    /// </summary>
    private const int PresetFlavour = 3;

    private Node? Color1;
    private Node? Cnavas;

    /// <summary>The bottle of each flavour.</summary>
    public required Sprite[] Coler { get; init; }

    public required Sprite[] Drops { get; init; }

    public required Node Frypan { get; init; }

    /// <summary>The bottle that is poured.</summary>
    public required Node Flav { get; init; }

    public required Node[] FlavourAll { get; init; }

    /// <summary>The title shown while choosing.</summary>
    public required Node Text1 { get; init; }

    public required Node Bg { get; init; }

    public required Speaker WooshSound { get; init; }

    /// <param name="select">From 1 to 7.</param>
    public void Colors(int select)
    {
        // Stored from 0, the way Coler and Drops are indexed.
        GameManager.Instance.ColorVal = select - 1;
        vornel.click();
        Fill(select - 1);
        FlavourAll[select - 1].PunchScale(0.8f, 0.5f, vibrato: 1, elasticity: 0.5f, Ease.Linear);
        Cnavas!.Destroy();
        // Stops a second click, which would start the exit again with Canvas already destroyed.
        AllowChoice(false);
        Run(BottleBahir());
    }

    public void Next() => Load("PlayingAll");

    protected override void OnStart()
    {
        if (GameManager.Instance.SquishyToy)
        {
            // Not delayed as in the other branch, because Fill uses Color1 on the next line.
            AllObj();
            Fill(PresetFlavour);
            BringThePan(panDelay: 0, bottleDelay: 0);
        }
        else
        {
            Run(ColorJump());
            // This is well before the first click can come: the bottles take 3.5 seconds to drop,
            // seven at 0.5 each.
            After(0.1f, AllObj);
        }
    }

    protected override void OnStep() => Exits.OnBackKey();

    private void AllObj() => (Color1, Cnavas) = (Find("Color"), Find("Canvas"));

    private void Fill(int flavour) => (Flav.Picture.Sprite, Color1!.Picture.Sprite) = (Coler[flavour], Drops[flavour]);

    private void AllowChoice(bool allowed) => Array.ForEach(FlavourAll, bottle => bottle.Button.Enabled = allowed);

    private Routine ColorJump()
    {
        foreach (var bottle in FlavourAll)
        {
            bottle.MoveLocalY(-0.45f, 0.5f, Ease.InOutBounce);
            yield return Wait.Seconds(0.5f);
            WooshSound.Play();
        }

        Text1.MoveY(2.24f, 1, Ease.InOutBack);
        AllowChoice(true);
    }

    private Routine BottleBahir()
    {
        yield return Wait.Seconds(0.5f);
        // The last bottle leaves first. The pan is called 1.9 seconds after the choice: 0.5 and
        // then seven times 0.2.
        for (var i = FlavourAll.Length - 1; i >= 0; i--)
        {
            yield return Wait.Seconds(0.2f);
            FlavourAll[i].MoveLocalX(-10, 0.5f, Ease.InBack);
            WooshSound.Play();
        }

        Text1.Destroy();
        BringThePan(panDelay: 0.5f, bottleDelay: 1.5f);
    }

    private void BringThePan(float panDelay, float bottleDelay)
    {
        // Takes off the tint that FlavMixingLayout gave the backdrop for the choosing.
        Bg.Picture.Color = Color.White;
        Frypan.JumpTo(0, -0.59f, 2, 1, delay: panDelay);
        Flav.MoveX(4, 1, Ease.InOutBack, bottleDelay);
    }
}
