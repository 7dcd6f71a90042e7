namespace Gloop.Game;

/// <summary>One of the four ocean buttons, told apart by the tags "U0" to "U3": a press plays its loop alone, the next stops it.</summary>
public sealed class OceanSound : Component
{
    public static readonly IReadOnlyList<string> Loops = ["OS", "LS", "RS", "TS"];

    /// <summary>Presses so far, one counter for each tag.</summary>
    private int A, B, C, D;

    protected override void OnPress()
    {
        var own = Node.Tag[1] - '0';
        var presses = own switch { 0 => Count(ref A), 1 => Count(ref B), 2 => Count(ref C), _ => Count(ref D) };
        for (var i = 0; i < Loops.Count; i++)
        {
            if (i == own || presses == 1)
            {
                var plays = i == own && presses == 1;
                Find($"B{i}").Picture.Enabled = plays;
                (plays ? (Action)Find(Loops[i]).Speaker.Play : Find(Loops[i]).Speaker.Stop)();
            }
        }

        Music.Speaker.Volume = 0.03f;
    }

    private static int Count(ref int presses) => presses = (presses + 1) % 2;
}
