/*
 * Drags a jelly about at random inside its pen and checks that it stays in view, then settles on
 * the floor with its shape restored.
 */
namespace Gloop.Tests;

public sealed class SoftBodyTests
{
    [Fact]
    public void JellyStaysWholeAndIndoorsHoweverItIsPulled()
    {
        using var rig = new Rig(scene => scene.AddJellyPen(floor: -2.5f).Parent!.AddJelly("jelly", "kit/slime.pink", 2));
        // The fixed seed repeats the same yanks on each run, so a failure can be reproduced.
        var (jelly, chance) = (Scene.Find("jelly"), new Random(1));
        Controls.Press(0, Rect.Screen.Centre);
        for (var yank = 0; yank < 200; yank++)
        {
            Rig.Steps(chance.Next(1, 25));
            // Many of these points lie far off the screen, to pull much harder than a finger
            // could.
            Controls.Move(0, new(chance.Next(-3000, 4000), chance.Next(-3000, 4000)));
            Assert.True(Table.View.Contains(jelly.Point));
        }

        Controls.ReleaseAll();
        Rig.Steps(400);
        Assert.InRange(jelly.Point.Y, -2, -1.4f);
        Assert.InRange(jelly.Get<SoftBody>().Warp(new(0.8f, 0), default).X, 0.7f, 1);
    }
}
