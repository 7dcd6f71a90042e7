/*
 * Plays the speaker of the "RubberSound" node on each tap.
 */
namespace Gloop.Game;

public sealed class Rubbersound : Component
{
    protected override void OnTap() => Find("RubberSound").Speaker.Play();
}
