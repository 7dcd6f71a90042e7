/*
 * Checks the rules of the stage that games rely on: routines, faults, copying, reparenting, scene
 * changes and pointer input. Each test builds a scene in a Rig, often with Witness components that
 * record events, and then steps the stage by hand. Input given through Controls takes effect only
 * as the stage steps, so several changes can be queued between two steps.
 */
namespace Gloop.Tests;

public sealed class StageTests
{
    [Fact]
    public void RoutineOutlivesDisablingButNotDeactivation()
    {
        using var rig = new Rig();
        var (disabled, deactivated) = (Scene.Root.Add("one").Attach(new Witness()), Scene.Root.Add("two").Attach(new Witness()));
        disabled.After(1, () => disabled.Note("done"));
        deactivated.After(1, () => deactivated.Note("done"));
        disabled.Enabled = false;
        deactivated.Node.Active = false;
        // Turning the node on again at once must not bring the routine back; deactivation has
        // ended it for good.
        deactivated.Node.Active = true;
        Rig.Steps(70);
        // One second is 60 steps, so the note is due at step 60, even with the component disabled.
        Assert.Equal([("done", 60L)], disabled.Heard);
        Assert.Empty(deactivated.Heard);
    }

    [Fact]
    public void FaultIsLoggedWithItsPlaceAndTheGameGoesOn()
    {
        var steps = 0;
        // Looking for an object that does not exist throws in the first witness on each step. The
        // second sits on the same node and must still be stepped.
        using var rig = new Rig(scene => scene.Add("broken").With(new Witness { EachStep = () => Scene.Find("ghost") }, new Witness { EachStep = () => steps++ }));
        Rig.Steps(2);
        Assert.Equal(2, steps);
        Assert.Contains("scene \"a\", object \"broken\", Witness.OnStep", rig.Faults[0]);
    }

    [Fact]
    public void CopyPointsIntoItselfAndLeavesItsTemplateAlone()
    {
        using var rig = new Rig();
        var template = new Node("template");
        var child = template.Add("child");
        // Both the property and the variable captured by the lambda refer to the template's child,
        // and the copy must turn each of them to its own child.
        template.With(new Witness { Friend = child, EachStep = () => child.Tag = "touched" });
        var copy = template.Copy(new(1, 2, 0));
        Rig.Steps(1);
        Assert.Same(copy.Child(0), copy.Get<Witness>().Friend);
        Assert.Equal(("touched", ""), (copy.Child(0).Tag, child.Tag));
    }

    [Fact]
    public void NewParentKeepsTheWorldPositionEvenWhenItIsFlat()
    {
        using var rig = new Rig();
        var parent = Scene.Root.Add("parent").At(1, 1).Turned(40);
        // With a Z scale of 0 the parent's matrix has no inverse, so the child's local place
        // cannot be found by simply inverting it.
        parent.LocalScale = new(2, 2, 0);
        var child = Scene.Root.Add("child").At(3, -1, 1);
        child.PutUnder(parent);
        Assert.True(Vector3.Distance(child.Position, new(3, -1, 1)) < 1e-4f);
    }

    [Fact]
    public void HeldBackKeyGoesBackOneSceneAndASurvivorExistsOnce()
    {
        using var rig = new Rig(scene => scene.Add("back").With(new Witness { EachStep = () => Exits.OnBackKey(Scene.Name == "a" ? "b" : "a") }));
        Scene.Keep(Scene.Root.Add("music"));
        Controls.Key(Key.Back, true);
        // The key is never released. If holding it counted again in the new scene, b would lead
        // back to a.
        Rig.Steps(4);
        // The first "music" has come along from scene a, so keeping a second one of that name must
        // leave only one alive.
        Scene.Keep(Scene.Root.Add("music"));
        Assert.Equal("b", Scene.Name);
        Assert.Single(Scene.LiveNodes(), node => node.Name == "music");
    }

    [Fact]
    public void FlickWithinOnePictureIsPressedCarriedIntoTheTriggerAndReleased()
    {
        using var rig = new Rig(scene =>
        {
            scene.Add("bowl").At(-3, 0).Trigger(1, 1).With(new Witness());
            scene.Add("under", "kit/star").Touchable().With(new Witness());
            scene.Add("jug", "kit/star").Touchable().With(new Drag(), new Witness());
        });
        Controls.Press(0, new(600, 400));
        // Press and release both arrive before any step. They must be spread over several, or the
        // jug would never be carried into the bowl. The jug was added after "under" and lies on
        // top, so it alone gets the press.
        Controls.Release(0, new(225, 400));
        Rig.Steps(4);
        Assert.Equal("press drag enter:bowl release exit:bowl", Scene.Find("jug").Get<Witness>().Story);
        Assert.Equal("enter:jug exit:jug", Scene.Find("bowl").Get<Witness>().Story);
        Assert.Empty(Scene.Find("under").Get<Witness>().Heard);
    }

    [Fact]
    public void TravelIsSpreadOverTheStepsOfOnePictureAndAStallIsDropped()
    {
        List<float> seen = [];
        using var rig = new Rig(scene => scene.Add("eye").With(new Witness { EachStep = () => seen.Add(Input.Position.X) }));
        Controls.Press(0, new(100, 100));
        Stage.Step();
        Controls.Move(0, new(400, 100));
        // The 300 units are shared evenly by the three steps, giving 200, 300 and 400 after the
        // first step's 100.
        Stage.Advance(3 * Clock.StepLength);
        Assert.Equal([100, 200, 300, 400], seen);
        // Thirty seconds would be 1800 steps; running at most ten stops a long stall from being
        // replayed.
        Assert.InRange(Stage.Advance(30), 1, 10);
    }

    [Fact]
    public void DraggingAListScrollsItAndClicksNothing()
    {
        var picks = 0;
        using var rig = new Rig(scene => scene.AddPicker("P", "card", [.. Enumerable.Repeat((Sprite)"kit/star", 9)], _ => picks++));
        Controls.Press(0, new(600, 450));
        Stage.Step();
        // The pointer has moved 150 units by the time it is released, so this is a scroll, though
        // it began and ended on the list.
        Controls.Release(0, new(600, 600));
        Rig.Steps(3);
        Assert.Equal(0, picks);
        Assert.InRange(Scene.Find<ScrollView>().Vertical, 0, 0.9f);
    }
}
