/*
 * Takes a product that reaches the scanner out of the player's hands: it goes into the bag, the
 * search panel returns, and either the next product moves to the counter or the receipt is
 * stretched out. CashRegM.AddTobill gives the product its Drag beforehand.
 */
namespace Gloop.Game;

/// <summary>The checkout's scanner.</summary>
public sealed class CashRItemDetection : Component
{
    private static readonly Vector3 InTheBag = new(-7.3f, -2.09f, 0);

    public required Node SearchField { get; init; }

    public required Node Indicator { get; init; }

    public required Node NextBt { get; init; }

    public void RecipteInvo() => Find("RECIETEBILLTXT").Label.Enabled = Indicator.Active = NextBt.Active = true;

    protected override void OnTriggerEnter(Collider other)
    {
        vornel.click();
        Find("glitter4").Emitter.Play();
        var place = ShoppingManager.PlaceOf(other.Node);
        if (place < 0)
        {
            return;
        }

        other.Node.Remove<Drag>();
        other.Node.Position = InTheBag;
        SearchField.Active = true;
        Find("CashRegIndi").Picture.Enabled = false;
        // The station's second child is the lamp, lit from the first product on.
        if (place == 0)
        {
            Node.Parent!.Child(1).Active = true;
        }

        if (place < ShoppingManager.ListLength - 1)
        {
            CashRegM.instance!.BringToCounter(place + 1);
        }
        else
        {
            Find("RECIETE").ScaleY(0.25f, 1.2f, Ease.Linear);
            After(0.9f, RecipteInvo);
        }
    }
}
