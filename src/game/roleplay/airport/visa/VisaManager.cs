/*
 * Leads through the visa desk in a fixed chain. After the walk the hand scanner is offered; its
 * scan reveals the face button, and the face scan brings the passport and the first field. Each
 * right entry opens the next, and the last one brings in the stamp; VisaStamped then shows the
 * visa and, after a delay, the way on. Steps are joined by timers and by callbacks at the end of
 * movements, and each switches on only what the next one needs. PrevSelectedChar, taken from the
 * token desk, selects the pictures and the right answers.
 */
namespace Gloop.Game;

/// <summary>The visa desk: hand, face, the passport's three entries, and the stamp.</summary>
public sealed class VisaManager : PassportEntries
{
    /// <summary>The children of <see cref="LCDItems"/>; the three marks come last.</summary>
    private const int Scan = 0, ScanOverlay = 1, Face = 2, PassportSymbol = 3, FaceDisplay = 4, FirstMark = 5;

    /// <summary>Child 1 of each is its arm, and child 2 that arm on the scanner.</summary>
    public required Node[] Charcters { get; init; }

    public Sprite[] CahrsSps { get; init; } = Traveller.Each(it => it.Own("roleplay/head"));

    public Sprite[] Passports { get; init; } = Traveller.Each(it => it.Own("airport/passport"));

    public Sprite[] StampsSps { get; init; } = Traveller.OfEachCountry("airport/stamp");

    public Sprite[] TickCrossShow { get; init; } = Desks.TickAndCross;

    public required Node InputFieldParent { get; init; }

    public required Label HintText { get; init; }

    /// <summary>The hand scanner.</summary>
    public required Node Machine { get; init; }

    public required Node FaceMachine { get; init; }

    public required Node LCDItems { get; init; }

    public required Node PassportDummy { get; init; }

    public required Node Stamp { get; init; }

    public required Node Indicator { get; init; }

    public required Node NextBt { get; init; }

    public int PrevSelectedChar { get; private set; }

    private Node Walker => Charcters[PrevSelectedChar];

    public void HandMachineClick()
    {
        // The scanner goes back to 0.9, the scale the layout gave it.
        Machine.StopThrob(0.9f);

        // A second press would start the scans over in the middle of the typing.
        Machine.Button.Enabled = false;
        Walker.Child(2).Active = LCDItems.Child(Scan).Animation.Enabled = LCDItems.Child(ScanOverlay).Active = true;
        // CharacterDetected ends the scan and shows the face; until then the scan line keeps
        // running.
        After(3, CharacterDetected);
    }

    public void FaceClick()
    {
        // The button goes off first, so a second press cannot start another camera run and another
        // passport timer.
        LCDItems.Child(Face).Off<Button>().StopThrob();
        FaceMachine.MoveY(2.19f, 1.5f, Ease.Linear).Then(FaceMachineAnimOn);
        // This timer runs beside the camera's descent and must be the longer one:
        // FaceMachineAnimOn switches the face display on, and PassportRecognized switches it off.
        After(5, PassportRecognized);
    }

    /// <summary>
    /// The follow-up runs only for a right answer, so the name field stays hidden until the number
    /// is right.
    /// </summary>
    public void PassNumberCheck() => Check(0, PNumber, Pnumbers, () => InputFieldParent.Child(1).Active = true);

    public void PassNameCheck() => Check(1, ChName, ChNames, () => InputFieldParent.Child(2).Active = true);

    /// <summary>
    /// The date is the last entry, so it sends for the stamp, which becomes draggable only on
    /// arrival.
    /// </summary>
    public void PassDateCheck() => Check(2, Date, Dates, () => Stamp.MoveTo(3.38f, -2.05f, 2, Ease.Linear).Then(StampIndicatorOn));

    public void VisaStamped()
    {
        // Needs a picture that matches the country chosen at the token desk; CountryIndex counts
        // from 1, so 1 is taken off for the array.
        var visa = PassportDummy.Child(0).Picture;
        (visa.Sprite, visa.Enabled) = (StampsSps[(TokenManager.instance?.CountryIndex ?? 1) - 1], true);
        (PassportDummy.Child(1).Active, Stamp.Active) = (true, false);
        After(1, NextLoading);
    }

