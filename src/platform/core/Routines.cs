/*
 * Runs routines step by step while their owner exists. Start runs one up to its first yield at
 * once; after that Stage calls Step once per step, and a routine goes on when its wait's length
 * has passed and its condition, if any, holds. Ended routines are marked Over and taken out at the
 * end of Step.
 */
namespace Gloop.Platform;

/// <summary>What a routine yields. Every wait lasts at least until the next step.</summary>
public readonly record struct Wait(float Length, bool RealTime, Func<bool>? Condition)
{
    public static Wait Step => default;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>Goes on even while the game's time stands still.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}

internal static class Routines
{
    private static readonly List<Running> All = [];

    public static void Start(Component owner, Routine steps)
    {
        if (owner.Exists && owner.Node.IsLive)
        {
            var running = new Running(owner, steps);
            All.Add(running);
            running.Resume();
        }
    }

    public static void StopAll(object owner)
    {
        foreach (var running in All)
        {
            // Only marks them, as the caller may itself be a routine in the middle of Step.
            running.Over |= running.Owner == owner || running.Owner.Node == owner;
        }
    }

    public static void Step()
    {
        // Goes by index because a routine can start another, which joins the list during the loop.
        for (var i = 0; i < All.Count; i++)
        {
            All[i].Step();
        }

        All.RemoveAll(static running => running.Over);
    }

    public static void Clear() => All.Clear();

    private sealed class Running(Component owner, Routine steps)
    {
        private long waitingSince;
        private double waited;

        public Component Owner => owner;

        public bool Over { get; set; }

        public void Step()
        {
            Over |= !owner.Exists;
            // One that already went on in this step waits for the next, even with a length of 0.
            if (Over || waitingSince == Clock.Steps)
            {
                return;
            }

            waited += steps.Current.RealTime ? Clock.StepLength : Clock.Delta;
            if (waited + Clock.Slack >= steps.Current.Length)
            {
                Resume(steps.Current.Condition);
            }
        }

        public void Resume(Func<bool>? condition = null)
        {
            try
            {
                if (condition?.Invoke() ?? true)
                {
                    (waitingSince, waited) = (Clock.Steps, 0);
                    // MoveNext must finish before Over is read: the routine may switch off its own
                    // node, and Over |= !steps.MoveNext() would overwrite that mark with the older
                    // value.
                    var goesOn = steps.MoveNext();
                    Over |= !goesOn;
                }
            }
            catch (Exception fault)
            {
                Over = true;
                Log.Fault(owner.Node, $"{owner.GetType().Name}.{steps.GetType().Name}", fault);
            }
        }
    }
}
