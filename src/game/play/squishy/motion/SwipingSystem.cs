namespace Gloop.Game;

/// <summary>Keeps turning a thing about x after a swipe up or down, until a tap stops it.</summary>
public sealed class SwipingSystem : Component
{
    private Vector2? firstPressPos;
    private Vector2 secondPressPos;
    private Vector2 currentSwip;
    private bool upValue;
    private bool downValue;

    public required Node cube { get; init; }

    /// <summary>The angle that it is turning to.</summary>
    public float A { get; private set; }

    public void Swipe() { }

    public void setFalse()
    {
        Log.Write("Swipping Done 23 ");
        (upValue, downValue) = (false, false);
    }

    protected override void OnStep()
    {
        if (Input.Pressed)
        {
            firstPressPos = Input.Position;
        }

        // The release of the tap that brought it into view is no swipe.
        if (Input.Released && firstPressPos is { } from)
        {
            secondPressPos = Input.Position;
            currentSwip = new Vector3(secondPressPos - from, 0).Unit.XY;
        }

        if (currentSwip.Y > 0 && !upValue)
        {
            upValue = true;
            TurnBy(-1, "UP");
        }

        if (currentSwip.Y < 0 && firstPressPos?.Y > secondPressPos.Y && !downValue)
        {
            downValue = true;
            TurnBy(1, "Down");
        }
    }

    private void TurnBy(float degrees, string word)
    {
        A += degrees;
        Log.Write(word);
        cube.TurnTo(new Vector3(A, 0, 0), 1, Ease.Linear);
        setFalse();
    }
}
