/*
 * Counts the dashes that the blades touch and shows a paper shape once its outline is used up.
 * Each hit destroys the piece and raises A or B on ConeCutting, according to the tag. A full count
 * sets NewA or NewB, and ConeCutting ends the cutting when it sees both.
 */
namespace Gloop.Game;

/// <summary>The blades, which cut each piece of an outline that they meet.</summary>
public sealed class CutterCol : Component
{
    public const int FirstOutlinePieces = 31;
    public const int SecondOutlinePieces = 32;
    public const int CoveringParts = 5;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node is not { Tag: "Piece" or "Piece1" } piece)
        {
            return;
        }

        var cutting = Find<ConeCutting>();
        Find("CutSound").Speaker.PlayIfSilent();
        piece.Destroy();
        // The counter rises inside the test, so equality holds at the 31st piece and the shape is
        // revealed at that one.
        if (piece.Tag == "Piece" && ++cutting.A == FirstOutlinePieces)
        {
            cutting.NewA = true;
            Reveal("Shape1", "Shapedot1");
        }
        else if (piece.Tag == "Piece1" && ++cutting.B == SecondOutlinePieces)
        {
            cutting.NewB = true;
            Reveal("Shape2", "Shapedot2");
        }
    }

    private static void Reveal(string name, string outline)
    {
        Find(outline).Destroy();
        var shape = Find(name);
        shape.Bounce();
        vornel.hit(shape);
        shape.Picture.Enabled = true;
        vornel.click();
        for (var part = 0; part < CoveringParts; part++)
        {
            shape.Child(part).Destroy();
        }
    }
}
