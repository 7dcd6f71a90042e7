/*
 * Lays out the pouring table and, over it, a scrolling shelf with one jar for each entry of
 * Jars.Slimes. Everything for the pour is built up front, hidden, empty or dressed as the first
 * slime, because the pick is applied only when SlimehandStretch starts. That component finds most
 * nodes by name, so the names given here have to match its Find calls. The sprite arrays, the
 * streams and the shelf jars all keep the order of Jars.Slimes, and the index is what a tap passes
 * on.
 */
namespace Gloop.Game;

/// <summary>Holds both the shelf of jars and the table on which one is poured; its controller shows one or the other.</summary>
public sealed class JarShelfLayout : Layout
{
    private const int JarsOnTopShelf = 5;
    private const float Pitch = 1.84f;
    private const float Margin = 0.45f;

    public override string Name => "SlimeHandUpdate";

    public override void Build(Node scene)
    {
        var slimes = Jars.Slimes;
        scene.AddPraise();
        scene.AddBackdrop("jars/pantry");
        var glow = scene.Add("Glow", "jars/rays").At(0, -0.6f).Animated(new(24, (rays, t) => rays.Angle = 360 * t, Loops: true), running: true).Inactive();
        // The first slime only fills the pictures for now; Reveal puts in the sprites of the
        // picked one.
        var poured = scene.AddPouredSet(slimes[0]);
        // The puddle starts at scale zero so that JarDone can grow it while the jar empties.
        poured.Child("SlimeDown").Scaled(0).With(new Fire { Flame = "jars/flame", Order = 1 });
        // The strand burns low down only, well below the hand that pulls it.
        poured.Child("SlimeLong").With(new Fire { Flame = "jars/flame", Order = 3, Flames = 4, Spread = new(0.12f, 0.22f), Around = new(0.5f, 0.3f) });
        SetOutTheJar(scene, slimes, poured.Add("Landing").At(-0.3f, -1.45f));
        // Stays without a picture until Reveal gives it the name of the picked slime.
        scene.Add("Text", null).At(-2.6f, 1.5f);

        var shelf = scene.Add("Jars").Attach(new SlimehandStretch
        {
            SlimeIn = slimes.Drawn("jars/contents"),
            SlimeText = [.. slimes.Select(Jars.NameOf)],
            SlimeDownnnn = slimes.Drawn("kit/slime-puddle"),
            SlimeLongg = slimes.Drawn("kit/slime-strand"),
            hath = poured.Child("hath").Inactive(),
            Glowwwww = glow,
        });
        scene.AddHome(shelf.Ho);
        // JarDone's last step, jarBahir, moves the buttons to this same x, so the two numbers have
        // to change together.
        scene.AddEndButtons(arrivesAt: 10.45f, shelf.BtnA);
        scene.AddTitle("Pick a jar!").Name = "TextSlime";
        SetOutTheShelf(scene, slimes, shelf.Btn);

        // The stretch scene comes back here with the music paused.
        shelf.Node.With(new Cue(() => true, () => Music.Speaker.PlayIfSilent()));
    }

    private static void SetOutTheJar(Node scene, Palette[] slimes, Node landing)
    {
        var jar = scene.Add("JarPlace", null, Orders.Tool).AddJar("jar", slimes[0], contents: "Slime", cap: "Cap").At(Table.Wings, -0.6f);
        jar.Child("Slime").MaskedBy(0);
        // The slime in the jar is drawn through this box, and JarDone slides the box upwards to
        // empty the jar.
        jar.AddBoxMask("Mask", 4, 2.3f, group: 0).At(0, -0.2f);
        foreach (var (index, slime) in slimes.Index())
        {
            // Each slime gets its own stream, and the index in the name is how JarDone finds the
            // one to pour.
            jar.AddStream($"P{index}", slime.Main, landing, "kit/pour-thick", width: 0.5f, seconds: 3.4f).At(-0.5f, 1.2f);
        }
    }

    private static void SetOutTheShelf(Node scene, Palette[] slimes, Action<int> pick)
    {
        // Five jars at 1.84 and two margins of 0.45 make 10.1, a little more than the 9.6 of the
        // view, so the shelf scrolls by 0.5.
        var length = (JarsOnTopShelf * Pitch) + (2 * Margin);
        var content = scene.Add("Canvas").At(0, -0.4f).With(new Overlay()).AddScrollView("PANEL", new(9.6f, 5), new(length, 5)).Content;
        foreach (var y in (float[])[-2.2f, -4.6f])
        {
            var plank = content.Add("Plank", "jars/plank").At(length / 2, y).Picture;
            (plank.Size, plank.Border) = (new(length - 0.2f, 0.7f), 0.3f);
        }

        foreach (var (index, slime) in slimes.Index())
        {
            // The lower row starts half a pitch further in, so its jars stand between those above:
            // jar 0 is at 0.45 + 0.5 * 1.84 = 1.37 and jar 5 at 0.45 + 1.84 = 2.29.
            var (place, y) = index < JarsOnTopShelf ? (index + 0.5f, -1.12f) : (index - JarsOnTopShelf + 1, -3.52f);
            var jar = content.AddJar($"Jar{index}", slime).Scaled(0.62f).At(Margin + (place * Pitch), y).Touchable(2.9f, 3.6f, 0, -0.3f).OnClick(() => pick(index));
            jar.Add("Name", Jars.NameOf(slime)).At(0, -1.7f).Scaled(0.78f);
        }

    }
}
