/*
 * Holds what happens when a tool of the pan scenes is emptied. Tip looks after the movement that
 * the pourables share and then runs the Task from the table, which plays the stream, grows a layer
 * in the pan and sends the container away. Tasks hand the turn on by unlocking the next ingredient
 * or sliding the next tool in, so the order of a recipe lies in these methods: water, BakingSoda,
 * salt, Shaving, paste, Spoon is one such chain. Objects are found by name, so the names must
 * match those the scene gives them.
 */
namespace Gloop.Game;

// What each thing does once it is tipped over the pan.
public sealed partial class Dragmix2
{
    /// <summary>
    /// Keyed by the node's name. X, Y and Angle are the pose the container takes over the pan;
    /// water, for example, goes to (-1.61, 0.813) and turns to 80 before Watertask runs.
    /// </summary>
    private static readonly Dictionary<string, Pourable> Pourables = new()
    {
        ["OilBottle"] = new(0.51f, 1.5f, 100, Oil),
        ["bowlOnion"] = new(-0.05f, 3.13f, 100, OnionTask),
        ["bowlPotato"] = new(-0.05f, 3.13f, 100, potatoTask),
        ["water"] = new(-1.61f, 0.813f, 80, Watertask, Rises: true),
        ["BakingSoda"] = new(-1.07f, 1.74f, 80, bakingcomp, Rises: true),
        ["salt"] = new(-2.47f, 1.24f, 180, SaltTask),
        ["Shaving"] = new(-0.81f, 0.25f, 53.69f, ShavingDone),
        ["paste"] = new(-0.58f, 0.55f, 92, pastedone),
        ["Flav"] = new(0.86f, 0.26f, 100, FlavDone),
    };

    public static void PlayEffetcs()
    {
        Find("frypan").PunchScale(new Vector3(0.1f), 0.2f, vibrato: 1, elasticity: 0.2f);
        vornel.click();
        Find("Hit_03").Emitter.Play();
    }

    /// <summary>Makes an ingredient the next one to pour.</summary>
    public static void Unlock(string name) => (Find(name).Collider.Enabled, Find(name).Animation.Enabled) = (true, true);

    public static void CornTask()
    {
        Find("CornPart").Pour();
        EmptyBowl("CornBowl", "CornLayer", "MaskB", leavesAfter: 3.5f);
        Find("salt").MoveX(-2.1f, 0.5f, delay: 3.5f);
    }

    public static void CheeseTask()
    {
        Find("Dip").Speaker.Play();
        Find("Cheese").ScaleTo(0, 0, 0);
        Find("CheeseB").ScaleTo(1, 1, 1);
        Find("CheeseBowl").MoveX(8, 1, delay: 1).OnBegin(PlayEffetcs);
        Find("SpoonB").MoveX(1.39f, 0.5f, delay: 1);
    }

    private static Tween Leaves(string name, float delay) => Find(name).MoveX(8, 0.5f, delay: delay).OnBegin(PlayEffetcs);

    /// <summary>
    /// Swaps the closed picture for the open one at once, while the layer grows for 3 seconds. The
    /// exit tween starts at 3.5 and lasts 0.5, and it is returned so that the caller's Then runs
    /// about 4 seconds after the pour began.
    /// </summary>
    private static Tween PourOpened(string closed, string open, string layer)
    {
        Find(open).FadeTo(1, 0);
        Find(closed).FadeTo(0, 0);
        Find(layer).ScaleTo(1, 1, 3);
        return Leaves(closed, 3.5f);
    }

    private static void Watertask()
    {
        Find("M").Pour();
        PourOpened("water", "waterA", "waterlayer").Then(watercomo);
    }

    private static void watercomo() => Unlock("BakingSoda");

    private static void bakingcomp()
    {
        Find("BP").Pour();
        PourOpened("BakingSoda", "BakingSoda1", "BakingLayer").Then(bakingcompA);
    }

    private static void bakingcompA() => Unlock("salt");

    /// <summary>
    /// Salt has no Then here: the coroutine behind Namak shakes it, sends it off and unlocks
    /// Shaving.
    /// </summary>
    private static void SaltTask()
    {
        Find<MixingScript>().Namak();
        Find("SaltPart").Emitter.Play();
    }

    private static void ShavingDone()
    {
        Find("SP").Emitter.Play();
        Find("spray").Speaker.Play();
        PourOpened("Shaving", "Shaving1", "ShavingLayer").Then(shavingcomppp);
    }

