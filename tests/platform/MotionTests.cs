/*
 * Checks how tweens, punches, eases and clip animations share a node and come to an end. Each test
 * opens a Rig and moves time by hand, where 60 steps make one second, so durations can be turned
 * into exact step counts.
 */
namespace Gloop.Tests;

public sealed class MotionTests
{
    [Fact]
    public void LastTweenToBeginWinsItsAxisAndTheBeatenOneStillCompletes()
    {
        using var rig = new Rig();
        var (node, completed) = (Scene.Root.Add("node"), false);
        // This tween is created first but begins last because of its delay, so it takes X from the
        // other, which still carries Y to 3 and completes.
        node.MoveX(9, 0.2f, delay: 0.5f);
        node.MoveTo(2, 3, 1).Then(() => completed = true);
        Rig.Steps(60);
        Assert.Equal((new Vector2(9, 3), true), (node.Point, completed));
    }

    [Fact]
    public void TweenStartedOnEveryStepLeavesNoPile()
    {
        using var rig = new Rig();
        var node = Scene.Root.Add("node", "kit/star");
        for (var step = 0; step < 600; step++)
        {
            node.TurnTo(step, 3);
            node.FadeTo(1, 1);
            Stage.Step();
        }

        // Only the latest turn and the latest fade are left out of 1200 tweens begun.
        Assert.Equal(2, Tweens.Count);
        node.PauseTweens();
        Stage.Step();
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void OverlappingPunchesEndExactlyWhereTheScaleWasGoing()
    {
        using var rig = new Rig();
        var node = Scene.Root.Add("node");
        // The scaling takes 30 steps and each punch 42, with a new punch every 7. The punches
        // therefore overlap one another and the scaling, and any offset left behind by one would
        // spoil the exact end value.
        node.ScaleTo(2, 2, 0.5f);
        for (var punch = 0; punch < 5; punch++)
        {
            node.PunchScale(0.3f, 0.7f);
            Rig.Steps(7);
        }

        Assert.NotEqual(2, node.LocalScale.X);
        Rig.Steps(60);
        Assert.Equal(new(2, 2, 1), node.LocalScale);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples are 0.001 apart, so even the steepest ease moves little between
            // them, while a break in a curve would stand out.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.06f, 0.06f));
        }
    }

    [Fact]
    public void AnimationKeepsItsTimeWhileOffAndRaisesItsEventOnce()
    {
        using var rig = new Rig();
        var raised = 0;
        var animation = Scene.Root.Add("node").Attach(new Animation(new Clip(1).AtEnd(() => raised++)));
        Rig.Steps(30);
        animation.Enabled = false;
        // Half of the one-second clip is left. If time ran on while the animation was off, the end
        // would be passed during these 100 steps.
        Rig.Steps(100);
        Assert.Equal(0, raised);
        animation.Enabled = true;
        Rig.Steps(30);
        Assert.Equal(1, raised);
        Rig.Steps(100);
        Assert.Equal(1, raised);
    }
}
