namespace Gloop.Game;

/// <summary>Dresses the two halves in the slime that was made, or in hand mode in the one from the jar.</summary>
public sealed class StretchScript : Component
{
    /// <summary>By <see cref="GameManager.ColorVal"/>.</summary>
    public required Sprite[] Left { get; init; }

    public required Sprite[] Right { get; init; }

    /// <summary>By <see cref="GameManager.HandActivityNumber"/>.</summary>
    public required Sprite[] MoreSlimeLeft { get; init; }

    public required Sprite[] MoreSlimeRight { get; init; }

    /// <summary>What holds the watermelon slime in place of the hands.</summary>
    public required Node[] WatermelonParts { get; init; }

    protected override void OnStart()
    {
        var game = GameManager.Instance;
        if (game.HandActivityBool)
        {
            Dress(MoreSlimeRight[game.HandActivityNumber], MoreSlimeLeft[game.HandActivityNumber]);
        }
        else
        {
            var colour = SlimeLooks.PickColorVal(PlayKind.Stretch);
            if (game.WaterMelon)
            {
                HanddisableScript.Fade([Find("HandL1"), Find("HandR2")], alpha: 0);
                (WatermelonParts[0].Active, WatermelonParts[1].Active) = (true, true);
                Find("HandBtn").Destroy();
            }

            Dress(Left[colour], Right[colour]);
        }

        Music.Speaker.Pause();
    }

    private static void Dress(Sprite first, Sprite third) => (Find("MBMix1").Picture.Sprite, Find("MBMix3").Picture.Sprite) = (first, third);
}
