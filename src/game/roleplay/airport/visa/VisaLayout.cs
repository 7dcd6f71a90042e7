/*
 * Builds the visa scene: screen, keyboard with three fields, passport, scanner, camera, stamp and
 * travellers. VisaManager reaches many of these nodes by child index, so the order in which
 * children are added is part of the contract between the two classes. Much starts inactive or
 * switched off, and the manager turns it on step by step. The small components and clips here
 * handle motion and visibility on their own, such as the arm that reaches for the scanner.
 */
namespace Gloop.Game;

public sealed class VisaLayout : Layout
{
    /// <summary>Between the screen and the banner at the bottom, clear of both.</summary>
    private const float PassportScale = 0.95f;

    private static readonly Vector2 PassportPlace = new(-2.45f, -1.99f);
    private static readonly Vector2 VisaPlace = new(1.4f, 0);
    private static readonly Vector2 FacePlace = new(-1.35f, 0.6f);
    private static readonly string[] Captions = ["Number", "Name", "Born"];

    public override string Name => "AirportVisa";

    public override void Build(Node scene)
    {
        // The screen, scanner and way on are made before the manager, so their actions capture
        // this variable and find it filled when they are pressed.
        VisaManager desk = null!;
        scene.SetTable("airport/hall.pink");
        scene.AddCounter("violet");
        var screen = AddScreen(scene, () => desk.FaceClick());
        var hint = scene.AddTypingHint(3.25f, 1.2f);
        var fields = screen.Add("Fields").Inactive();
        var keyboard = scene.AddKeyboard(TicketLayout.KeyboardPlace.X, TicketLayout.KeyboardPlace.Y, pitch: TicketLayout.KeyPitch);
        // The fields become children 0, 1 and 2 of their parent; the manager activates 1 and 2 by
        // index, so nothing may be added before them.
        InputField[] entries = [AddEntry(fields, 0, keyboard), AddEntry(fields, 1, keyboard), AddEntry(fields, 2, keyboard)];

        // The screen's own white over the hand scan, so that the fields come on a clear page. It follows them, after the three.
        var page = fields.Add("Page", "kit/white", Desks.ScreenOrder).At(0.6f, 0).Tinted("#f4fcff");
        page.Picture.Size = new(2.4f, 2.7f);

        var passport = scene.Add("Passport", "airport/passport-mia", Desks.ScreenOrder).At(PassportPlace).Scaled(PassportScale).Inactive();
        passport.Trigger(1.3f, 1.5f, VisaPlace.X).With(new VisaStampDetection());
        // Visa and Stamped must stay children 0 and 1 of the passport, because VisaStamped
        // addresses them so.
        passport.Add("Visa", "airport/stamp-france").At(VisaPlace).Turned(-10).Off<Picture>();
        passport.Add("Stamped", "kit/tick").At(1.76f, -0.56f).Scaled(0.45f).Inactive();
        // Found by this name when the stamp has arrived; its picture is off until then.
        passport.Add("Stampindicator", "roleplay/ring").At(VisaPlace).Animated(Clips.Pulse(0.62f), running: true).Off<Picture>();

        var (ring, next) = scene.AddWayOn(() => desk.NextClick(82));
        // The button stays off until the traveller has stopped in front of the scanner.
        var scanner = scene.AddButton("hand scanner", "airport/hand-scanner", () => desk.HandMachineClick(), Desks.CounterOrder)
            .At(0.5f, -1.56f).Scaled(0.9f).Off<Button>();
        desk = scene.Add("VisaManager").With(new BackToMenu()).Attach(new VisaManager
        {
            Charcters = AddTravellers(scene, scanner),
            PNumber = entries[0],
            ChName = entries[1],
            Date = entries[2],
            InputFieldParent = fields,
            HintText = hint,
            Machine = scanner,
            FaceMachine = AddCamera(scene, screen.Child("Face display")),
            LCDItems = screen,
            PassportDummy = passport,
            Stamp = AddStamp(scene, passport),
            Indicator = ring,
            NextBt = next,
        });
        // Subscribed in the order of the fields, each to the check that searches its own list.
        entries[0].EditingEnded += desk.PassNumberCheck;
        entries[1].EditingEnded += desk.PassNameCheck;
        entries[2].EditingEnded += desk.PassDateCheck;
    }

    /// <summary>
    /// Rows for fields and marks alike, so that a mark sits level with its field: 0.82, -0.12 and
    /// -1.06.
    /// </summary>
    private static float RowY(int entry) => 0.82f - (entry * 0.94f);

    private static Node[] AddTravellers(Node scene, Node scanner)
    {
        var travellers = Traveller.AddAll(scene, 5.7f, -0.4f, 0.45f);
        foreach (var (traveller, who) in travellers.Zip(Traveller.All))
        {
            var arm = traveller.Child(1);
            // Added as child 2, after the resting arm at child 1, and set at the same shoulder
            // point, so that one arm can replace the other without a jump.
            var reach = traveller.Add("Reach", who.Own("roleplay/reach"), Desks.CounterOrder + 1).At(arm.LocalPosition.XY).Inactive();
            // Hides the resting arm while the reaching one is active, so the traveller does not
            // show both.
            traveller.With(new ShownWhile(arm, () => !reach.Active));
            reach.With(new ReachesOnto(scanner));
        }

        return travellers;
    }

