/*
 * Scrapes one make-up kit. Each matching crumb that touches the tip raises its colour's count in
 * CosmeticSlimeScript; a hit before the 96th removes the crumb, puffs dust and strengthens the
 * powder on the slime. The 96th sets the kit's flag and destroys the kit, along with the scraper
 * and tip that hang under it. DragCosmetic switches the tip on at a press and off at the release.
 */
namespace Gloop.Game;

/// <summary>The tip of a scraper: knocks crumbs out of its own kit until that is used up.</summary>
public sealed class Kitcol : Component
{
    public static readonly string[] ToolTags = ["Tool", "Tool1", "Tool2", "Tool3"];
    public static readonly string[] CrumbTags = ["U0", "U1", "U2", "U3"];

    private const int HitsNeeded = 96;

    public required Emitter[] Allpart { get; init; }

    public required Speaker ScratchSound { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        // The node must carry one of ToolTags, or the index is -1 and the lookup below throws.
        var kit = Array.IndexOf(ToolTags, Node.Tag);
        if (other.Node.Tag != CrumbTags[kit])
        {
            return;
        }

        var script = Find<CosmeticSlimeScript>();
        var hits = kit switch { 0 => ++script.A, 1 => ++script.B, 2 => ++script.C, _ => ++script.D };
        if (hits < HitsNeeded)
        {
            ScratchSound.PlayIfSilent();
            Allpart[kit].Play();
            if (script.KitLayers[kit].Picture is { Alpha: < 1 } layer)
            {
                // The 95 hits before the last add up to 0.475, or 0.95 for purple, as long as the
                // layer stays below 1.
                layer.Color = Color.White.WithAlpha(layer.Alpha + (kit == 0 ? 0.01f : 0.005f));
            }

            other.Node.Destroy();
        }
        else if (hits == HitsNeeded)
        {
            // Reached once for each kit: a later hit gives 97 or more and matches neither branch.
            MarkScraped(script, kit);
            script.kits[kit].Destroy();
            ScratchSound.Pause();
            Praise.RandomVoice();
        }
    }

    private static void MarkScraped(CosmeticSlimeScript script, int kit)
    {
        switch (kit)
        {
            case 0:
                Log.Write(script.EE = true);
                break;
            case 1:
                script.FF = true;
                break;
            case 2:
                script.GG = true;
                break;
            default:
                script.HH = true;
                break;
        }
    }
}
