using System.Reflection;

namespace Gloop.Tour;

/// <summary>A run of the game from a fresh start, and a child at its mouse. Any logged fault fails the step it happened in.</summary>
public sealed partial class Player : IDisposable
{
    private const float Patience = 20;

    // The game keeps choices in statics; each run begins with them as a new process would.
    private static readonly (FieldInfo Field, object? Value)[] FreshStatics =
    [
        .. typeof(GloopGame).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsInitOnly && !field.IsLiteral).Select(field => (field, field.GetValue(null))),
    ];

    private string? fault;

    public Player(int seed = 1, string? dataFolder = null)
    {
        foreach (var (field, value) in FreshStatics)
        {
            field.SetValue(null, value);
        }

        Log.Faulted += Remember;
        Stage.Open(GloopGame.Setup(dataFolder, seed));
    }

    /// <summary>Takes the place of a plain step; it is told whether the player is idle.</summary>
    public Action<bool> Stepper { get; set; } = _ => Stage.Step();

    /// <summary>Called with a caption whenever there is something worth a picture.</summary>
    public Action<string>? Photographer { get; set; }

    public HashSet<string> ScenesEntered { get; } = [];

    public void Dispose()
    {
        Log.Faulted -= Remember;
        Stage.Close();
    }

    public void Step()
    {
        Stepper(!down);
        ScenesEntered.Add(Scene.Name);
        if (fault is not null)
        {
            throw new RoadException(fault);
        }

        if (Photographer is not null)
        {
            PhotographPours();
        }
    }

    public void Wait(float seconds)
    {
        for (var steps = (int)MathF.Round(seconds / Clock.StepLength); steps > 0; steps--)
        {
            Step();
        }
    }

    /// <summary>Waits, or keeps doing something, until a thing is so.</summary>
    public void Until(Func<bool> done, string what, Action? meanwhile = null, float seconds = Patience)
    {
        for (var end = Clock.RealTime + seconds; !done();)
        {
            Expect(Clock.RealTime < end, $"waited in vain for {what}");
            meanwhile?.Invoke();
            Step();
        }
    }

    public void Expect(bool holds, string otherwise)
    {
        if (!holds)
        {
            Shot("FAILED");
            throw new RoadException(otherwise);
        }
    }

    /// <summary>Waits for a scene, also through the loading screen, and gives it a moment to set itself out.</summary>
    public void Reach(string scene, float look = 1.8f)
    {
        Until(() => Scene.Name == scene, $"scene \"{scene}\"");
        Wait(look);
        Shot($"enter {scene}");
    }

    public void Shot(string caption) => Photographer?.Invoke(caption);

    private void Remember(string line) => fault ??= line;

    private void PhotographPours()
    {
        foreach (var component in Stage.Components)
        {
            if (component is Emitter { IsPlaying: true, Target: not null, Seconds: > 0.5f } pour && Math.Abs(pour.Elapsed - (pour.Seconds * 0.55f) - 0.001f) < Clock.StepLength / 2)
            {
                Shot($"pour {pour.Node.Parent?.Name}");
                return;
            }
        }
    }
}
