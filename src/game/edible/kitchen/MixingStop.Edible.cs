/*
 * Holds the hooks that run when a stir or the rolling is complete. Each stills its mixture, has
 * PutToolAway clear the tool, sound, sparkles and bar, gives praise and opens the next step. They
 * find their nodes by fixed names, which the layouts must use.
 */
namespace Gloop.Game;

// The ends of the stirs of the food scenes.
public sealed partial class MixingStop
{
    public void EadibleSlime()
    {
        Find("bowl").Bounce();
        Find("Mixing").Animation.Enabled = false;
        PutToolAway("Mixer", "Bar");
        PraiseTheStir();
        Cooking.BringNext();
    }

    public void EadibleSlime1()
    {
        Find("pan").Bounce();
        Find("mix-1").Churn(false);
        Cooking.BringNext();
        PutToolAway("Mixer1", "Bar");
        PraiseTheStir();
    }

    public void EadibleSlime2()
    {
        Find("bowl").Bounce();
        Find("mix-1").Churn(false);
        // This stir brings no next button; the panel is what comes next.
        Find<SugarMixScript>().Panel.Active = true;
        PutToolAway("Mixer2", "Bar");
        PraiseTheStir();
    }

    public void EadibleSlime3()
    {
        Find("bowl").Bounce();
        Node.Churn(false);
        // This spoon has a bar of its own name, unlike the other tools here, which use "Bar".
        PutToolAway("Mixer3", "Bar1");
        PraiseTheStir();
        Cooking.BringNext();
    }

    public void StopColorOreo()
    {
        Node.Churn(false);
        PutToolAway("Bottle", "Bar");
        // Sets the dough to its final size outright, whatever scale the animation left it at.
        Node.LocalScale = ColorOreo.RolledOut;
        vornel.amazing_u();
        vornel.particles_1();
        Find("cutter").MoveX(-0.88f, 1, Ease.InOutBack);
    }

    private static void PutToolAway(string toolName, string bar)
    {
        Find("Tp1").Emitter.Stop();
        Find("MixingSound").Speaker.Stop();
        var tool = Find(toolName);
        // The drag tool and its box go before the slide, so a finger still holding the tool can't
        // keep it. They also go before the bar is destroyed, since the tool's callbacks use that
        // bar.
        tool.Remove<DragEadible>();
        tool.Remove<Box>();
        tool.MoveX(10, 1, Ease.InOutBack);
        Find(bar).Destroy();
    }

    private static void PraiseTheStir()
    {
        vornel.splendid();
        vornel.particles_1();
    }
}
