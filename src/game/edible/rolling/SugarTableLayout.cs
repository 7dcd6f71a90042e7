/*
 * Lays out the board, its dusting still transparent, and a bag that waits for a tap.
 * Sugarmixing.ClickSugar then starts the bag's clip, in which Sprinkle works out place and angle
 * from t alone. The end of the clip calls StopSugar and BringNext.
 */
namespace Gloop.Game;

public sealed class SugarTableLayout : Layout
{
    private const float Seconds = 5;
    private static readonly Vector2 BagPlace = new(3.3f, 0.2f);
    private static readonly Vector2 BoardPlace = new(-0.9f, -0.35f);

    public override string Name => "3.Bailna";

    public override void Build(Node scene)
    {
        scene.SetTable("edible/table.violet");
        var board = scene.Add("Board", "edible/board", Orders.Cloth).At(BoardPlace);
        var dust = board.Add("Dust", "edible/sugar-dust").Transparent();
        scene.Add("slime-1", $"kit/slime.{Cooking.ChosenColour}").At(BoardPlace.X, 6).Wide(3.2f);
        var bag = scene.Add("Sugar", "edible/sugar", Orders.Tool).At(BagPlace);
        // Pours for 4.3 seconds, just short of the moment when the bag begins to leave, 0.88 of 5
        // seconds or 4.4.
        var stream = bag.AddSprinkle("Stream", [Color.White], board, seconds: Seconds - 0.7f).At(0, 0.7f);
        (stream.Emitter.Scatter, stream.Speaker.Loops) = (1.6f, true);
        scene.AddCue("Hand", shown: true, width: 2.6f).At(BagPlace);
        var table = scene.Add("SugarTable").Attach(new Sugarmixing { SuagarInTable = dust, MainSugar = bag, SugarLayer = "edible/sugar-open" });
        var stop = bag.Attach(new MixingStop());
        bag.Animated(new Clip(Seconds, Sprinkle).AtEnd(stop.StopSugar).AtEnd(Cooking.BringNext)).OnClick(table.ClickSugar);
        scene.AddNext("next", table.Next);
    }

    /// <summary>Over the board, to and fro with a shake, and away.</summary>
    private static void Sprinkle(Node bag, float t)
    {
        // The bag has arrived after a ninth of the clip, about 0.56 seconds. Both inputs run
        // outside 0 to 1, so Ease.At has to hold its end values there.
        var (arrived, gone) = (Ease.OutQuad.At(t * 9), Ease.InBack.At((t - 0.88f) / 0.12f));
        // Two full swings between x -1.7 and 1.3, with twenty small shakes on top.
        var overBoard = new Vector2(-0.2f + (1.5f * float.CosPi(4 * t)), 1.9f + (0.1f * float.SinPi(40 * t)));
        bag.At(Vector2.Lerp(BagPlace, overBoard, arrived) + new Vector2(gone * 6, 0)).Turned(arrived * (115 + (7 * float.SinPi(40 * t))));
    }
}
