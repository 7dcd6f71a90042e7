/*
 * Sets up the playroom, where JelloMain is given a jelly copied from a template, and the three
 * buttons reach it through Btn with 1, 2 or 3.
 */
namespace Gloop.Game;

public sealed class PopPlayLayout : Layout
{
    public override string Name => "PopPlay";

    public override void Build(Node scene)
    {
        scene.AddBackdrop("kit/playroom.sky");
        scene.AddJellyPen(floor: -2.6f);
        scene.Add("ToyBox", "pop/toy-box", Orders.Tool + 1).At(3.3f, -1.65f)
            .Add("Opening").With(new Box(0.8f, 0.8f) { IsFlat = true, IsTrigger = true }, new Jellycol());

        var template = new Node("Templates").AddJelly("Jelly", "pop/jelly", 2.5f).At(-1.6f, 1.6f);
        template.Add("JelloEye", "pop/eyes-0").Scaled(0.64f);
        var jellies = new Node[] { null!, template };
        var main = scene.Add("JelloMain").With(new JellyMainObj()).Attach(new JelloMain { JelloObj = jellies, Eyes = PopCreamLayout.Eyes });
        // JelloMain already holds this array, so filling slot 0 reaches it too. The copy is taken
        // after the template has its eyes and its place.
        jellies[0] = template.Copy();

        scene.AddHome(() => main.Btn(1));
        scene.AddButton("again", "kit/button-again", () => main.Btn(3)).At(4.22f, 2.64f).Scaled(0.88f).With(new Overlay());
        scene.AddButton("rate", "kit/button-rate", () => main.Btn(2)).At(3.2f, 2.64f).Scaled(0.88f).With(new Overlay()).Active = Browser.HasStorePage;
    }
}
