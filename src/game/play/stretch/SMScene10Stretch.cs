/*
 * Holds the actions behind the stretch scene's buttons, and reaches the scene's things by name.
 * When the bar is full, BtnCall flies the end buttons in; ResetItems sends the again button away
 * and puts the halves, hands and bar back for another round. Some ways out load their scene
 * directly, while others go through LeaveFor, which hand mode diverts.
 */
namespace Gloop.Game;

/// <summary>Runs the two-hand stretch scene: its buttons, its back key and its reset.</summary>
public sealed class SMScene10Stretch : Component
{
    private const int JarShelf = 19;

    /// <summary>
    /// The places are local to the parents that StretchLayout makes. A flight takes 1 second, so
    /// Home lands after 3.5 seconds, Rate after 4, and Back and Forward after 4.5.
    /// </summary>
    private static readonly (string Name, float X, float Delay)[] EndButtons = [("Home", -3, 2.5f), ("Rate", -2, 3), ("Back", -4, 3.5f), ("Forward", -1, 3.5f)];

    private static bool InHandMode => GameManager.Instance.HandActivityBool;

    /// <summary>
    /// StretchLayout switches these colliders off as it builds, and calls this at the end of a
    /// short clip.
    /// </summary>
    public void handEnab() => (Find("HandL1").Collider.Enabled, Find("HandR2").Collider.Enabled) = (true, true);

    public void BtnCall()
    {
        Find("RestBtn").MoveLocalTo(new Vector3(-5, -3, 0), 0.1f, delay: 1.5f);
        foreach (var (name, x, delay) in EndButtons)
        {
            Find(name).MoveLocalTo(new Vector3(x, -0.6f, 0), 1, delay: delay);
        }
    }

    /// <summary>
    /// StretchLayout adds a second handler to the same button, which rewinds the bar's animation.
    /// The other end buttons are not moved.
    /// </summary>
    public void ResetItems()
    {
        Find("RestBtn").MoveLocalTo(new Vector3(0, -13, 0), 0.1f);
        Find("MBMix1").ScaleTo(new Vector3(0.5f), 0.5f);
        Find("MBMix3").ScaleTo(new Vector3(0.5f), 0.5f);
        handEnab();
        Find("HandL1").At(-2.15f, -1).Get<DragBounds1>().Enabled = true;
        Find("HandR2").At(2.15f, -1);
        GameManager1.Instance.countMaxPower = 0;
        Find("InnerBar").FillTo(0, 0.1f);
    }

    public void Home() => Load(Exits.Hub);

    public void H() => Home();

    public void Next11() => LeaveFor(PlayScenes.Menu);

    public void Back() => Load("SlimeSelection");

    public void NextActivity() => Load("SMScene11stick");

    public void RE() => Exits.Rate();

    /// <summary>
    /// In hand mode the Forward button is wired to this, and so leads to the jar shelf and not to a
    /// reload.
    /// </summary>
    public void R() => LeaveFor(Scene.Name);

    protected override void OnStart()
    {
        Log.Write(GameManager1.Instance.ItemColorSelect - 1);
        GameManager1.Instance.countMaxPower = 0;
    }

    protected override void OnStep()
    {
        if (!Input.Back)
        {
            return;
        }

        if (!InHandMode)
        {
            // StretchScript paused the music when the scene started.
            Music.Speaker.Play();
        }

        LeaveFor(Exits.Hub);
    }

    /// <summary>In hand mode these ways lead back to the jar shelf instead.</summary>
    private static void LeaveFor(string scene)
    {
        if (InHandMode)
        {
            GameManager.Instance.SceneShuffle = false;
            Load(JarShelf);
        }
        else
        {
            Load(scene);
        }
    }
}
