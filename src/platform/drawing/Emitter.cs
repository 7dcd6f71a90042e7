using System.Runtime.InteropServices;

namespace Gloop.Platform;

public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, float Spin, float Age, float Life, Color Color, int Look);

/// <summary>A source of particles. They live in the world and stay behind when the node moves on. Pairs are ranges to draw from.</summary>
public sealed class Emitter : Visual
{
    private static Random chance = new(0);

    private readonly List<Particle> particles = [];
    private float due;
    private bool paused;

    public required Sprite[] Sprites { get; set; }

    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Let go all at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Each second, while it plays.</summary>
    public float Rate { get; set; }

    public float Seconds { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysOnStart { get; init; }

    public (float Min, float Max) Life { get; set; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; set; } = (1, 2);

    public (float Min, float Max) Size { get; set; } = (0.15f, 0.25f);

    /// <summary>World angles in degrees; 90 is up.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>The size of the box about the node in which particles begin.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Downward.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>At most, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>A particle's size at the end of its life, as a share of its first.</summary>
    public float EndSize { get; set; } = 1;

    public bool Fades { get; set; } = true;

    /// <summary>Makes it a pour: each particle is thrown so that its life ends on this node, within <see cref="Scatter"/>.</summary>
    public Node? Target { get; set; }

    public float Scatter { get; set; }

    /// <summary>Joins the particles into one ribbon of liquid.</summary>
    public bool IsRibbon { get; set; }

    /// <summary>Particles that reach this collider end there, and raise <see cref="Collided"/>.</summary>
    public Collider? Obstacle { get; set; }

    public event Action? Collided;

    public bool IsPlaying { get; private set; }

    /// <summary>How long it has played.</summary>
    public float Elapsed { get; private set; }

    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts, or goes on after a pause. A burst starts over each time; a steady flow that is playing is left alone.</summary>
    public void Play()
    {
        if (!paused && (!IsPlaying || Burst > 0))
        {
            Elapsed = 0;
            particles.EnsureCapacity(Burst + (int)(Rate * Life.Max) + 2);
            Emit(Burst);
        }

        (IsPlaying, paused) = (true, false);
    }

    /// <summary>No more come; those under way live on.</summary>
    public void Stop() => (IsPlaying, paused) = (false, false);

    /// <summary>Holds the particles where they are.</summary>
    public void Pause() => (IsPlaying, paused) = (false, paused || IsPlaying);

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var life = Draw(Life);
            var start = Node.Position + new Vector3(Area * new Vector2(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f))), 0);
            var velocity = Turns.Direction(Draw(Direction)) * Draw(Speed);
            if (Target is not null)
            {
                var landing = Target.Point + (Turns.Direction(Draw((0, 360))) * Draw((0, Scatter)));
                velocity = ((landing - start.XY) / life) + new Vector2(0, Gravity * life / 2);
            }

            var (angle, color) = (Spin > 0 ? Draw((0, 360)) : 0, Colors[chance.Next(Colors.Length)]);
            particles.Add(new(start, new(velocity, 0), Draw(Size), angle, Draw((-Spin, Spin)), 0, life, color, chance.Next(Sprites.Length)));
        }
    }

    internal static void Seed(int seed) => chance = new(seed);

    protected internal override void OnStart()
    {
        if (PlaysOnStart)
        {
            Play();
        }
    }

    protected internal override void OnLateStep()
    {
        if (paused)
        {
            return;
        }

        foreach (ref var particle in Particles)
        {
            particle.Velocity = (particle.Velocity * (1 - (Drag * Clock.Delta))) - new Vector3(0, Gravity * Clock.Delta, 0);
            particle.Position += particle.Velocity * Clock.Delta;
            (particle.Age, particle.Angle) = (particle.Age + Clock.Delta, particle.Angle + (particle.Spin * Clock.Delta));
            if (Obstacle is { IsRunning: true } && Obstacle.Bounds.Overlaps(new(particle.Position, particle.Position)))
            {
                particle.Age = particle.Life;
                Collided?.Invoke();
            }
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (IsPlaying)
        {
            (Elapsed, due) = (Elapsed + Clock.Delta, due + (Rate * Clock.Delta) + Clock.Slack);
            Emit((int)due);
            (due, IsPlaying) = (due % 1, Loops || Elapsed < Seconds);
        }
    }

    protected internal override void Draw(Frame frame, in Matrix4x4 toClip)
    {
        if (IsRibbon)
        {
            DrawRibbon(frame, toClip);
            return;
        }

        for (var look = 0; look < Sprites.Length; look++)
        {
            foreach (var particle in Particles)
            {
                if (particle.Look == look)
                {
                    DrawOne(frame, toClip, particle);
                }
            }
        }
    }

    private static float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, chance.NextSingle());

    private float SizeOf(in Particle particle) => particle.Size * float.Lerp(1, EndSize, particle.Age / particle.Life);

    private uint PaintOf(in Particle particle)
    {
        var left = Fades ? Math.Min(1, 3 * (1 - (particle.Age / particle.Life))) : 1;
        return Paint(Color.From(particle.Color.Channels * Color.Channels * new Vector4(1, 1, 1, left)));
    }

    private void DrawOne(Frame frame, in Matrix4x4 toClip, in Particle particle)
    {
        var sprite = Sprites[particle.Look];
        frame.Use(StyleOf(sprite));
        var across = Turns.Direction(particle.Angle) * SizeOf(particle);
        var down = new Vector2(across.Y, -across.X) * sprite.Size.Y / sprite.Size.X;
        var (first, paint) = (frame.Vertices.Length, PaintOf(particle));
        for (var corner = 0; corner < 4; corner++)
        {
            var uv = new Vector2(corner % 2, corner / 2);
            var point = particle.Position + new Vector3((across * (uv.X - 0.5f)) + (down * (uv.Y - 0.5f)), 0);
            frame.Add(new(Vector4.Transform(point, toClip), uv, paint, default));
        }

        frame.Grid(first, 1, 1);
    }

    private void DrawRibbon(Frame frame, in Matrix4x4 toClip)
    {
        if (particles.Count < 2)
        {
            return;
        }

        frame.Use(StyleOf(Sprites[0]));
        var first = frame.Vertices.Length;
        for (var i = 0; i < particles.Count; i++)
        {
            var flow = particles[Math.Max(i - 1, 0)].Position - particles[Math.Min(i + 1, particles.Count - 1)].Position;
            var ripple = 1 + (0.1f * MathF.Sin((Clock.Time - particles[i].Age) * 22));
            var side = new Vector3(Turns.Direction(Turns.AngleOf(flow.XY) + 90) * SizeOf(particles[i]) * ripple / 2, 0);
            frame.Add(new(Vector4.Transform(particles[i].Position - side, toClip), new(0, 0.5f), PaintOf(particles[i]), default));
            frame.Add(new(Vector4.Transform(particles[i].Position + side, toClip), new(1, 0.5f), PaintOf(particles[i]), default));
        }

        frame.Grid(first, 1, particles.Count - 1);
    }
}
