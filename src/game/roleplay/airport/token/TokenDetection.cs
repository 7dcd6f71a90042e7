/*
 * Catches the node tagged Shop1, ends its dragging, puts it in the place PlaceFor gives for the
 * current traveller and lets TokenManager show the way on.
 */
namespace Gloop.Game;

/// <summary>The slot of the traveller's token holder.</summary>
public sealed class TokenDetection : Component
{
    /// <summary>
    /// TokenLayout hangs the holders by these same places, so token and holder stay aligned.
    /// </summary>
    public static Vector2 PlaceFor(int traveller) => traveller == TokenManager.OddTraveller ? new(1.505f, -0.475f) : new(1.175f, -0.79f);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != "Shop1")
        {
            return;
        }

        var (token, machine) = (other.Node, TokenManager.instance!);
        Ingredient.Retire<Drag>(token);
        token.Picture.Order = token.Child(0).Picture.Order = machine.PrevSelectedChar == TokenManager.OddTraveller ? 5 : 2;
        token.Position = new(PlaceFor(machine.PrevSelectedChar), 0);
        machine.NextOn();
    }
}
