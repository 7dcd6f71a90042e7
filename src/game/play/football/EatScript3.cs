/*
 * Turns each press on the slime into a ball that pops out at the pressed point, with flags on
 * GameManager choosing the kind. While Football1 is false and Football is true, footballs pile up,
 * and the fourth slides Next1 in. FootballScene.NextBtn then sets Football1, and the next four
 * presses send slime balls to the places under Main until Next2 slides in. Later presses place
 * nothing.
 */
namespace Gloop.Game;

/// <summary>The slime that footballs, and then four slime balls, are poked out of.</summary>
public sealed class EatScript3 : PointerTarget
{
    private readonly Pile footballs = new();

    private int A = 3;

    /// <summary>Slime balls placed.</summary>
    private int B;

    /// <summary>The drawing order of the last football.</summary>
    private int C = 4;

    public required Node POKE1 { get; init; }

    public required Node Poke { get; init; }

    /// <summary>Its first four children are the places in the pan.</summary>
    public required Node Main { get; init; }

    public required Node Next1 { get; init; }

    public required Node Next2 { get; init; }

    public required Node hand { get; init; }

    public void AddMask(float x, float y)
    {
        var (game, scene) = (GameManager.Instance, Find<FootballScene>());
        game.topint = ++A;
        if (game.Football1 && B <= 3)
        {
            scene.Dress(PopOut(scene.Fotbalslime, x, y, Main, POKE1)).JumpTo(Main.Child(B).Point, 1, 1);
            // B is tested before it grows: the balls use places 0 to 3, and the fourth leaves B at
            // 4, which closes this branch.
            if (B++ == 3)
            {
                Next2.MoveX(4, 1, Ease.Linear);
                hand.Picture.Enabled = false;
            }
        }
        else if (game is { Football1: false, Football: true })
        {
            var ball = footballs.Add(PopOut(scene.Footballsss, x, y, Find("Container"), Poke)).Picture;
            (ball.Sprite, ball.Order) = (scene.Balls[game.Ballint], ++C);
            // C starts at 4, so the footballs get orders 5, 6, 7 and 8, and the fourth is the
            // first to pass.
            if (C > 7)
            {
                Next1.MoveX(4, 1, Ease.Linear);
            }
        }
    }

    protected override void OnPress()
    {
        offset = PointerInWorld;
        AddMask(offset.X, offset.Y);
        Input.CursorVisible = true;
        RaiseDown();
    }

    private static Node PopOut(Node template, float x, float y, Node parent, Node sound)
    {
        var ball = template.Copy(new(x, y, 0), Quaternion.Identity, parent);
        ball.PunchTurn(new(0, 0, 180), 1, vibrato: 1, ease: Ease.Linear);
        sound.Speaker.PlayIfSilent();
        return ball;
    }
}
