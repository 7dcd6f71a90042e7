/*
 * Runs a mixer in which clip, speaker, slider and row share one index. AmbientManager starts a
 * looping, silent speaker for each clip and copies a row for it, whose slider then calls
 * ChangeVolume. ClearSounds works through the same sliders, so the rows sink together with the
 * sound.
 */
namespace Gloop.Game;

/// <summary>One row of the mixer.</summary>
public sealed class SoundContainer : Component
{
    public required Picture soundImage { get; init; }

    public required Slider volumeSlider { get; init; }

    public required Label soundNameText { get; init; }

    /// <summary>
    /// A null sprite leaves the row's present picture in place.
    /// </summary>
    public void Configure(Sprite? soundSprite, string soundName) => (soundImage.Sprite, soundNameText.Text) = (soundSprite ?? soundImage.Sprite, soundName);

    protected override void OnStart() => After(0, () => Node.Wide((Node.Picture.Size ?? Node.Picture.Sprite!.Size).X));
}

/// <summary>The mixer: every ambient sound loops from the start, as loud as its slider says.</summary>
public sealed class AmbientManager : Component
{
    private static readonly Vector2 RowPitch = new(3.75f, -0.95f);

    private Speaker[] sources = [];
    private Slider[] volumeSliders = [];

    public required Sound[] clips { get; init; }

    /// <summary>
    /// This and soundSprites need an entry for each clip, as AddRow reads them by the clip's index.
    /// </summary>
    public required string[] clipsNames { get; init; }

    public required Sprite?[] soundSprites { get; init; }

    /// <summary>The rows go under it, two abreast.</summary>
    public required Node soundsParentContent { get; init; }

    public required Node RowTemplate { get; init; }

    public void ChangeVolume(int sliderIndex)
    {
        // A speaker that has stopped is started again before it takes the slider's value.
        sources[sliderIndex].PlayIfSilent();
        sources[sliderIndex].Volume = volumeSliders[sliderIndex].Value;
    }

    public void ClearSounds() => Run(FadeOut());

    protected override void OnStart()
    {
        sources = [.. clips.Select((clip, i) => Node.Add($"Source_{i}").Attach(new Speaker(clip) { PlaysOnStart = true, Loops = true, Volume = 0 }))];
        // A row's handler reads both arrays, so it can work only after this assignment.
        volumeSliders = [.. clips.Select((_, index) => AddRow(index))];
    }

    private Slider AddRow(int index)
    {
        // The remainder picks the column and the quotient the row: index 5 gives (1, 2), which is
        // 3.75 across and 1.9 down.
        var row = RowTemplate.Copy(default, Quaternion.Identity, soundsParentContent).At(RowPitch * new Vector2(index % 2, index / 2)).Get<SoundContainer>();
        row.Node.Name = clipsNames[index];
        row.volumeSlider.Changed += () => ChangeVolume(index);
        row.Configure(soundSprites[index], clipsNames[index]);
        return row.volumeSlider;
    }

    private Routine FadeOut()
    {
        for (var remains = true; remains;)
        {
            remains = false;
            for (var i = 0; i < volumeSliders.Length; i++)
            {
                // Tested before the cut, so one more pass follows the last cut by a tenth and sets
                // the slider to exactly 0. From 1 it takes 44 cuts to get below 0.01, one in each
                // step.
                remains |= volumeSliders[i].Value > 0.01f;
                volumeSliders[i].Value *= volumeSliders[i].Value > 0.01f ? 0.9f : 0;
                ChangeVolume(i);
            }

            yield return Wait.Step;
        }
    }
}
