/*
 * Sets out the hand-print scene and joins its two scripts: handScript handles leaving, and
 * EatScript2 moves the next button and plays the corner in after enough taps.
 */
namespace Gloop.Game;

public sealed class HandPokingLayout : Layout
{
    public override string Name => "HandPoking";

    public override void Build(Node scene)
    {
        scene.AddPraise();
        scene.AddBackdrop("play/mat.mint");
        var looks = SlimeLooks.ByColorVal(PlayKind.HandPrints);
        // Both arrays come from looks in the same order, because ColorVal indexes the two alike.
        var script = scene.Add("HandPrints").Attach(new handScript
        {
            Layers = looks.Drawn("kit/slime-puddle"),
            handsprefab = [.. looks.Select(PlaySets.HandPrint)],
        });
        var next = scene.AddNext("next", script.N);
        var prints = scene.AddPrintSet(looks[0], slimeName: "Flav").Child("Flav").Get<EatScript2>();
        (prints.next, prints.home) = (next, scene.AddPlayCorner(() => script.Btn(1), script.N));
    }
}
