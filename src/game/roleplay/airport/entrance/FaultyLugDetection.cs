/*
 * Counts each node tagged Shop1 that enters, retires its Drag and parks it at one fixed spot. When
 * the count reaches EntranceManager.Suspects, OpenBag shrinks away after a delay and ReturnClear
 * is then called on the entrance manager.
 */
namespace Gloop.Game;

/// <summary>The bin for what may not fly.</summary>
public sealed class FaultyLugDetection : Component
{
    public int FaultyCounter { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != "Shop1")
        {
            return;
        }

        FaultyCounter++;
        Ingredient.Retire<Drag>(other.Node);
        other.Node.Position = new(3.26f, -1.91f, 0);
        // The counter only rises, so equality holds once and the closing steps cannot start twice.
        if (FaultyCounter == EntranceManager.Suspects)
        {
            After(1, NextInvoke);
        }
    }

    private static void NextInvoke() => Find("OpenBag").ScaleTo(0, 0, 1, Ease.Linear).Then(EnterNextShow);

    private static void EnterNextShow() => Find("EntranceManager").Get<EntranceManager>().ReturnClear();
}
