/*
 * Runs the check as a chain of tweens and timers in which each step starts the next. OnCreate
 * draws the traveller and the suspicious things, OnStart opens the doors, and the scan at the arch
 * ends by enabling the luggage button. Its click sends the bag to the scanner, and the result
 * opens the case with the things to drag. ReturnClear stands outside that chain: it clears the
 * monitor and then brings up the way on.
 */
namespace Gloop.Game;

/// <summary>The airport's entrance: a traveller and a bag are checked, and three things must come out of the bag.</summary>
public sealed class EntranceManager : Component
{
    /// <summary>
    /// EntranceLayout makes the monitor's pictures from this count, but lists the three places in
    /// the open case by hand and centres the monitor's row for three, so a change here needs
    /// changes there.
    /// </summary>
    public const int Suspects = 3;

    /// <summary>Stays readable after the scene has gone.</summary>
    public static EntranceManager? instance;

    public required Node[] Charcters { get; init; }

    public required Node[] Bags { get; init; }

    /// <summary>The suspicious things as the scanner shows them.</summary>
    public required Sprite[] DetectedLuggage { get; init; }

    public required Sprite[] ItemsShown { get; init; }

    /// <summary>The luggage button.</summary>
    public required Node OnBt { get; init; }

    public required Node Door1 { get; init; }

    public required Node Door2 { get; init; }

    /// <summary>Child 1 is its beam and child 3 its status.</summary>
    public required Node CheckMachine { get; init; }

    public required Sprite CheckingM { get; init; }

    public required Sprite ClearM { get; init; }

    public required Sprite DetectL { get; init; }

    /// <summary>Child 1 is its beam.</summary>
    public required Node ScanMachine { get; init; }

    /// <summary>Child 0 is the status, and children 1 to 3 are the things found.</summary>
    public required Node LCD { get; init; }

    public required Node OpenBag { get; init; }

    public required Node Indicator { get; init; }

    public required Node NextBt { get; init; }

    /// <summary>The traveller.</summary>
    public int CharRandIndex { get; private set; }

    public List<int> LuggageRands { get; } = [];

    private Node Walker => Charcters[CharRandIndex];

    private Node Bag => Bags[CharRandIndex];

    public void OnbtClick()
    {
        // 13 puts the bag over the scanner's body, at 2, and under its beam, at 14.
        Bag.Picture.Order = 13;
        OnBt.StopThrob();
        Bag.MoveTo(-1.73f, -1.25f, 2, Ease.Linear).Then(LuggageScanning);
        Bag.ScaleTo(1, 1, 2, Ease.Linear);
        // A second click would start the move and the scan again.
        OnBt.Button.Enabled = false;
    }

    public void ReturnClear()
    {
        ShowStatus(LCD.Child(0), ClearM, blinking: false);
        for (var k = 1; k <= Suspects; k++)
        {
            LCD.Child(k).Picture.Enabled = false;
        }

        // StopBeam left the beam at 1.1, and the way on appears only when it has shrunk to
        // nothing.
        ScanMachine.Child(1).ScaleY(0, 1, Ease.Linear).Then(NextOnInvo);
    }

    public void NextClick(int a) => Load(a);

    protected override void OnCreate()
    {
        instance = this;
        // Drawn in OnCreate, because the luggage button's own OnStart already reads it.
        CharRandIndex = Dice.Roll(0, 6);
        Walker.Active = Bag.Active = true;
        // Distinct, so that no thing turns up twice in the bag.
        LuggageRands.DrawDistinct(Suspects, from: 5);
    }

    protected override void OnStart()
    {
        Door1.MoveX(0, 1.5f, Ease.Linear);
        Door2.MoveX(4.1f, 1.5f, Ease.Linear);
        // Stays off until CharcterChecked, so that the bag cannot be sent while the traveller is
        // still being checked.
        OnBt.Button.Enabled = false;
        // The doors take 1.5 seconds, so they stand open before the traveller sets off at 2.
        After(2, CharEntrance);
    }

    /// <summary>
    /// The alpha returns to 1 because a blinking clip may be stopped in the middle of a fade.
    /// </summary>
    private static void ShowStatus(Node status, Sprite sprite, bool blinking) =>
        (status.Picture.Sprite, status.Picture.Enabled, status.Picture.Alpha, status.Animation.Enabled) = (sprite, true, 1, blinking);

    /// <summary>
    /// The beam's tween loops for ever and would overwrite the new length if it were not paused
    /// first. A length of 0 hides the arch's beam, while 1.1 leaves the scanner's fully out.
    /// </summary>
    private static void StopBeam(Node machine, float length)
    {
        machine.Child(1).PauseTweens();
        machine.Child(1).Scaled(1, length);
    }

    private void CharEntrance()
    {
        Walker.WalkTo(2.61f, -1.5f, 0.43f, AnimatorStop);
        Bag.MoveTo(-1.7f, -0.36f, 1.5f, Ease.Linear);
    }

    private void AnimatorStop()
    {
        Walker.Animation.Enabled = false;
        CheckMachine.Child(1).ScaleY(1, 2, Ease.Linear).Loop(Tween.Forever);
        ShowStatus(CheckMachine.Child(3), CheckingM, blinking: true);
        // Six seconds leave time for three 2-second passes of the beam.
        After(6, CharcterChecked);
    }

    private void CharcterChecked()
    {
        OnBt.Button.Enabled = true;
        OnBt.Throb(1.2f);
        ShowStatus(CheckMachine.Child(3), ClearM, blinking: false);
        StopBeam(CheckMachine, 0);
    }

    private void LuggageScanning()
    {
        ScanMachine.Child(1).ScaleY(1.1f, 2, Ease.Linear).Loop(Tween.Forever);
        ShowStatus(LCD.Child(0), CheckingM, blinking: true);
        After(6, FaultyLuggage);
    }

    private void FaultyLuggage()
    {
        StopBeam(ScanMachine, 1.1f);
        ShowStatus(LCD.Child(0), DetectL, blinking: false);
        // Child 0 is the status, so things start at child 1: draws of 4, 0 and 2 show the saw,
        // scissors and bottle in children 1 to 3.
        foreach (var (k, item) in LuggageRands.Index())
        {
            (LCD.Child(k + 1).Picture.Sprite, LCD.Child(k + 1).Picture.Enabled) = (DetectedLuggage[item], true);
        }

        After(1, OpenBagInvo);
    }

    private void OpenBagInvo() => Find("OpenBag").ScaleTo(1, 1, 2, Ease.Linear).Then(OnCompleteOpenAnim);

    private void OnCompleteOpenAnim()
    {
        foreach (var (k, item) in LuggageRands.Index())
        {
            // Here the things start at child 0. They become draggable only now, when the case is
            // fully open, and get their pictures before they are revealed.
            OpenBag.Child(k).With(new Drag()).Picture.Sprite = ItemsShown[item];
            OpenBag.Child(k).Reveal();
        }
    }

    private void NextOnInvo() => Indicator.Active = NextBt.Active = true;
}
