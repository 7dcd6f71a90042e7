/*
 * Builds the menu scene as a strip of tiles, then attaches the ActivitySelection that answers most
 * of them. On start that component shows, hides or destroys entries according to the recipe flags,
 * so the layout only sets out the candidates.
 */
namespace Gloop.Game;

public sealed class ActivitySelectionLayout : Layout
{
    private static readonly Vector2 StripPlace = new(0, -0.28f);
    private static readonly Vector2 StripScale = new(0.95f);

    public override string Name => PlayScenes.Menu;

    public override void Build(Node scene)
    {
        scene.SetTable("play/mat.pink");
        scene.AddTitle("Let's play!");
        var slime = SlimeLooks.Made;
        var items = scene.Add("Items").At(StripPlace).Scaled(StripScale.X).With(new TileRows());
        // The tiles' actions capture this variable rather than its value, so they reach the
        // controller assigned at the end of Build.
        ActivitySelection menu = null!;

        // An entry whose scene is missing stays empty, and takes no room.
        Node Entry(string name, string button, string leadsTo, PlayTile tile, Action? pick = null)
        {
            // Added even when the scene is missing, because the controller switches these nodes
            // without a null check.
            var entry = items.Add(name);
            if (Scene.Has(leadsTo))
            {
                entry.AddTile(button, tile, pick ?? (() => Load(leadsTo)));
            }

            return entry;
        }

        // With an action given, the scene name only decides whether the tile appears; this tap
        // goes through Level1 and Level to Exits.Route(7).
        var stretch = Entry("Stretch", "icon-stretch", "SMScene10Stratch", PlayTile.Stretch(slime), () => menu.Level1(1));
        Entry("Dots", "icon-dots", "Dotsplaying", PlayTile.Poke(slime), () => menu.Level(2));
        var prints = Entry("Prints", "icon-prints", "HandPoking", PlayTile.Prints(slime), () => menu.Level(3));
        // ActivitySelection looks up the name "BubbleScene" to destroy this entry for the floral
        // slime.
        var bubble = Entry("BubbleScene", "icon-bubble", "BubbleBlowing", PlayTile.Bubble(slime));
        var magnet = Entry("Magnet", "icon-magnet", "MagnetScene", PlayTile.Magnet(slime), () => menu.Level(5));
        var melon = Entry("Watermelon", "icon-watermelon", "WatermelonPlay", PlayTile.Of("Watermelon", "green", "play/melon"));
        // MiniGame finds "icon-mini-game" by name to disable its button before it waits.
        var candy = Entry("MiniGameCandy", "icon-mini-game", "CandyToppings", PlayTile.Of("Candy", "orange", "play/candy"), () => menu.Run(menu.MiniGame()));
        Entry("SuperSlime", "icon-super-slime", PlayScenes.SuperSlime, PlayTile.SuperSlime(), () => menu.SimulationScene());

        menu = scene.Add("Menu").Attach(new ActivitySelection
        {
            OneActivity = [stretch, bubble],
            Items = items,
            MagnetBubble = [magnet.Inactive(), bubble],
            Psts = [StripPlace, StripScale],
            Watermelon = melon.Inactive(),
            RemainActivities = [prints, bubble],
            MiniGameCandy = candy.Inactive(),
        });
    }
}
