namespace Gloop.Game;

public sealed class SuperSlimeLayout : Layout
{
    private const int InRow = 4;

    /// <summary>The bowls are drawn smaller than elsewhere, so that three rows of them stand apart under the title.</summary>
    private const float BowlScale = 0.84f;

    /// <summary>Bowl n is slime n of the playground, which the pick opens.</summary>
    private static readonly string[] Slimes = PlaygroundToys.Looks;

    public override string Name => PlayScenes.SuperSlime;

    public override void Build(Node scene)
    {
        scene.AddPraise();
        scene.AddBackdrop("play/mat.sky");
        scene.AddTitle("Super slime");
        SuperSlimeSelection shelf = null!;
        List<Node> bowls = [], locks = [];
        foreach (var (index, slime) in Slimes.Index())
        {
            var bowl = scene.Add($"Bowl{index}", $"jars/bowlful.{slime}").At(-3.15f + (index % InRow * 2.1f), 1.2f - (index / InRow * 1.65f)).Scaled(BowlScale);
            bowls.Add(bowl.OnClick(() => shelf.Btn(index)));
            if (index >= SuperSlimeSelection.FreeBowls)
            {
                var veil = bowl.Off<Button>().Add("Lock", "jars/bowl-cover");
                veil.Add("Padlock", "kit/lock").Wide(0.6f);
                locks.Add(veil);
            }
        }

        shelf = scene.Add("Shelf").Attach(new SuperSlimeSelection { Items = [.. bowls], Locks = [.. locks] });
        scene.AddHome(shelf.H);
    }
}
