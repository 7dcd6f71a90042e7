/*
 * Takes in the make-up dropped on the bowl and starts the step that belongs to it. A trigger hit
 * looks up the item's tag in Arrivals, then Arrive lays the item down and branches on the tag's
 * last letter: L brings out the knife and its hand, N starts Pour, K brings out the scraper. The
 * colour number indexes the arrays here and those of CosmeticSlimeScript. Pour marks its polish
 * done; cutting and scraping are finished elsewhere.
 */
namespace Gloop.Game;

/// <summary>The cosmetic slime's bowl: gives each of the twelve things its place, and pours the nail polish.</summary>
public sealed class CosmeticCol : Component
{
    private const float Tilt = 101.28f;

    /// <summary>
    /// Colours 0 to 3 are purple, red, yellow and blue. The left-hand pair, 0 and 2, turn by -Tilt
    /// and the right-hand pair by Tilt; the kits have no angle and are not turned.
    /// </summary>
    private static readonly Dictionary<string, Arrival> Arrivals = new()
    {
        ["PurpleL"] = new(0, -1.01f, 0.96f, -Tilt),
        ["RedL"] = new(1, 2.18f, 0.77f, Tilt),
        ["YellowL"] = new(2, -1.4f, -0.67f, -Tilt),
        ["BlueL"] = new(3, 2.18f, -0.72f, Tilt),
        ["PurpleN"] = new(0, -1.01f, 0.96f, -Tilt),
        ["RedN"] = new(1, 2.18f, 0.77f, Tilt),
        ["YellowN"] = new(2, -0.95f, -0.67f, -Tilt),
        ["BlueN"] = new(3, 2.05f, -0.72f, Tilt),
        ["PurpleK"] = new(0, -0.44f, 1.21f),
        ["RedK"] = new(1, 1.14f, 1.11f),
        ["YellowK"] = new(2, -0.48f, -0.58f),
        ["BlueK"] = new(3, 1.2f, -0.69f),
    };

    public required Node[] Knifesss { get; init; }

    public required Node[] NailPoslishLayer { get; init; }

    public required Node[] KitTool { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Arrivals.TryGetValue(other.Node.Tag, out var arrival))
        {
            Run(Arrive(other.Node, arrival));
        }
    }

    private static void MarkPoured(CosmeticSlimeScript script, int colour)
    {
        // The polish flags start with red, so purple (0) sets JJ and red (1) sets II.
        switch (colour)
        {
            case 0:
                script.JJ = true;
                break;
            case 1:
                Log.Write(script.II = true);
                break;
            case 2:
                Log.Write(script.KK = true);
                break;
            default:
                Log.Write(script.LL = true);
                break;
        }
    }

    private Routine Arrive(Node item, Arrival arrival)
    {
        var (kind, colour) = (item.Tag[^1], arrival.Colour);
        Ingredient.TakeOver<DragCosmetic>(item);
        // Out of its tray, the item no longer depends on a panel that Btns switches off when
        // another tray is opened.
        item.PutUnder(null);
        item.JumpTo(arrival.X, arrival.Y, 0.5f, 0.5f);
        if (arrival.Angle is { } angle)
        {
            item.TurnTo(angle, 0.5f);
        }

        // The jump takes half a second, so a lipstick gets its knife 0.2 seconds before it lands.
        yield return Wait.Seconds(kind == 'L' ? 0.3f : 0.5f);
        switch (kind)
        {
            case 'L':
                Knifesss[colour].Active = true;
                Find<CosmeticSlimeScript>().Hands[colour].Active = true;
                break;
            case 'N':
                Run(Pour(item, colour));
                break;
            default:
                KitTool[colour].Active = true;
                break;
        }
    }

    private Routine Pour(Node bottle, int colour)
    {
        // Child 0 is the cap and child 1 the stream, in the order AddPolish adds them.
        bottle.Child(0).Picture.Enabled = false;
        bottle.Child(1).Pour();
        NailPoslishLayer[colour].FadeTo(1, 3, delay: 0.5f);
        yield return Wait.Seconds(2);

        var script = Find<CosmeticSlimeScript>();
        bottle.Child(1).Speaker.Pause();
        script.Layers[colour].FadeTo(0.3f, 2);
        NailPoslishLayer[colour].FadeTo(0.4f, 3, delay: 0.5f);
        bottle.Destroy();
        MarkPoured(script, colour);
        Praise.RandomVoice();
    }

    private sealed record Arrival(int Colour, float X, float Y, float? Angle = null);
}
