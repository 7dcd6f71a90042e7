/*
 * Sets out a slime that two hands knead while a finger rests on it. DownSlime runs the slime's
 * Knead clip and the bar during the press and halts both on release, so the bar counts only the
 * time held. When the bar's clip ends, MixingStop.StopSlimeMix closes the scene and brings the
 * next button.
 */
namespace Gloop.Game;

public sealed class KneadingLayout : Layout
{
    private static readonly Vector2 Middle = new(0, -0.2f);

    public override string Name => "Kneading";

    public override void Build(Node scene)
    {
        scene.SetTable("edible/table.sky").With(new BackKey());
        scene.Add("Board", "edible/board", Orders.Cloth).At(0, 0.05f).Wide(6.2f).Add("Dust", "edible/sugar-dust").Wide(5.4f);
        scene.AddSound("SLIME2", "kit/knead");
        var slime = scene.Add("Slime").At(Middle).Touchable(4.6f, 3.8f);
        slime.Add("Body", "kit/slime.pink");
        slime.Add("LeftHand", "kit/hand-open", Orders.Tool).Picture.FlipX = true;
        slime.Add("RightHand", "kit/hand-open", Orders.Tool);
        // The hands get no place above, as Knead alone positions them; rewinding the clip gives
        // the slime its resting pose.
        slime.Animated(new(0.9f, Knead, Loops: true)).Animation.Rewind();
        for (var puff = 1; puff <= 3; puff++)
        {
            // The puffs stand at x -1.6, 0 and 1.6, the middle one lower.
            scene.AddSteam($"Smoke{puff}", seconds: 1.5f, width: 0.4f).At((puff - 2) * 1.6f, puff == 2 ? -1.7f : -1);
        }

        scene.AddCue("Hand1", shown: true).At(Middle.X, Middle.Y - 0.4f);
        // Must sit on the slime itself, because StopSlimeMix switches off the collider and
        // animation of its own node.
        var stop = slime.Attach(new MixingStop());
        slime.With(new DownSlime { Bar = scene.AddTimedBar("Bar", stop.StopSlimeMix).At(0, -2.55f) });
        scene.AddNext("next", Exits.NextInOrder, y: -2.2f);
    }

    /// <summary>The hands push in turn, and the slime gives way.</summary>
    private static void Knead(Node slime, float t)
    {
        // At t = 0.25 push is 1, so the left hand is down at 0.45 and the right up at 1.45; at
        // 0.75 they have changed places. Children 0, 1 and 2 are the body, the left and the right
        // hand, in the order Build adds them.
        var (push, squash) = (float.SinPi(2 * t), Clips.Swell(2 * t));
        slime.Child(0).Scaled(1 + (0.16f * squash), 1 - (0.1f * squash)).Turned(push * 6);
        slime.Child(1).At(-0.95f, 0.95f - (0.5f * push)).Turned(12);
        slime.Child(2).At(0.95f, 0.95f + (0.5f * push)).Turned(-12);
    }
}
