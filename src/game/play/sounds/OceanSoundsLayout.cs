/*
 * Lays out four sea pictures as buttons, each with a looping sound and a marker. OceanSound ties
 * them together by index: tag "U2" goes with marker "B2" and the third name in Loops, so these
 * must stay in step.
 */
namespace Gloop.Game;

public sealed class OceanSoundsLayout : Layout, IHasTile
{
    public override string Name => "OceanSounds";

    public Tile Tile => new("ocean-sounds", Shelf.Toys, SceneName: Name) { Picture = "sounds/tile-ocean-sounds" };

    public override void Build(Node scene)
    {
        scene.AddBackdrop("sounds/beach");
        scene.AddHome();
        scene.Add("Back").With(new OnkeyBack());
        scene.AddLabel("Title", "Listen to the sea", 0.42f).At(0, 2.1f);
        foreach (var (index, name) in ((string[])["waves", "gulls", "whale", "dolphin"]).Index())
        {
            var place = new Vector2((index - 1.5f) * 2.3f, -0.45f);
            scene.AddSound(OceanSound.Loops[index], $"sounds/{name}");
            // Hidden at first; OceanSound turns its picture on while the loop plays.
            var marker = scene.Add($"B{index}", "sounds/playing").At(place).Off<Picture>().Animated(Clips.Pulse(), running: true);
            scene.Add(name, $"sounds/{name}").At(place).Tagged($"U{index}").Touchable().With(new Button(), new OceanSound())
                .Animated(Clips.Rock(3, 2.4f + (index * 0.3f)), running: true);
        }
    }
}
