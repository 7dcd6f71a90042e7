/*
 * Accepts listed products that touch the cart: each fills the slot of its place in the list, and
 * its list entry goes off. OnStep sees the fourth, shows WorkDonePt and three seconds later the
 * next button.
 */
namespace Gloop.Game;

/// <summary>The cart. Its first four children show what is in it.</summary>
public sealed class ShopDetection : Component
{
    /// <summary>Products accepted.</summary>
    public int nextscenecounter { get; private set; }

    public required Node NextBt { get; init; }

    public required Node WorkDonePt { get; init; }

    public void nextload()
    {
        NextBt.Active = true;
        vornel.very_good();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        vornel.click();
        var product = other.Node;
        if (ShoppingManager.PlaceOf(product) is >= 0 and var place)
        {
            product.Remove<Drag>();
            // A product already in the cart must not enter again and be counted twice.
            other.Enabled = false;
            (Node.Child(place).Picture.Sprite, Node.Child(place).Active) = (product.Picture.Sprite, true);
            product.Picture.Enabled = false;
            Find("ShopManager").Get<ShoppingManager>().GridItems[place].Active = false;
            Node.Collider.Enabled = false;
            nextscenecounter++;
            Find("starParticles").Emitter.Play();
        }
    }

    protected override void OnStep()
    {
        if (nextscenecounter == ShoppingManager.ListLength)
        {
            Log.Write("Done");
            WorkDonePt.Active = true;
            After(3, nextload);
            // Back to 0, or each later step would start another nextload.
            nextscenecounter = 0;
        }
    }
}
