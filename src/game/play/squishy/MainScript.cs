namespace Gloop.Game;

/// <summary>The squishy maker's three views: the list of toys, painting and squishing.</summary>
public sealed class MainScript : Component
{
    private const int RouterEntry = 34;
    private const int ListObjects = 6;
    private const int LastPunchedItem = 9;

    private static readonly string[] HintKeys = ["Hand", .. Enumerable.Range(1, 8).Select(number => $"Hand{number}")];

    public static MainScript Instacne { get; private set; } = null!;

    /// <summary>The buttons that choose a toy to paint. One with a child is locked.</summary>
    public Node[] AllBtns { get; set; } = [];

    /// <summary>For each toy, the model that is painted part by part.</summary>
    public Node[] ColorObjs { get; set; } = [];

    /// <summary>For each toy, the model that is squished.</summary>
    public Node[] DeformObj { get; set; } = [];

    public Node[] Baseofobjs { get; set; } = [];

    public Node[] GiftObj { get; set; } = [];

    /// <summary>The view of the models, then that of the list.</summary>
    public Node[] cams { get; set; } = [];

    /// <summary>The paint tabs, the toys to paint, and the paints.</summary>
    public Node[] Panel { get; set; } = [];

    /// <summary>The six objects of the list, then the toys to paint.</summary>
    public Node[] colorEanb { get; set; } = [];

    /// <summary>On to the paints, done painting, paint again, and back to the list.</summary>
    public Node[] Btns { get; set; } = [];

    /// <summary>They point at a toy's button, the next button, a paint and the model.</summary>
    public Node[] Hands { get; set; } = [];

    public required Emitter Comp { get; init; }

    public required Label CoinText { get; init; }

    public required Node TextObj { get; init; }

    public required Node SoundObj { get; init; }

    public Node ShareBtn { get; set; } = null!;

    public required Node LoadingSceneActive { get; init; }

    public required Node DeformObjMain { get; init; }

    public required Speaker ClickNext { get; init; }

    public required Speaker ColorComp { get; init; }

    public required Speaker Click { get; init; }

    public bool CheckLoadingScene { get; set; } = true;

    /// <summary>The present toy.</summary>
    public int SaveObj { get; private set; }

    public int DeformCheck { get; private set; }

    /// <summary>Plays since the last pass through the router.</summary>
    public int CheckAdds { get; private set; }

    /// <summary>Openings of the painting side since the last pass through the router.</summary>
    public int checkAddNew { get; private set; }

    public int LoadingInt { get; private set; }

    public int A { get; set; }

    /// <summary>Whether a hint is yet to be given, which it then is not again.</summary>
    public static bool IsFirstTime(string key)
    {
        if (Store.Int(key) != 0)
        {
            return false;
        }

        Store.Set(key, 1);
        return true;
    }

    /// <summary>Switches a squishable model's collider and drawing together with the model.</summary>
    public static void ShowModel(Node model, bool shown) => (model.Active, model.Collider.Enabled, model.Get<MeshView>().Enabled) = (shown, shown, shown);

    public static Routine AutoScroll(ScrollView scrollView, float start, float end, float duration) =>
        Pickers.AutoScroll(scrollView, start, end, duration);

    public void ClickGifts(int Select)
    {
        vornel.click();
        if (!Comp.IsPlaying)
        {
            Comp.Play();
        }

        Hide(GiftObj);
        Show(GiftObj[Select]);
    }

    public void SelectforColor(int Select)
    {
        if (IsFirstTime("Hand"))
        {
            Hide(Hands[0]);
        }

        Find("ClickObj").Speaker.Play();
        SaveObj = Select;
        Hide([.. ColorObjs, Btns[0], Hands[1]]);
        if (AllBtns[Select].Children.Count == 0)
        {
            Show(ColorObjs[Select], Btns[0], Hands[1]);
        }

        Run(SaveColorNew());
    }

    public void ColorOpenBtn()
    {
        Store.Set("CheckBlackImg", 1);
        checkAddNew++;
        Show(SoundObj);
        Hide(Hands);
        if (IsFirstTime("Clearall"))
        {
            Array.ForEach(HintKeys, Store.Remove);
        }

        Find("ClickNewObj").Speaker.Play();
        if (IsFirstTime("Hand1"))
        {
            Show(Hands[0]);
        }

        LeaveTheList();
        Show(colorEanb[ListObjects]);
        if (checkAddNew >= 2)
        {
            PassTheRouter();
            checkAddNew = 0;
        }
    }

    public void NextBtn()
    {
        Hide(Hands[1]);
        PointAtThePaintsOnce();
        ClickNext.Play();
        Hide(Btns[0], Panel[1]);
        Show(Panel[0], Panel[2]);
    }

    public void NextDelay() => Run(NextBtn1());

