namespace Gloop.Game;

/// <summary>Silences the music, and leads to the hub on the back key.</summary>
public sealed class OnkeyBack : Component
{
    protected override void OnStart() => Music.Speaker.Volume = 0;

    protected override void OnStep() => Exits.OnBackKey();
}
