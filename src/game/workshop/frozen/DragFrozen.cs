/*
 * Adapts the borax drag tool to the frozen scene by choosing a tool row per node: the spoon keeps
 * the base row, and the kneading hands get one that stirs the slime.
 */
namespace Gloop.Game;

/// <summary>The frozen slime's drag tool. Its spoon is the base slime's; its hands are told by their tag.</summary>
public sealed class DragFrozen : DragBorax
{
    protected override string MixtureName => "Mixing";

    protected override Ease SwirlEase => Ease.Linear;

    protected override ToolRow? RowFor(string name)
    {
        var rest = RestSlime + (() => Node.Animation.Enabled = false);
        // Ingredients are neither named "spoon" nor tagged "Player", so they get null here.
        return name == "spoon" ? base.RowFor(name) : Node.Tag != "Player" ? null : new()
        {
            Box = KneadingBox,
            Moving = () =>
            {
                StirSlime(HideTheLayers);
                Node.Animation.Enabled = true;
            },
            Still = rest,
            Release = rest + (() => Find<FrozenMixingScript>().checkup = true),
        };
    }

    /// <summary>
    /// CheckAni makes repeated calls harmless: the layers are hidden once, until ArmTheHandAgain
    /// clears the flag for the second knead.
    /// </summary>
    private static void HideTheLayers()
    {
        if (Find<FrozenMixingScript>() is { CheckAni: false } script)
        {
            Array.ForEach(Find<FrozenBowlCol>().Initems, layer => layer.Picture.Enabled = false);
            script.CheckAni = true;
        }
    }
}
