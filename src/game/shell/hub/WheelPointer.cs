namespace Gloop.Game;

/// <summary>Ticks and flicks as the wheel's pegs pass it.</summary>
public sealed class WheelPointer : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        Node.Speaker.Play();
        Node.PauseTweens();
        Node.PunchTurn(new(0, 0, -18), 0.2f, vibrato: 1);
    }
}
