/*
 * Drives the whole game. After Open, a caller passes the elapsed time to Advance, which turns it
 * into fixed steps, and then reads Voices and Compose. Components join through Enlist, are told of
 * each phase of a step in the order they joined, and leave at its end. Destruction and scene
 * changes are only requested by handlers and carried out once the step's handlers have run.
 */
using System.Runtime.InteropServices;

namespace Gloop.Platform;

/// <param name="DataFolder">Where the save and the settings live; with none, nothing is kept.</param>
public sealed record GameSetup(IReadOnlyList<string> BuildOrder, IReadOnlyList<Layout> Layouts, string? DataFolder = null, int Seed = 0);

/// <summary>Runs the game in fixed steps, and says after each what is to be drawn and heard.</summary>
public static class Stage
{
    private const int MostStepsAtOnce = 6;

    private static readonly List<Component> Awake = [];
    private static readonly List<Component> DoomedComponents = [];
    private static readonly List<(Node Node, float Due)> DoomedNodes = [];
    private static readonly List<Voice> Sounding = [];
    private static double owed;

    public static bool QuitAsked { get; private set; }

    /// <summary>
    /// The span looks straight into the list, so it must not be kept across a step.
    /// </summary>
    public static ReadOnlySpan<Voice> Voices => CollectionsMarshal.AsSpan(Sounding);

    /// <summary>All components that have woken and not gone, in the order they woke.</summary>
    public static ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(Awake);

    public static void Open(GameSetup setup)
    {
        Close();
        (QuitAsked, owed) = (false, 0);
        Clock.Reset();
        Dice.Seed(setup.Seed);
        Emitter.Seed(setup.Seed);
        Settings.Open(setup.DataFolder);
        Store.Open(setup.DataFolder);
        Adverts.Reset();
        Rating.Open();
        // Comes last because it builds and starts the first scene, whose code may already use the
        // dice, the settings and the store.
        Scene.Open(setup);
    }

    public static void Close()
    {
        Scene.Close();
        Store.Close();
        Awake.Clear();
        DoomedComponents.Clear();
        DoomedNodes.Clear();
        Sounding.Clear();
        Routines.Clear();
        Tweens.Clear();
        Physics.Reset();
        Controls.Reset();
    }

    public static void Quit() => QuitAsked = true;

    /// <summary>Runs the steps that fit into the time since the last call. After a long stall the lost time is dropped.</summary>
    public static int Advance(double seconds)
    {
        // A stall worth ten steps is cut to 6.5: six run and half a step stays owed.
        owed = Math.Min(owed + seconds, (MostStepsAtOnce + 0.5) * Clock.StepLength);
        // The slack lets a debt a hair short of a full step count as one; the remainder then falls
        // slightly below zero and the next call makes it up.
        var steps = (int)((owed + Clock.Slack) / Clock.StepLength);
        owed -= steps * Clock.StepLength;
        for (var left = steps; left > 0; left--)
        {
            Step(left);
        }

        return steps;
    }

    public static void Step() => Step(1);

    /// <summary>What is to be drawn now. The frame is reused by the next call.</summary>
    public static Frame Compose() => Composer.Compose();

    internal static void Enlist(Component component) => Awake.Add(component);

    internal static void Doom(Component component) => DoomedComponents.Add(component);

    internal static void Doom(Node node, float after) => DoomedNodes.Add((node, Clock.Time + after));

    internal static void StartNewcomers()
    {
        // The count is read anew each round, so a component enlisted during an OnStart is still
        // reached in this pass.
        for (var i = 0; i < Awake.Count; i++)
        {
            if (Awake[i] is { Started: false, IsRunning: true } newcomer)
            {
                newcomer.Started = true;
                newcomer.Tell(static component => component.OnStart(), "OnStart");
            }
        }
    }

    private static void Step(int stepsLeft)
    {
        Clock.Tick();
        Controls.Step(stepsLeft);
        Pointer.Step();
        StartNewcomers();
        if (Clock.Scale > 0)
        {
            TellAll(static component => component.OnPhysicsStep(), "OnPhysicsStep");
            Physics.Step();
        }

        TellAll(static component => component.OnStep(), "OnStep");
        Routines.Step();
        Tweens.Step();
        TellAll(static component => (component as Animation)?.Advance(), "Advance");
        TellAll(static component => component.OnLateStep(), "OnLateStep");
        Adverts.Step();
        DestroyTheDoomed();
        Sounding.Clear();
        foreach (var component in Awake)
        {
            (component as Speaker)?.Advance(Sounding);
        }

        Scene.ChangeIfAsked();
        // Swept only now, when no loop over Awake is running and a scene change has ended the old
        // scene's components too.
        Awake.RemoveAll(static component => !component.Exists);
        Store.Step();
    }

    private static void TellAll(Action<Component> handler, string method)
    {
        for (var i = 0; i < Awake.Count; i++)
        {
            // One enlisted in mid-step has not had its OnStart and hears nothing until it has.
            if (Awake[i] is { Started: true, IsRunning: true } component)
            {
                component.Tell(handler, method);
            }
        }
    }

    private static void DestroyTheDoomed()
    {
        // Destroying a node may doom another; if that one is due at once, this same loop reaches
        // it.
        for (var i = 0; i < DoomedNodes.Count; i++)
        {
            if (DoomedNodes[i].Due <= Clock.Time + Clock.Slack)
            {
                DoomedNodes[i].Node.DestroyNow();
            }
        }

        // Goes by Exists and not by due time, so nodes that went with a parent or a scene leave
        // the list too.
        DoomedNodes.RemoveAll(static doomed => !doomed.Node.Exists);
        for (var i = 0; i < DoomedComponents.Count; i++)
        {
            DoomedComponents[i].End();
            DoomedComponents[i].Node.Drop(DoomedComponents[i]);
        }

        DoomedComponents.Clear();
    }
}
