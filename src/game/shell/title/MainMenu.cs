/*
 * Governs the title through saved consent, the exit popup and the promotions. Until "Consent" is
 * stored, play and privacy stay disabled; AcceptConsent or a stored consent enables them. A press
 * on play runs Next, which may offer promotions before it loads the hub. The popups share
 * Clock.Scale: offering one stops the clock, and Addsss or CrossBtn starts it again.
 */
namespace Gloop.Game;

/// <summary>The title: asks for consent once, offers a way out, and leads to the hub.</summary>
public sealed class MainMenu : Component
{
    public required Node b_bg { get; init; }

    /// <summary>Whether the cover is still fading.</summary>
    public bool ch { get; private set; } = true;

    public required Node Consentt { get; init; }

    public required Node ExitPopupp { get; init; }

    public required Node PrivacyBtn { get; init; }

    public required Node Playbtn { get; init; }

    /// <summary>The two promotion popups.</summary>
    public required Node[] AddsImages { get; init; }

    /// <summary>The promotion popup last acted on.</summary>
    public int AdInt { get; private set; }

    public required Node Hand { get; init; }

    public required Node Hand1 { get; init; }

    public required Node Hand2 { get; init; }

    /// <summary>
    /// Read from the store on every use, so it is right straight after AcceptConsent. The GDPR
    /// popup keeps its own key.
    /// </summary>
    private static bool HasConsent => Store.Int("Consent") == 1;

    public Routine Next()
    {
        // Keeps a second press from starting this routine twice.
        Find("play").Button.Enabled = false;
        if (VornelAds.AreOn)
        {
            OfferPromotions();
        }

        // Game time, so while an offered popup holds Clock.Scale at 0 the hub waits until that
        // popup is closed.
        yield return Wait.Seconds(1);
        GameManager.Instance.Addcheck = true;
        Load(Exits.Hub);
    }

    public void P() => Browser.Open(Addresses.Privacy);

    public void AcceptConsent()
    {
        Store.Set("Consent", 1);
        Consentt.Active = false;
        EnableButtons(true);
        Adverts.SetConsent(true);
        After(0, VornelAds.XStart);
    }

    /// <summary>
    /// 1 quits; 2 and 3 shrink the popup away and bring back the consent popup that the back key
    /// hid, unless consent has been given.
    /// </summary>
    public void ExitBtns(int Select)
    {
        if (Select == 1)
        {
            Stage.Quit();
        }
        else if (Select is 2 or 3)
        {
            ExitPopupp.ScaleTo(Vector3.Zero, 1, Ease.InOutBack);
            EnableButtons(true);
            Consentt.Active = !HasConsent;
        }
    }

    /// <summary>
    /// The number is also the index into AddsImages, so only 0 and 1 are valid.
    /// </summary>
    public void Addsss(int select)
    {
        (AdInt, Clock.Scale) = (select, 1);
        if (select == 1)
        {
            Store.Set("Promo1", 0);
            Browser.Open(Addresses.SecondPromotedApp);
        }
        else if (select == 0)
        {
            // Taking the first offer retires it and makes the second due. PromoCheck holds the
            // second back until a later run, and taking that one sets "Promo1" to 0, which retires
            // it too. Closing with the cross stores nothing, so the same offer returns in the next
            // run.
            Store.Set("Promo1", 1);
            Store.Set("Promo", 1);
            Browser.Open(Addresses.FirstPromotedApp);
        }

        AddsImages[AdInt].Active = false;
    }

    /// <summary>Closes the popup that is on top.</summary>
    public void CrossBtn()
    {
        (AdInt, Clock.Scale) = (AddsImages[1].Active ? 1 : 0, 1);
        AddsImages[AdInt].Active = false;
    }

    protected override void OnStart()
    {
        Clock.Scale = 1;
        Rating.ShowIfDue();
        Hand.ScaleTo(new Vector3(0.75f, 1, 1), 0.9f).Loop(Tween.Forever, Repeat.Yoyo);
        Hand1.ScaleTo(Vector3.One, 0.7f).Loop(Tween.Forever, Repeat.Yoyo);
        Hand2.ScaleTo(Vector3.One, 0.9f).Loop(Tween.Forever, Repeat.Yoyo);
        if (HasConsent)
        {
            Consentt.Active = false;
            EnableButtons(true);
        }

        if (Store.Int(VornelAds.OffKey) == 1)
        {
            // The promotion tile and the more-games button hang under this node and go with it.
            Find("AdsBtn").Destroy();
        }

        Music.Speaker.PlayIfSilent();
        Music.Speaker.Volume = 1;
        After(0.1f, () =>
        {
            if (Adverts.ConsentWasSet)
            {
                Adverts.HideBanner();
            }
        });
    }

    protected override void OnStep()
    {
        if (Input.Back)
        {
            ExitPopupp.ScaleTo(new Vector3(1, 1, 0), 1, Ease.InOutBack);
            EnableButtons(false);
            Consentt.Active = false;
        }

        if (ch)
        {
            // One result feeds both: when FadeCover returns false, the cover's picture is switched
            // off and this step is no longer entered.
            b_bg.Picture.Enabled = ch = Table.FadeCover(b_bg);
        }
    }

    private void OfferPromotions()
    {
        if (!GameManager.Instance.PromoCheck)
        {
            OfferIf(Store.Int("Promo") == 0, AddsImages[0]);
            OfferIf(Store.Int("Promo1") == 1, AddsImages[1]);
        }

        // Set even if neither popup was due, so the store is asked once per run.
        GameManager.Instance.PromoCheck = true;

        static void OfferIf(bool due, Node popup)
        {
            if (due)
            {
                (popup.Active, Clock.Scale) = (true, 0);
            }
        }
    }

    private void EnableButtons(bool enabled) => PrivacyBtn.Button.Enabled = Playbtn.Button.Enabled = enabled;
}
