/*
 * Builds the airport's entrance and hands its nodes and pictures to an EntranceManager, which then
 * runs the check. The manager reaches beams, statuses and found things by child index, so the
 * order in which the helpers add children matters. The way-on and luggage buttons are made before
 * the manager is, and reach it through closures that are read later.
 */
namespace Gloop.Game;

public sealed class EntranceLayout : Layout
{
    /// <summary>
    /// The scanner's pictures and the packed ones are both made from this list in this order, so
    /// one drawn index gives the same thing in both. The manager draws from 5, which has to match
    /// the length.
    /// </summary>
    private static readonly string[] Forbidden = ["scissors", "hammer", "bottle", "firework", "saw"];

    public override string Name => "AirportEntrance";

    public override void Build(Node scene)
    {
        // The lambdas below capture the variable and not its value, so null does no harm as long
        // as none of them runs before the assignment.
        EntranceManager entrance = null!;
        scene.SetTable("airport/entrance");
        var travellers = Traveller.AddAll(scene, 2.05f, 0.55f, 0.25f);
        var (ring, next) = scene.AddWayOn(() => entrance.NextClick(80));
        next.At(4.2f, -2.55f).Scaled(0.95f);
        ring.At(4.2f, -2.55f).Animation.Play(Clips.Pulse(0.48f));
        scene.Add("Officer", "roleplay/officer", 4).At(0.6f, -1.55f).Scaled(0.8f);

        // Charcters and Bags must follow the same order of travellers, since CharRandIndex picks
        // from both.
        entrance = scene.Add("EntranceManager").With(new BackToMenu()).Attach(new EntranceManager
        {
            Charcters = travellers,
            Bags = Traveller.Each(it => scene.Add("Suitcase", $"airport/suitcase.{it.Colour}", 3).At(1.4f, -0.1f).Scaled(0.6f).Inactive()),
            DetectedLuggage = [.. Forbidden.Select(name => (Sprite)$"airport/{name}.xray")],
            ItemsShown = [.. Forbidden.Select(name => (Sprite)$"airport/{name}.packed")],
            OnBt = AddLuggageButton(scene, () => entrance),
            Door1 = scene.Add("Door1", "airport/door", 2).At(1.35f, 1.03f),
            Door2 = scene.Add("Door2", "airport/door", 2).At(2.75f, 1.03f),
            CheckMachine = AddArch(scene),
            CheckingM = "airport/status-checking",
            ClearM = "airport/status-clear",
            DetectL = "airport/status-detected",
            ScanMachine = AddScanner(scene),
            LCD = AddMonitor(scene),
            OpenBag = AddOpenBag(scene),
            Indicator = ring,
            NextBt = next,
        });
    }

    /// <summary>It shows the traveller's own case.</summary>
    private static Node AddLuggageButton(Node scene, Func<EntranceManager> entrance)
    {
        // The yellow picture is replaced by OwnCase when the button starts.
        var button = scene.AddButton("luggage", "airport/button-luggage.yellow", () => entrance().OnbtClick(), 4).At(-3.95f, -0.9f);
        return button.With(new OwnCase(entrance));
    }

    private sealed class OwnCase(Func<EntranceManager> entrance) : Component
    {
        /// <summary>
        /// By the start, Build has assigned the manager and its OnCreate has drawn the traveller.
        /// </summary>
        protected override void OnStart() => Node.Picture.Sprite = $"airport/button-luggage.{Traveller.All[entrance().CharRandIndex].Colour}";
    }

    private static Node AddStatus(Node parent)
    {
        var status = parent.Add("Status", "airport/status-checking", 6).Off<Picture>();
        // Where Swell gives 1, the alpha is 1 - 0.5 = 0.5. The manager's ShowStatus turns this
        // clip on for a blinking status and off for a steady one.
        return status.Animated(new Clip(1, (it, t) => it.Picture.Alpha = 1 - (0.5f * Clips.Swell(t)), Loops: true));
    }

    private static Node AddArch(Node scene)
    {
        // The children are frame 0, beam 1, emblem 2 and status 3. The manager uses 1 and 3, so a
        // new part belongs at the end.
        var arch = scene.Add("CheckMachine").At(2.61f, -1.24f);
        arch.Add("Frame", "airport/arch", 5);
        arch.Add("Beam", "airport/beam", 4).At(0, 1.3f).Scaled(1, 0);
        arch.Add("Emblem", "kit/star", 5).At(0, 1.59f).Scaled(0.4f);
        AddStatus(arch).At(0, 1.59f);
        return arch;
    }

    private static Node AddScanner(Node scene)
    {
        var scanner = scene.Add("ScanMachine").At(-1.72f, -0.85f);
        scanner.Add("Body", "airport/scanner", 2);
        // It starts with no height; the manager stretches it while scanning.
        scanner.Add("Beam", "airport/beam", 14).At(0, 0.35f).Scaled(1, 0).Picture.Size = new(1.8f, 1.3f);
        return scanner;
    }

    private static Node AddMonitor(Node scene)
    {
        var monitor = scene.Add("LCD", "airport/monitor", 3).At(-1.72f, 1.8f);
        AddStatus(monitor).At(0, 0.62f);
        for (var k = 0; k < EntranceManager.Suspects; k++)
        {
            // The places lie at x -0.95, 0 and 0.95. As the status is child 0, Found0 is child 1.
            // The manager sets the real picture before it switches it on.
            monitor.Add($"Found{k}", "airport/saw.xray").At((k - 1) * 0.95f, -0.18f).Scaled(0.8f).Off<Picture>();
        }

        return monitor;
    }

    private static Node AddOpenBag(Node scene)
    {
        // Scaled to 0, the case stays unseen until the manager opens it.
        var bag = scene.Add("OpenBag", "airport/open-case", 15).At(0, -1.3f).Scaled(0);
        Vector2[] places = [new(-3.2f, -0.55f), new(-1.95f, 0.45f), new(0.1f, 0.3f)];
        // These are added before the bin, so that they are children 0 to 2, as the manager
        // expects.
        Node[] things = [.. places.Select((place, k) => bag.Add($"thing{k}", "airport/saw.packed", 16).At(place).Scaled(1.15f).Tagged("Shop1"))];
        var bin = bag.Add("Bin", "airport/bin", 17).At(3.26f, -1.05f).Trigger(1.4f, 2, y: 0.5f).With(new FaultyLugDetection());
        // Pictures and colliders go off here, and the manager calls Reveal on each thing once the
        // case is open.
        Array.ForEach(things, thing => thing.Carried(1.1f).Off<Picture>().Off<Collider>());
        return bag;
    }
}
