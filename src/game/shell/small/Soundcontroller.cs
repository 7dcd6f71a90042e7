/*
 * Flips the shared SoundVal between 0 (on) and 1 (off), then brings icon and volume in line with
 * it, also at scene start.
 */
namespace Gloop.Game;

/// <summary>The music's switch.</summary>
public sealed class Soundcontroller : Component
{
    /// <summary>The icons for off and on.</summary>
    public Sprite[] SoundsSP { get; init; } = ["kit/button-music-off", "kit/button-music-on"];

    public void Soundmethod()
    {
        GameManager.Instance.SoundVal = (GameManager.Instance.SoundVal + 1) % 2;
        Apply();
    }

    protected override void OnStart() => Apply();

    private void Apply()
    {
        var on = GameManager.Instance.SoundVal == 0;
        // The icons are stored off first, the reverse of SoundVal.
        Node.Picture.Sprite = SoundsSP[on ? 1 : 0];
        Music.Speaker.Node.VolumeTo(on ? 0.4f : 0, 0);
    }
}
