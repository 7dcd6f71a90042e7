namespace Gloop.Game;

/// <summary>The decorated unicorn in flight.</summary>
public sealed class UnicornFlyLayout : Layout
{
    private const float Across = 13;

    public override string Name => "UnicornFly";

    public override void Build(Node scene)
    {
        scene.SetTable("horse/sky");
        foreach (var (index, y) in new[] { 2.2f, -2.3f, 0.9f, -1.2f, 2.7f, -2.8f }.Index())
        {
            var (start, size) = (index * 0.37f, y < 0 ? 1.1f : 0.7f);
            scene.Add($"Cloud{index}", "horse/cloud", y < -2 ? 5 : -5).Scaled(size)
                .Animated(new(7 / size, (cloud, t) => cloud.Point = new(Across * (0.5f - ((t + start) % 1)), y), Loops: true), running: true);
        }

        var flight = scene.Add("Flight").At(0.5f, 0).Animated(Clips.Bob(0, 0.4f, 2.6f), running: true);
        var trail = flight.Add("Trail").At(-1.4f, -0.6f).Attach(UnicornDecoratingLayout.Sparkles(new(0.4f, 1.2f), (170, 195)));
        (trail.Speed, trail.Rate, trail.Life) = ((2, 3), 30, (1.2f, 2));
        flight.AddDressedUnicorn("Unicorn").Scaled(0.85f).Turned(10).Touchable(4, 4);

        // A finger that strokes the unicorn leaves sparkles in the sky.
        scene.Add("DPM").At(0, -9).With(new Picture { Sprite = "kit/star-white", Order = 20 }, new Twinkle()).Wide(0.28f).Tinted("#fff3a8");
        scene.Add("Stroking").With(new RaycastCheckCC());
        scene.Add("Wind").With(new Speaker("sounds/wind") { PlaysOnStart = true, Volume = 0.5f }, new Cue(() => true, trail.Play));
    }

    /// <summary>A copy fades as soon as it is made, and is gone in a second; the template waits below the picture.</summary>
    private sealed class Twinkle : Component
    {
        protected override void OnStart()
        {
            if (Node.Parent?.Name == "TargetRaycstParent")
            {
                Node.FadeTo(0, 1, Ease.Linear);
                Node.Destroy(1);
            }
        }
    }
}
