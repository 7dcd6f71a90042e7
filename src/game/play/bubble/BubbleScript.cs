namespace Gloop.Game;

/// <summary>Runs the scene in which a bubble is blown for as long as both buttons are held.</summary>
public sealed class BubbleScript : Component
{
    public const float FillPerStep = 0.0043f;

    /// <summary>The first button is down.</summary>
    public bool A { get; set; }

    /// <summary>The second button is down.</summary>
    public bool B { get; set; }

    /// <summary>The fill of the progress bar.</summary>
    public required Node Img { get; init; }

    public float fillamount { get; private set; }

    /// <summary>The bubble's looks, by <see cref="GameManager.ColorVal"/>.</summary>
    public required Sprite[] Bubblesss { get; init; }

    /// <summary>The slime's looks, by <see cref="GameManager.ColorVal"/>.</summary>
    public required Sprite[] Basee { get; init; }

    public required Node Buble { get; init; }

    /// <summary>Carries the blowing animation.</summary>
    public required Node Ani { get; init; }

    public required Node StretchSound { get; init; }

    public required Node Fail { get; init; }

    public required Node Hand { get; init; }

    public required Node Hand1 { get; init; }

    public void BtnDown() => (A, Hand.Picture.Enabled) = (true, false);

    public void BtnDown1() => (B, Hand1.Picture.Enabled) = (true, false);

    /// <summary>Letting go too soon: the attempt starts over.</summary>
    public void Btn(int Select)
    {
        (A, B) = (false, false);
        Buble.FadeTo(0, 0);
        Ani.Animation.Enabled = false;
        StretchSound.Speaker.Stop();
        Ani.Animation.Rewind();
        ShowHands(true);
        Img.Picture.Fill = fillamount = 0;
        Fail.Speaker.Play();
    }

    public void Anistart() { }

    public void Btn1(int Select)
    {
        if (Select == 2)
        {
            Browser.OpenStorePage();
        }
        else
        {
            Exits.EndButton(Select);
        }
    }

    protected override void OnStart()
    {
        var colour = SlimeLooks.PickColorVal(PlayKind.Bubbles);
        (Find("BaseFlav").Picture.Sprite, Find("Bubble").Picture.Sprite) = (Basee[colour], Bubblesss[colour]);
    }

    protected override void OnStep()
    {
        if (A && B)
        {
            ShowHands(false);
            Ani.Animation.Enabled = true;
            Img.Picture.Fill = fillamount += FillPerStep;
            StretchSound.Speaker.PlayIfSilent();
        }

        Exits.OnBackKey(14);
    }

    private void ShowHands(bool shown) => (Hand1.Picture.Enabled, Hand.Picture.Enabled) = (shown, shown);
}
