namespace Gloop.Game;

/// <summary>The playground's toys. Each stands under one node with its own backdrop.</summary>
public static class PlaygroundToys
{
    private const float FloorY = -1.85f;
    private const float BallRadius = 0.39f;

    /// <summary>Above the bubbles and the foam, under the drops of a burst.</summary>
    private const int TubFrontOrder = 6;

    /// <summary>How fast a ball leaves the floor: high enough to bounce over the shapes, not up to the top of the wall.</summary>
    private const float BounceSpeed = 7;

    /// <summary>From springy and tight to slow and wide.</summary>
    private static readonly (string Look, float Spring, float Damping, float Depth, float Spread, string Loop, string Release)[] Feels =
    [
        ("pink", 60, 6, 0.6f, 3, "knead", "squelch"), ("glitter", 90, 4, 0.5f, 3, "stir-slime", "sparkle"), ("mermaid", 45, 2.5f, 0.55f, 2.4f, "stir-water", "plop"),
        ("green", 130, 3, 0.5f, 2.6f, "stretch", "boing"), ("chocolate", 14, 8, 0.9f, 3.5f, "knead", "splat"), ("unicorn", 28, 7, 0.8f, 2.2f, "rub", "squeeze"),
        ("magnet", 110, 14, 0.4f, 4, "scrape", "snap-back"), ("watermelon", 70, 3.5f, 0.65f, 2.8f, "stir-water", "squelch"), ("frozen", 150, 10, 0.35f, 4, "scrape", "crunch"),
        ("halloween", 36, 4, 0.75f, 3, "bubbling", "pop"), ("floral", 22, 9, 0.7f, 2.5f, "rub", "poke"), ("biscuit", 9, 7, 0.85f, 4, "stir-slime", "crunch"),
    ];

    /// <summary>Whether the toys are out, and not under the open mixer.</summary>
    private static bool Playing => GameController.gameState == GameController.GameState.GAME;

    /// <summary>The slimes' looks, in the order of the list; the super-slime shelf shows them in the same order.</summary>
    public static string[] Looks => [.. Feels.Select(feel => feel.Look)];

    public static Slime[] Slimes =>
    [
        .. Feels.Select(feel => new Slime(feel.Look, $"kit/slime.{feel.Look}", new(((Palette)feel.Look).Main) { Color = Color.White, Texture = $"playground/skin.{feel.Look}" },
            feel.Spring, feel.Damping, pressure: feel.Spring / 5, targetElevation: feel.Depth / 48, follow: feel.Spring / 500, maxFollow: 0.08f,
            aoe: feel.Spread, sum: 0.25f, $"kit/{feel.Loop}", $"kit/{feel.Release}")),
    ];

    public static Node AddSlime(Node scene)
    {
        var mesh = Shapes.Pillow(angle => Turns.Direction(angle) * new Vector2(3.2f, 1.95f) * (1 + (0.02f * float.SinPi(angle / 60)) + (0.035f * (1 - float.CosPi(angle / 45)))), 0.6f, steps: 64).WrappedFromFront();
        var slime = scene.Add("Slime").At(-0.6f, 0.35f).With(new MeshView(mesh, new Material(Color.White)) { Outlined = false }, new MeshCollider(mesh), new Jellyfier());
        slime.AddBackdrop("kit/table.sky").At(0.6f, -0.35f);
        slime.Add("Shadow", "kit/glow", Orders.Cloth).At(0.1f, -0.2f).Scaled(6.4f, 4.3f).Tinted("#5b2a6bd0");
        return slime;
    }

    public static Node AddShapes(Node scene)
    {
        var game = scene.Add("Shapes");
        game.AddBackdrop("kit/room.yellow");
        (Mesh Mesh, Color Color)[] shapes =
            [(Sculpture.Star(1.05f, 0.38f), "#ffc72e"), (Sculpture.Heart(1, 0.4f), "#ff5463"), (Shapes.Ball(0.85f), "#55bfff"), (Shapes.Cushion(0.8f, 0.8f, 0.5f), "#58d95f")];
        foreach (var (index, (mesh, color)) in shapes.Index())
        {
            var shape = game.Add($"Shape{index}").At((index - 1.5f) * 2.2f, index % 2 == 0 ? 0.6f : -0.3f).With(
                new MeshView(mesh, new Material(color)), new Ball(0.85f), new Jellyfier { bounceSpeed = 70, stiffness = 4, controllable = true });
            shape.Add("Face", "playground/face", 1);
        }

        foreach (var wall in (Vector4[])[new(0, FloorY - 3, 30, 6), new(0, 9, 30, 6), new(-7.8f, 0, 6, 30), new(7.8f, 0, 6, 30)])
        {
            game.Add("Wall").At(wall.X, wall.Y).With(new Box(new Vector3(wall.Z, wall.W, 6)) { TakesPointer = false });
        }

        // Rubber balls bounce about among the shapes, each at its own height, with a shadow on the floor under it.
        (string Look, float X, float Y)[] balls = [("pink", -2.6f, 1.4f), ("sky", -0.3f, -0.4f), ("orange", 2, 0.5f)];
        foreach (var (index, (look, x, y)) in balls.Index())
        {
            var ball = game.Add($"Bouncer{index}", $"playground/rubber-ball.{look}", 2).At(x, y).Sounding("kit/click-7")
                .With(new Ball(BallRadius) { TakesPointer = false }, new Body { Kinematic = false, Bounce = 0.8f, Spin = new(0, 0, 120) }, new Lively());
            game.Add($"Shadow{index}", "kit/glow", Orders.Cloth + 1).Tinted("#6b3d1fd0").With(new OnTheFloor(ball));
        }

        return game;
    }

