/*
 * Runs the kit through routines started from elsewhere: BoxOpen shows the open box, Next swaps the
 * packing scene for the jars, and BottleCap seats a cap and lets the shaking begin. Shake and Rest
 * then serve both the finger, through GliCol, and the sensor. GameManager's Gliintval is shared
 * state: DragGli counts packed items with it and returns it to zero at the seventh, after which it
 * is the index of the current jar.
 */
namespace Gloop.Game;

/// <summary>Runs the glitter kit: the box is packed, then four jars are filled, capped and shaken.</summary>
public sealed class GliMain : Component
{
    private static readonly Vector3 CapSeat = new(0.001f, 1.289f, 0);

    /// <summary>
    /// The last punch is kept so that the next one can stop it.
    /// </summary>
    private Tween? jolt;

    public required Node[] Cap { get; init; }

    public required Node[] Jars { get; init; }

    /// <summary>The closed packet of each jar.</summary>
    public required Sprite[] NoCuttSp { get; init; }

    public required Node Cam { get; init; }

    /// <summary>Whether a press on the jar shakes it.</summary>
    public bool GliDownCheck { get; set; }

    public required Node OpenBox { get; init; }

    public required Node[] NextScene { get; init; }

    public required Node[] PreScene { get; init; }

    public required Node[] MobileIcon { get; init; }

    public required Node Hand { get; init; }

    /// <summary>
    /// The counter has to lie within Jars, so this is meaningful only once packing has reset it.
    /// </summary>
    public Node CurrentJar => Jars[GameManager.Instance.Gliintval];

    public Routine BoxOpen()
    {
        vornel.hit(Hand);
        vornel.click();
        Hand.Active = false;
        // The collider goes at once, because the box itself stays for another half second and
        // could be pressed again.
        Find("box_closed").Collider.Enabled = false;
        Find("box_closed").Destroy(0.5f);
        yield return Wait.Seconds(0.5f);
        OpenBox.Active = true;
    }

    public Routine Next()
    {
        vornel.particles_1();
        Find("next").Button.Enabled = false;
        Find("next").Destroy(0.3f);
        yield return Wait.Seconds(0.3f);
        Array.ForEach(PreScene, thing => thing.Active = false);
        Array.ForEach(NextScene, thing => thing.Active = true);
    }

    public Routine BottleCap()
    {
        // Both are read before the first wait, so the routine keeps to one jar and one cap
        // throughout.
        var (jar, cap) = (CurrentJar, Cap[GameManager.Instance.Gliintval]);
        cap.Child(0).Picture.Enabled = false;
        cap.Button.Enabled = false;
        cap.Collider.Enabled = false;
        cap.PutUnder(jar);
        // The jump takes a world point, so the seat is converted from the jar's space; the local
        // position is then set outright so that the cap sits exactly there and travels with the
        // jar.
        cap.JumpTo(jar.PointToWorld(CapSeat).XY, 1, 1).Then(() => cap.LocalPosition = CapSeat);
        yield return Wait.Seconds(1);

        jar.MoveX(0, 0.5f, Ease.InBack);
        Cam.MoveY(-0.71f, 0.5f, Ease.Linear);
        // Eight steps of 0.1 add 0.8 to the zoom over about 0.4 seconds, close to the half second
        // of the camera's move.
        for (var step = 0; step < 8; step++)
        {
            yield return Wait.Seconds(0.05f);
            Cam.Get<Camera>().Zoom += 0.1f;
        }

        Find("ShakeDeduction").Get<ShakeDeduction>().Enabled = true;
        jar.Collider.Enabled = true;
        ShowIcons(true);
        // Shaking is allowed last, when the cap is on and the camera has closed in.
        GliDownCheck = true;
    }

    public void Next1() => Load("GliMixing");

    public void ShowIcons(bool shown) => Array.ForEach(MobileIcon, icon => icon.Picture.Enabled = shown);

    /// <summary>Runs the current jar's shake, for a finger and for the sensor alike.</summary>
    public void Shake(Node animated)
    {
        (animated.Picture.Enabled, animated.Animation.Enabled) = (true, true);
        Find("ShakeSound").Speaker.PlayIfSilent();

        // Punches add up, and the sensor asks for one in every step.
        jolt?.Stop();
        jolt = CurrentJar.PunchTurn(new(0, 0, 2), 1, vibrato: 1, ease: Ease.Linear);
    }

    public void Rest(Node animated)
    {
        animated.Animation.Enabled = false;
        // The punches may have left the jar tilted, so it is turned back upright.
        CurrentJar.TurnTo(0, 0.2f, Ease.Linear);
        Find("ShakeSound").Speaker.Pause();
    }

    /// <summary>
    /// The counter belongs to GameManager rather than to this scene, so an earlier value has to be
    /// cleared before the packing counts with it.
    /// </summary>
    protected override void OnStart() => GameManager.Instance.Gliintval = 0;

    protected override void OnStep() => Exits.OnBackKey();
}
