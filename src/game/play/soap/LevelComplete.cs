/*
 * Raises the ball's fill by a random gain over about a second, paying one coin a step. OnStart has
 * to show the stored fill before FillBall is called, because Fill starts from what the picture
 * shows. A full ball calls ShowPresentStuff and goes back to empty; either way the fill is stored
 * and the next button returns.
 */
namespace Gloop.Game;

/// <summary>The ball on the level panel, which fills a little with each level and pays a coin a step while it does.</summary>
public sealed class LevelComplete : Component
{
    public required SoapGameController gameController { get; init; }

    public required Picture ballFill { get; init; }

    public required Label fillPercentText { get; init; }

    public Speaker? starSound { get; init; }

    public required Node nextButton { get; init; }

    public void FillBall()
    {
        HideNextButton();
        Run(Fill());
    }

    public void PlayStarSound() => starSound?.Play();

    public void ShowNextButton() => nextButton.Active = true;

    public void HideNextButton() => nextButton.Active = false;

    protected override void OnStart() => Show(Store.Float("LASTFILL"));

    private void Show(float fill)
    {
        ballFill.Fill = Math.Clamp(fill, 0, 1);
        fillPercentText.Text = $"{ballFill.Fill * 100:0}%";
    }

    private Routine Fill()
    {
        var (initial, gain) = (ballFill.Fill, Dice.Between(0.12f, 0.17f));
        // Goes on until t has reached 1, so that the whole gain is shown: with steps of 0.25, t
        // runs 0, 0.25, 0.5, 0.75, 1 and pays five coins.
        for (var t = 0f; t < 1 + Clock.Delta; t += Clock.Delta)
        {
            Show(initial + (gain * Math.Min(t, 1)));
            if (ballFill.Fill >= 1)
            {
                gameController.ShowPresentStuff();
                Show(0);
                break;
            }

            SoapGameController.COINS++;
            gameController.UpdateCoins();
            yield return Wait.Step;
        }

        Store.Set("LASTFILL", ballFill.Fill);
        ShowNextButton();
    }
}
