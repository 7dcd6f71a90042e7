namespace Gloop.Game;

/// <summary>The soap game's sound switch.</summary>
public sealed class SoundsButton : Component
{
    public static bool state { get; private set; }

    /// <summary>Its children carry the game's sounds.</summary>
    public required Node soundsParent { get; init; }

    public required Sprite soundOnSprite { get; init; }

    public required Sprite soundOffSprite { get; init; }

    public void SwitchSoundState()
    {
        Turn(on: !state);
        SaveState();
    }

    public void TurnSoundOn() => Turn(on: true);

    public void TurnSoundOff() => Turn(on: false);

    public void SaveState() => Store.Set("SOUNDS", state ? 0 : 1);

    public void SetSounds(int volume)
    {
        foreach (var sound in soundsParent.Children)
        {
            sound.Speaker.Volume = volume;
        }
    }

    public bool IsSoundOn() => state;

    /// <summary>Sound is on unless the player turned it off in an earlier game.</summary>
    public void TakeSavedState() => Turn(on: Store.Int("SOUNDS") != 1);

    private void Turn(bool on)
    {
        SetSounds(on ? 1 : 0);
        (state, Node.Picture.Sprite) = (on, on ? soundOnSprite : soundOffSprite);
    }
}