    private static void shavingcomppp()
    {
        Unlock("paste");
        Find("spray").Speaker.Pause();
    }

    /// <summary>
    /// The spoon's entry is set to the same 3.5 second delay as the tube's exit, and its start
    /// pauses the squirting sound.
    /// </summary>
    private static void pastedone()
    {
        Find("PP").Emitter.Play();
        Find("Thick").Speaker.Play();
        Find("Cream").FadeTo(1, 3);
        Leaves("paste", 3.5f);
        Find("Spoon").MoveX(1.45f, 1, Ease.InOutBack, delay: 3.5f).OnBegin(pastecomp);
    }

    private static void pastecomp() => Find("Thick").Speaker.Pause();

    /// <summary>
    /// The stream is picked by number: with ColorVal 1 and no SquishyToy it is M1, with SquishyToy
    /// it is M3.
    /// </summary>
    private static void FlavDone()
    {
        Find($"M{Flavour}").Pour();
        Find("Color").ScaleTo(1, 1, 2, Ease.Linear, delay: 0.5f);
        Leaves("Flav", 2.5f);
        Find("SpoonA").MoveX(2.55f, 0.5f, Ease.InOutBack, delay: 2.5f);
    }

    private static void Oil()
    {
        Find("M").Pour();
        Find("oillayer").ScaleTo(1, 1, 3);
        Leaves("OilBottle", 3);
        Find("bowlOnion").MoveX(-1.59f, 0.5f, delay: 3.5f).OnBegin(OilSOundstop);
    }

    private static void OilSOundstop() => Find("M").Speaker.Stop();

    private static void OnionTask()
    {
        Find("OnionPart").Pour();
        EmptyBowl("bowlOnion", "OnionLayerFryPan", "Mask", leavesAfter: 4);
        Find("Spoon").MoveX(1.39f, 0.5f, delay: 4.2f);
    }

    private static void potatoTask()
    {
        Find("potatoPart").Emitter.Play();
        EmptyBowl("bowlPotato", "PotatolayerFry", "MaskA", leavesAfter: 4);
        Find("SpoonA").MoveX(1.39f, 0.5f, delay: 4.2f);
    }

    /// <summary>
    /// Layer and mask start together at 0.5 seconds and end at 3.5 and 4, so a leavesAfter of 4
    /// lets the mask finish before the bowl goes.
    /// </summary>
    private static void EmptyBowl(string bowl, string layer, string mask, float leavesAfter)
    {
        Find(layer).ScaleTo(1, 1, 3, delay: 0.5f);
        Find(mask).MoveTo(-2, 1.81f, 3.5f, delay: 0.5f);
        Leaves(bowl, leavesAfter);
    }

    private static void PankTask()
    {
        Find("M").Pour();
        Find("pan").MoveX(8, 1, delay: 3);
        Find("Next").MoveX(2.64f, 1, delay: 3).Then(PanParticle);
    }

    private static void PanParticle() => Find("TP").Pour();

    /// <summary>
    /// The drag component goes first, so a pour cannot be started twice or pulled away by the
    /// finger. The task waits for the half-second turn, and a rising container begins its climb at
    /// that same moment, once MoveTo has ended.
    /// </summary>
    private void Tip(Pourable pourable)
    {
        Destroy();
        Node.Remove<Animation>();
        vornel.click();
        Node.MoveTo(pourable.X, pourable.Y, 0.5f);
        Node.TurnTo(pourable.Angle, 0.5f).Then(pourable.Task);
        if (pourable.Rises)
        {
            Node.MoveY(1.27f, 3, Ease.InOutBack, delay: 0.5f);
        }
    }

    /// <summary>
    /// The soup has changed places 3 seconds after the drop. PankTask starts at 0.5 and delays the
    /// pan's exit by 3, so the pan leaves at 3.5, already empty.
    /// </summary>
    private void Serve()
    {
        Destroy();
        Node.TurnTo(80, 0.5f);
        Node.MoveTo(0.25f, 2.72f, 0.5f).Then(PankTask);
        Find("PanSoup").ScaleTo(0, 0, 2, delay: 1);
        Find("BowlSoup").ScaleTo(1, 1, 2, delay: 1);
    }

    private sealed record Pourable(float X, float Y, float Angle, Action Task, bool Rises = false);
}
