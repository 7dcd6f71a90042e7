/*
 * Lets the player pick a kind of make-up and then its colour. Btn hides the kind buttons and opens
 * the panel of the chosen kind; a colour button then goes through Choose, which stores the colour
 * in GameManager, closes that panel and sends the item in. The colour method dresses the node that
 * Choose returns. Slots 0 to 2 index both AllPanel and Objsss, while Btn counts its kinds from 1.
 */
namespace Gloop.Game;

/// <summary>Runs the make-up slime's choices: one kind of make-up, in one colour. Arrays of three go kit, lipstick, nail polish.</summary>
public sealed class Makeupslime : Component
{
    /// <summary>Its children are the buttons of the three kinds.</summary>
    public required Node BtnsObj { get; init; }

    public required Node[] AllPanel { get; init; }

    public required Node[] Objsss { get; init; }

    public required Sprite[] Kitssss { get; init; }

    public required Sprite[] Kitsurface { get; init; }

    public required Sprite[] Lipss { get; init; }

    public required Sprite[] LipssDown { get; init; }

    public required Sprite[] Nialsss { get; init; }

    public required Sprite[] Nialsurface { get; init; }

    public required Node LipstickSurface { get; init; }

    /// <summary>
    /// Select 2 opens AllPanel[1] and closes the other two, but an item once shown stays active
    /// because of the |=. Outside 1 to 3 the loop does nothing, yet the buttons are still hidden.
    /// </summary>
    public void Btn(int Select)
    {
        for (var kind = 1; kind <= 3 && Select is >= 1 and <= 3; kind++)
        {
            AllPanel[kind - 1].Active = kind == Select;
            Objsss[kind - 1].Active |= kind == Select;
        }

        BtnsObj.Active = false;
        if (TryFind("PANEL") is { } panel)
        {
            Run(AutoScroll(panel.Get<ScrollView>(), 1, 0, 2));
        }

        vornel.click();
    }

    public Routine AutoScroll(ScrollView srollRect, float startPosition, float endPosition, float duration)
    {
        After(0.5f, () => Log.Write("L"));
        return Pickers.AutoScroll(srollRect, startPosition, endPosition, duration);
    }

    public void KitBtns(int Select) => Choose(0, Select).Child(0).Picture.Sprite = Kitssss[Select];

    public void LipBtns(int Select)
    {
        var lipstick = Choose(1, Select);
        (lipstick.Picture.Sprite, lipstick.Child(0).Picture.Sprite) = (Lipss[Select], LipssDown[Select]);
    }

    public void NailBtns(int Select) => Choose(2, Select).Picture.Sprite = Nialsss[Select];

    public void Next() => Load(9);

    protected override void OnStart()
    {
        GameManager.Instance.Makeupint = 0;
        foreach (var button in BtnsObj.Children)
        {
            button.MoveLocalX(4.1f, 1, Ease.InOutBack);
        }

        Banners.ShowUnlessOff();
    }

    protected override void OnStep() => Exits.OnBackKey(14);

    /// <summary>
    /// Makeupint is written here because StopMakeUp builds the mixture's name from it. The node is
    /// returned so that the caller can set its sprite.
    /// </summary>
    private Node Choose(int slot, int colour)
    {
        GameManager.Instance.Makeupint = GameManager.Instance.ColorVal = colour;
        AllPanel[slot].Active = false;
        Objsss[slot].JumpTo(3.3f, 0, 2, 0.5f);
        vornel.click();
        return Objsss[slot];
    }
}