    /// <summary>Aims the reaching arm from the shoulder, so that the palm lies on the scanner wherever the traveller stands.</summary>
    private sealed class ReachesOnto(Node scanner) : Component
    {
        /// <summary>From the shoulder to the middle of the palm, in drawing units.</summary>
        private const float Length = 122;

        /// <summary>
        /// Worked out anew in each late step from the current positions, since the traveller's
        /// place and scale depend on who is walking.
        /// </summary>
        protected override void OnLateStep()
        {
            var way = scanner.Point - Node.Point;
            // The arm is taken to hang straight down at angle 0: a way of (0, -1) gives 0 degrees,
            // and (1, 0) gives 90.
            Node.Angle = float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y));
            // Divides the distance by the arm's length at the parent's scale. With a parent scale
            // of 0.5 the arm measures 0.61, so a distance of 0.915 needs a scale of 1.5.
            Node.LocalScale = new Vector3(way.Length() / (Length / 100 * Node.Parent!.Scale.X));
        }
    }

    private static InputField AddEntry(Node fields, int entry, ScreenKeyboard keyboard)
    {
        FieldContent[] contents = [FieldContent.Integer, FieldContent.Standard, FieldContent.Date];
        var field = fields.AddField($"field{entry}", keyboard, capital: true, contents[entry]);
        // Only the first field can be seen at the start; the manager shows each next one after a
        // right answer.
        field.Node.At(0.22f, RowY(entry)).Active = entry == 0;
        field.Node.AddLabel("Caption", Captions[entry], 0.16f, Color.Ink).At(0, 0.44f);
        return field;
    }

    /// <summary>
    /// The order of the children follows VisaManager's constants: scan, scan line, face, passport
    /// symbol, face display, then the three marks from 5. Fields is added later, behind them.
    /// </summary>
    private static Node AddScreen(Node scene, Action faceClick)
    {
        var screen = scene.Add("LCD", "roleplay/screen.aqua", Desks.ScreenOrder).At(-2.45f, 0.5f);
        var scan = screen.Add("Scan", "airport/hand-scanner").At(0.5f, 0).Scaled(1.5f);
        var overlay = screen.Add("Scan line", "kit/white").At(0.5f, 0).Tinted("#2ee88a").Inactive();
        overlay.Picture.Size = new(2.1f, 0.07f);
        // The line runs from 0.8 at t 0 down to -0.8 at t 0.5 and back, so the loop closes without
        // a jump. The clip is not started here; the manager enables it while the hand is scanned.
        scan.Animated(new Clip(1, (_, t) => overlay.At(0.5f, 0.8f * float.CosPi(2 * t)), Loops: true));

        // Both picture and button stay off until the hand scan is over.
        var face = screen.AddButton("face", "roleplay/head-mia", faceClick, Desks.ScreenOrder).At(FacePlace).Off<Picture>().Off<Button>();
        face.Picture.Size = new(1.25f, 1.2f);
        screen.Add("Passport symbol", "airport/passport-icon").At(FacePlace.X, -0.75f).Inactive();
        screen.Add("Face display", "airport/frame").At(FacePlace).Animated(Clips.Pulse(0.95f, 0.1f, 0.6f), running: true).Inactive();
        for (var entry = 0; entry < Captions.Length; entry++)
        {
            screen.AddMark($"Mark{entry}").At(1.52f, RowY(entry)).Scaled(0.6f);
        }

        return screen;
    }

    private static Node AddCamera(Node scene, Node faceDisplay)
    {
        // The height of 4.37 is the one VisaManager sends the camera back to after the face scan.
        var camera = scene.Add("FaceMachine", "airport/camera", Desks.ScreenOrder).At(1.05f, 4.37f);
        var light = camera.Add("Light", "airport/light", Desks.ScreenOrder - 1).At(0, -0.6f);
        // The light swings 10 degrees to either side once per loop, and it is shown only while the
        // face display is active.
        return camera.Animated(new(1.2f, (_, t) => light.Turned(10 * float.SinPi(2 * t)), Loops: true))
            .With(new ShownWhile(light.Inactive(), () => faceDisplay.Active));
    }

    private static Node AddStamp(Node scene, Node passport)
    {
        var stamp = scene.Add("stamp", "airport/stamp", Orders.Tool).At(6, -2.05f).Carried(1.3f);
        // The visa's place on the scaled passport, raised by 0.4: x is -2.45 + 1.4 * 0.95 = -1.12
        // and y is -1.59.
        var down = PassportPlace + (VisaPlace * PassportScale) + new Vector2(0, 0.4f);
        // Each call moves the stamp a quarter of the remaining way, so it glides. The target lies
        // 0.7 above the visa, except for t between 0.4 and 0.75, when the stamp comes down.
        var press = new Clip(2, (it, t) => it.Point = Vector2.Lerp(it.Point, down + new Vector2(0, t is > 0.4f and < 0.75f ? 0 : 0.7f), 0.25f));
        return stamp.Animated(press);
    }
}
