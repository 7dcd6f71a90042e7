/*
 * Follows a press from start to end: holding plays the sound, scores once and draws the sparkles
 * after the finger, and releasing stops them and sends the coin off. MixingStop.Theeepa1 later
 * ends the coin's flight.
 */
namespace Gloop.Game;

/// <summary>Sparkles that trail the finger, and a score for every press.</summary>
public sealed class FollowMouse : Component
{
    private const float Depth = -4;

    /// <summary>Whether this press has scored.</summary>
    private bool A;

    /// <summary>
    /// The share of the remaining way covered in one step: from 0 towards 10 it goes 1, 1.9, 2.71.
    /// </summary>
    public float moveSpeed { get; init; } = 0.1f;

    public required Label Score { get; init; }

    public required int ballValue { get; init; }

    public required Node Coins { get; init; }

    public required Speaker Coinsound { get; init; }

    public required Speaker SlimeSound { get; init; }

    public int score { get; private set; }

    public void UpdateScore() => Score.Text = $":{score}";

    protected override void OnStart() => UpdateScore();

    protected override void OnStep()
    {
        if (Input.Held)
        {
            SlimeSound.PlayIfSilent();
            if (!A)
            {
                (A, score) = (true, score + ballValue);
                UpdateScore();
            }

            Node.Point = Vector2.Lerp(Node.Point, Input.Point, moveSpeed);
            Node.Emitter.Play();
        }

        if (Input.Released)
        {
            // Lets the next press score again.
            A = false;
            SlimeSound.Pause();
            Node.Emitter.Stop();
            Coins.Animation.Enabled = true;
        }

        Node.Position = Node.Position with { Z = Depth };
    }
}