    public void NextClick(int a) => Load(a);

    protected override void OnCreate()
    {
        PrevSelectedChar = TokenManager.instance?.PrevSelectedChar ?? 0;
        Walker.Active = true;
    }

    protected override void OnStart()
    {
        // Body and arm are both drawn at order 9. For the odd traveller the body is lowered to 3
        // below, while the arm keeps 9.
        Walker.Picture.Order = Walker.Child(1).Picture.Order = 9;
        if (PrevSelectedChar == TokenManager.OddTraveller)
        {
            Walker.WalkTo(1.24f, -0.87f, 0.5f, AnimatorStop);
            Walker.Picture.Order = 3;
        }
        else
        {
            Walker.WalkTo(0.96f, -0.52f, 0.5f, AnimatorStop);
        }
    }

    protected override void OnStep()
    {
        // A field that is not being edited changes nothing, so these calls do not overwrite each
        // other's hint.
        HintWhileEditing(0, PNumber, Pnumbers);
        HintWhileEditing(1, ChName, ChNames);
        HintWhileEditing(2, Date, Dates);
    }

    private void AnimatorStop()
    {
        Walker.Animation.Enabled = false;
        Machine.Throb(1);
        // Enabled only now, because the reaching arm is meant for a traveller who has arrived.
        Machine.Button.Enabled = true;
    }

    private void CharacterDetected()
    {
        LCDItems.Child(Scan).Animation.Enabled = LCDItems.Child(ScanOverlay).Active = false;
        var face = LCDItems.Child(Face);
        (face.Picture.Sprite, face.Picture.Enabled, face.Button.Enabled) = (CahrsSps[PrevSelectedChar], true, true);
        face.Throb(1.1f);
    }

    private void FaceMachineAnimOn() => FaceMachine.Animation.Enabled = LCDItems.Child(FaceDisplay).Active = true;

    private void PassportRecognized()
    {
        LCDItems.Child(FaceDisplay).Active = false;
        PassportDummy.Picture.Sprite = Passports[PrevSelectedChar];
        // The fields' parent becomes active here, and with it the first entry, the only one not
        // inactive itself.
        PassportDummy.Active = LCDItems.Child(PassportSymbol).Active = InputFieldParent.Active = true;
        FaceMachine.MoveY(4.37f, 1.5f, Ease.Linear);
    }

    private void HintWhileEditing(int entry, InputField field, string[] answers)
    {
        if (field.IsEditing)
        {
            // Hides the old verdict while the text is being changed; Check shows a new one when
            // editing ends.
            LCDItems.Child(FirstMark + entry).Picture.Enabled = false;
            TypingHint.Show(HintText, true);
            HintText.Text = answers[PrevSelectedChar];
        }
    }

    private void Check(int entry, InputField field, string[] answers, Action goOn)
    {
        TypingHint.Show(HintText, false);
        // Leaving a field empty is not judged, so no cross appears.
        if (field.Text == "")
        {
            return;
        }

        // Right means the traveller's own entry: another traveller's value is found at a different
        // index, and an unknown one gives -1. Values in a list must be distinct, as IndexOf stops
        // at the first.
        var (mark, right) = (LCDItems.Child(FirstMark + entry), Array.IndexOf(answers, field.Text) == PrevSelectedChar);
        mark.SetVerdict(TickCrossShow, right);
        mark.Picture.Enabled = true;
        if (right)
        {
            // Locks the field before going on, so that a finished entry cannot be edited and start
            // its follow-up again.
            field.Enabled = false;
            goOn();
        }
    }

    private void StampIndicatorOn()
    {
        // Drag is attached after the move has ended, so that pulling and moving do not compete for
        // the stamp's position.
        Stamp.Attach(new Drag());
        Find("Stampindicator").Picture.Enabled = true;
    }

    private void NextLoading() => Indicator.Active = NextBt.Active = true;
}
