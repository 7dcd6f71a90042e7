/*
 * Starts the music at full volume and leads on from the start scene; a moment later it hides the
 * banner if consent was already set.
 */
namespace Gloop.Game;

/// <summary>The start scene.</summary>
public sealed class Main : Component
{
    public void Next() => Load(1);

    public void Prvivacy() => Browser.Open(Addresses.Privacy);

    protected override void OnStart()
    {
        Music.Speaker.PlayIfSilent();
        Music.Speaker.Volume = 1;
        After(0.2f, () =>
        {
            if (Adverts.ConsentWasSet)
            {
                VornelAds.Hide_Banner();
            }
        });
    }
}