    public void DirectPlay(int Select)
    {
        LoadingInt = Select;
        DeformCheck = Find<Test>().SaveValues[Select];
        if (++CheckAdds >= 3)
        {
            PassTheRouter();
            SaveObj = DeformCheck;
            Hide([TextObj, Btns[3], Btns[2], cams[0], .. Panel, .. colorEanb[..ListObjects]]);
            CheckAdds = 0;
            return;
        }

        SaveObj = DeformCheck - 1;
        Show(ShareBtn, SoundObj, TextObj, Btns[3], Btns[2]);
        SoundObj.Get<Soundcontroller>().Enabled = true;
        Click.Play();
        ShowModel(DeformObj[SaveObj], true);
        Find("DeformObj").TurnTo(Vector3.Zero, 0);
        Comp.Play();
        LeaveTheList();
        CoinText.Text = Showroom.CoinsText;
        VornelAds.ShowBanner(VornelAds.BannerPositionX.BottomSmart);
    }

    public void Edit()
    {
        Hide(ShareBtn);
        PointAtThePaintsOnce();
        Find("ClickNext").Speaker.Play();
        Array.ForEach(DeformObj, model => ShowModel(model, false));
        Show(ColorObjs[SaveObj], Panel[0], Panel[2]);
        Hide([Btns[3], Btns[2], TextObj, .. Prizes.Instance.PreObj]);
        A = 0;
        Prizes.Instance.Offer(false);
        VornelAds.Hide_Banner();
    }

    /// <summary>From squishing back to the list.</summary>
    public void BackToList()
    {
        Array.ForEach(DeformObj, model => ShowModel(model, false));
        Hide([ShareBtn, SoundObj, TextObj, cams[0], .. Btns, .. Hands, .. Prizes.Instance.PreObj]);
        Show([cams[1], .. colorEanb[..ListObjects], .. Baseofobjs]);
    }

    public void HomeBtn() => Load(Exits.Hub);

    public void SelecItemsToSquish() { }

    public void ColorAssets() { }

    public void SquishyAssets() { }

    protected override void OnStart()
    {
        Instacne = this;
        Run(AutoScroll(Find("Scroll").Get<ScrollView>(), 1, 0, 2));
    }

    private static void Show(params Node[] nodes) => Array.ForEach(nodes, node => node.Active = true);

    private static void Hide(params Node[] nodes) => Array.ForEach(nodes, node => node.Active = false);

    private void LeaveTheList()
    {
        Show(cams[0]);
        Hide([cams[1], .. colorEanb[..ListObjects]]);
    }

    private void PointAtThePaintsOnce()
    {
        if (IsFirstTime("Hand2"))
        {
            Hide(Hands[1]);
            Show(Hands[2]);
        }
    }

    private void PassTheRouter()
    {
        Show(LoadingSceneActive);
        LoadingScene.SceneNumber = RouterEntry;
        if (CheckLoadingScene)
        {
            Load("LoadingScene");
        }
    }

    // It hides the very toy that it showed: another may have been chosen meanwhile.
    private Routine SaveColorNew()
    {
        var preview = DeformObj[SaveObj];

        // It stands in the place of the toy to paint, and faces the same way.
        Find("DeformObj").TurnTo(DeformObjMain.LocalAngles, 0);
        Show(preview);
        yield return Wait.Seconds(0.5f);
        Hide(preview);
    }

    private Routine NextBtn1()
    {
        Hide([Btns[0], SoundObj, .. Panel, .. Find<CheckColor>().ColorPanels, Btns[1], Hands[1]]);
        ClickNext.Play();
        yield return Wait.Seconds(0.1f);

        var model = DeformObj[SaveObj];
        Hide(Baseofobjs[SaveObj]);
        Store.Set("CheckDeform", 1);
        DeformObjMain.TurnTo(Vector3.Zero, 0);
        Show(TextObj);
        ColorComp.Play();
        Comp.Play();
        if (SaveObj <= LastPunchedItem)
        {
            model.PunchScale(new Vector3(model.LocalScale.X, model.LocalScale.Y + 0.3f, 0), 1, vibrato: 1, elasticity: 1, Ease.OutBack);
        }

        Hide(ColorObjs);
        Find("DeformObj").TurnTo(Vector3.Zero, 0);
        ColorGet.Instance.colorCheck = false;
        ShowModel(model, true);
        model.Get<AddMaterial>().StoreColorValues();
        model.Get<AddMaterial>().GetColorValues();
        CoinText.Text = Showroom.CoinsText;
        Run(ImagesDelay());
        VornelAds.ShowBanner(VornelAds.BannerPositionX.BottomSmart);
    }

    private Routine ImagesDelay()
    {
        yield return Wait.Seconds(0.5f);
        Show(SoundObj, ShareBtn, Btns[3], Btns[2]);
        if (IsFirstTime("Hand6"))
        {
            Hide(Hands[1]);
            if (Store.Int("Hand7") == 0)
            {
                Show(Hands[3]);
            }
        }
    }
}
