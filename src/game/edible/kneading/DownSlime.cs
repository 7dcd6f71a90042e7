namespace Gloop.Game;

/// <summary>A slime that is kneaded for as long as a finger rests on it.</summary>
public sealed class DownSlime : Component
{
    public required Node Bar { get; init; }

    protected override void OnPress()
    {
        Cooking.Play("SLIME2");
        Node.Animation.Enabled = true;
        foreach (var puff in (ReadOnlySpan<string>)["Smoke1", "Smoke2", "Smoke3"])
        {
            Find(puff).Emitter.Play();
        }

        Cooking.Hide("Hand1");
        (Bar.Active, Bar.Animation.Enabled) = (true, true);
    }

    protected override void OnRelease()
    {
        Node.Animation.Enabled = false;
        Find("SLIME2").Speaker.Stop();
        if (Bar.Active)
        {
            Bar.Animation.Enabled = false;
        }
    }
}
