/*
 * Plays the chosen animal's sound on the board's single speaker, so each press replaces the last
 * sound, and dims its picture. The back key and Next both lead to 14, home to 0.
 */
namespace Gloop.Game;

/// <summary>The animal board: each picture plays its call.</summary>
public sealed class AntiStressScene : Component
{
    public const string ClickName = "click-bright_M17XtuE_";

    public required Sound[] AnimalSounds { get; init; }

    /// <summary>Its children are the pictures, in the order of the sounds.</summary>
    public required Node MainObj { get; init; }

    private Speaker AniSo => Node.Speaker;

    public void SoundBtns(int Select)
    {
        AniSo.Sound = AnimalSounds[Select];
        AniSo.Play();
        // Every picture goes back to full first; otherwise the one chosen before would stay dim.
        foreach (var picture in MainObj.Children)
        {
            picture.FadeTo(1, 1);
        }

        MainObj.Child(Select).FadeTo(0.5f, 1);
    }

    public void home()
    {
        Find(ClickName).Speaker.Play();
        Load(0);
    }

    public void Rate()
    {
        Find(ClickName).Speaker.Play();
        Browser.OpenStorePage();
    }

    public void Next() => Load(14);

    protected override void OnStart()
    {
        if (Music.Speaker.IsPlaying)
        {
            Music.Speaker.Volume = 0;
        }
    }

    protected override void OnStep() => Exits.OnBackKey(14);
}