    public static Node AddBubbles(Node scene, Speaker[] pops)
    {
        var mode = scene.Add("Bubbles");
        mode.AddBackdrop("playground/bathroom");
        var template = new Node("Templates").Add("Bubble", "playground/bubble", 5).With(new Ball(1.05f) { IsFlat = true });
        template.With(new SoapBubble
        {
            upSpeed = 0.9f,
            upSpeedFork = 0.3f,
            sideMagnitude = 0.35f,
            sideFrequency = 1.5f,
            lifetime = 14,
            explodeParticles = template.Add("Drops").Attach(new Emitter { Sprites = ["kit/bubble"], Order = TubFrontOrder + 1, Burst = 12, Speed = (1, 4), Drag = 3, Life = (0.3f, 0.6f) }),
        });
        // The bubbles rise out of the foam in the tub, from behind its front, and so pass behind the buttons under it.
        mode.Add("Gun").At(0, -2.7f).With(new SoapBubblesGun { BubbleTemplate = template, rate = 1.5f, popSounds = pops });
        mode.Add("TubFront", "playground/bathroom-front", TubFrontOrder).At(0, -2.3f);

        var ledge = mode.Add("Ledge").At(0, FloorY - 1).Attach(new Box(new Vector3(20, 2, 4)) { TakesPointer = false });
        var foam = mode.Add("Foam").With(new Emitter
        {
            Sprites = ["kit/bubble", "kit/dot"],
            Order = 4,
            Rate = 45,
            Loops = true,
            Area = new(0.4f),
            Speed = (0.1f, 0.7f),
            Size = (0.18f, 0.45f),
            Life = (1.5f, 2.5f),
            Gravity = 0.7f,
            Obstacle = ledge,
        }, new ParticleSound { collisionSounds = pops });
        mode.Add("SoapBar", "playground/soap", 1).At(0, -0.7f, 0.5f).Tagged("Soap").Touchable().With(new SoapRaycast { soapParticles = foam.Emitter, emissionThreshold = 2 });
        return mode;
    }

    public static Node AddWrap(Node scene, Speaker[] pops)
    {
        const int Across = 9, Down = 5;
        var mode = scene.Add("Wrap");
        mode.AddBackdrop("playground/wrap");
        var sheet = mode.Add("Sheet").With(new BubbleWrapParent { popSounds = pops });
        for (var i = 0; i < Across * Down; i++)
        {
            var row = i / Across;
            sheet.Add($"Wrap{i}", "playground/blister").At((((i % Across) - 4) * 0.86f) + (row % 2 == 0 ? -0.2f : 0.2f), 1.7f - (row * 0.76f))
                .With(new Ball(0.38f) { IsFlat = true }, new BubbleWrap { explodedBubble = "playground/blister-popped" });
        }

        return mode;
    }

    /// <summary>Keeps a ball bouncing, in the plane of the shapes, for as long as anyone watches.</summary>
    private sealed class Lively : Component
    {
        protected override void OnCollision(Hit other)
        {
            var body = Node.Get<Body>();
            body.Velocity = other.Normal.Y > 0.99f ? new(Dice.Between(-3, 3), BounceSpeed, 0) : body.Velocity with { Z = 0 };
            Node.Position = Node.Position with { Z = 0 };
            Node.Speaker.PlayIfSilent();
        }
    }

    /// <summary>A shadow that keeps under a ball, on the floor, and shrinks and pales as the ball goes up.</summary>
    private sealed class OnTheFloor(Node ball) : Component
    {
        private const float Width = 1.1f;

        protected override void OnLateStep()
        {
            var height = Math.Max(0, ball.Point.Y - BallRadius - FloorY);
            var near = 1 / (1 + (0.6f * height));
            Node.Point = new(ball.Point.X, FloorY);
            Node.LocalScale = new Vector3(Width * near, Width * near * 0.28f, 1) / Node.Picture.Sprite!.Size.X;
            Node.Picture.Alpha = near;
        }
    }
}
