/*
 * Closes the three kneads of the frozen slime, called in turn as BarMixing reaches its steps. Each
 * method retires the hand through EndFrozenKnead, then brings on what follows: the glitter, the
 * snow and second hand, or the next1 button.
 */
namespace Gloop.Game;

public sealed partial class MixingStop
{
    /// <summary>The hand of the frozen slime's first two kneads.</summary>
    public Node? HandSlime { get; init; }

    public void FrozenStop1()
    {
        EndFrozenKnead(HandSlime!);
        Find<FrozenBowlCol>().Outitems[2].HopTo(3.83f, -0.29f);
        vornel.good_job();
        vornel.particles_2();
    }

    public void FrozenStop2()
    {
        EndFrozenKnead(HandSlime!);
        // A fade of zero seconds shows the frost at once.
        Find("MixingDown").FadeTo(1, 0);
        Find("SnowPart").Emitter.Play();
        Find("Snow").Picture.Enabled = true;
        Find("Snow").FadeTo(1, 3, delay: 2);
        Find<FrozenBowlCol>().BarAdd();
        vornel.amazing();
        vornel.particles_3();
    }

    public void FrozenStop3()
    {
        EndFrozenKnead(Find("HandSlime1"));
        Find("SnowPart").Emitter.Stop();
        // The bar can go only now, since EndFrozenKnead still looks it up by name.
        Find("BarMixing").Destroy();
        vornel.splendid();
        vornel.particles_1();
        Find("next1").MoveX(3.82f, 1);
    }

    private static void EndFrozenKnead(Node hand)
    {
        hand.Collider.Enabled = false;
        // One collider is destroyed per knead, which is why the layout gives HandSlime a second
        // box.
        hand.Collider.Destroy();
        hand.Remove<DragFrozen>();
        hand.MoveY(6.51f, 0.5f, Ease.Linear);
        (hand.Animation.Enabled, Find("Mixing").Animation.Enabled, Find("BarMixing").Animation.Enabled) = (false, false, false);
        Find("MixingSound").Speaker.Stop();
        Find("Part1").Emitter.Stop();
    }
}
