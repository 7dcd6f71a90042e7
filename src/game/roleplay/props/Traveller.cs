namespace Gloop.Game;

/// <summary>One of the six children who shop and travel. Their passports and tickets are drawn with the same texts.</summary>
public sealed record Traveller(string Name, string Colour, string Passport, string Born, string Seat, string City, string Fare, int LuggageFee)
{
    /// <summary>The drawings are half the size that the scenes' scales expect.</summary>
    private const float Enlarged = 2;

    public static IReadOnlyList<Traveller> All { get; } =
    [
        new("Mia", "pink", "2468", "4.7.18", "12", "Rome", "50", 20),
        new("Leo", "green", "1357", "9.2.17", "7", "Lima", "60", 10),
        new("Ava", "yellow", "4321", "1.5.19", "25", "Oslo", "45", 15),
        new("Sam", "sky", "5566", "6.3.16", "31", "York", "70", 25),
        new("Ben", "orange", "7890", "8.8.18", "4", "Bern", "55", 30),
        new("Zoe", "violet", "3030", "2.9.17", "18", "Riga", "80", 5),
    ];

    public static string[] Countries => ["France", "Italy", "Japan", "Brazil", "Sweden", "Canada"];

    /// <summary>One of its drawings: "roleplay/head" gives "roleplay/head-mia".</summary>
    public Sprite Own(string drawing) => $"{drawing}-{Name.ToLowerInvariant()}";

    public static Sprite[] OfEachCountry(string drawing) => [.. Countries.Select(country => (Sprite)$"{drawing}-{country.ToLowerInvariant()}")];

    public static T[] Each<T>(Func<Traveller, T> pick) => [.. All.Select(pick)];

    /// <summary>All six, inactive, for the scene's controller to choose from.</summary>
    public static Node[] AddAll(Node scene, float x, float y, float scale) => Each(it => it.AddTo(scene).At(x, y).Scaled(scale).Inactive());

    /// <summary>Child 0 is the legs and child 1 the free arm. It walks while its animation runs.</summary>
    public Node AddTo(Node parent)
    {
        var body = parent.Add(Name, $"roleplay/{Name.ToLowerInvariant()}", 1);
        body.Picture.Size = body.Picture.Sprite!.Size * Enlarged;
        var legs = body.Add("Legs").Scaled(Enlarged);
        legs.Add("Far leg", Own("roleplay/leg"), 0).At(-0.21f, -0.58f);
        legs.Add("Near leg", Own("roleplay/leg"), 0).At(0.23f, -0.58f);
        body.Add("Arm", Own("roleplay/arm")).At(-0.88f, 0.64f).Scaled(Enlarged);
        return body.Animated(new Clip(0.7f, Stride, Loops: true)).With(new StandsWhenStopped());
    }

    private static void Stride(Node body, float t)
    {
        var swing = 20 * float.SinPi(2 * t);
        body.Child(0).Child(0).Turned(swing);
        body.Child(0).Child(1).Turned(-swing);
        body.Child(1).Turned(-0.7f * swing);
    }

    private sealed class StandsWhenStopped : Component
    {
        protected override void OnLateStep()
        {
            if (!Node.Animation.Enabled)
            {
                Stride(Node, 0);
            }
        }
    }
}
