namespace Gloop.Game;

/// <summary>Runs the pop slime's last scene: four bags fill four cells, then the jelly gets its eyes.</summary>
public sealed class PopFinal : Component
{
    /// <summary>The cutoff at which nothing of a cell shows yet.</summary>
    public const float Empty = 0.331f;

    public required Node[] Pops { get; init; }

    /// <summary>The piping bags.</summary>
    public required Node[] Begs { get; init; }

    public required Mask MaskNew { get; init; }

    /// <summary>The eyes to choose from.</summary>
    public required Sprite[] Emojissss { get; init; }

    /// <summary>The jelly's eyes, and the panel they are chosen on.</summary>
    public required Node[] EmojiItems { get; init; }

    public required Node popObj { get; init; }

    public void Ist()
    {
        HandOver(0);
        Pops[0].Child(0).Picture.Masking = Masking.None;
    }

    public void Second() => HandOver(1);

    public void Third() => HandOver(2);

    public void Fourth()
    {
        Finish(3);
        Find("CreamSound").Speaker.Pause();
        vornel.particles_1();
        vornel.fantastic();
        (EmojiItems[0].Active, EmojiItems[1].Active) = (true, true);
    }

    public void Emojiselect(int Select)
    {
        GameManager.Instance.JelloEye = Select;
        vornel.click();
        (EmojiItems[0].Picture.Enabled, EmojiItems[0].Picture.Sprite) = (true, Emojissss[Select]);
        if (popObj.LocalScale.Z == 1)
        {
            popObj.PunchScale(new Vector3(0.3f, 0.3f, 0.1f), 1, vibrato: 2, ease: Ease.Linear);
        }

        Find("next").MoveX(1.69f, 1, Ease.Linear);
        popObj.TurnTo(0, 0, delay: 0.2f);
    }

    public void Next() => Exits.Route(20);

    protected override void OnStep() => Exits.OnBackKey(14);

    private void Finish(int cell)
    {
        Begs[cell].Destroy();
        Pops[cell].Picture.Masking = Masking.None;
    }

    private void HandOver(int cell)
    {
        Finish(cell);
        Begs[cell + 1].Active = true;
        Pops[cell + 1].Picture.Enabled = true;
        MaskNew.Cutoff = Empty;
    }
}
