namespace Gloop.Game;

/// <summary>Puts a rewarded video behind the button on its node, unless the store says that it is unlocked.</summary>
public abstract class RewardedButton : Component
{
    private Sprite? videoIconSprite;

    /// <summary>Whether a video was found to be available, after which it is not asked again.</summary>
    private bool one;

    public required Node videoIcon { get; init; }

    public Sprite lockIcon { get; init; } = "kit/lock";

    protected Button myButton { get; private set; } = null!;

    public void ShowAd()
    {
        if (Adverts.HasRewarded)
        {
            Adverts.ShowRewarded(CompleteMethod);
        }
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        var line = $"Closed rewarded from: {advertiser} -> Completed {completed}";
        Log.Write(line);
        Adverts.WriteOnScreen(line);
        if (completed)
        {
            Reward();
        }
    }

    public void CallOneTime()
    {
        one = myButton.Enabled = Adverts.HasRewarded;
        videoIcon.Picture.Sprite = one ? videoIconSprite : lockIcon;
    }

    protected abstract void Reward();

    protected void BecomePlain()
    {
        Destroy();
        videoIcon.Destroy();
        myButton.Enabled = true;
    }

    protected override void OnStart()
    {
        (myButton, videoIconSprite) = (Node.Button, videoIcon.Picture.Sprite);
        if (Store.Int(Node.Name) == 1)
        {
            BecomePlain();
        }
        else
        {
            myButton.Clicked += ShowAd;
        }
    }

    protected override void OnStep()
    {
        if (!one)
        {
            CallOneTime();
        }
    }
}
