namespace Gloop.Game;

/// <summary>The small moves that every food scene makes.</summary>
public static class Cooking
{
    /// <summary>The food colours, by <see cref="GameManager.Eadblecolor"/>.</summary>
    public static Palette[] Colours => SlimeLooks.Flavours;

    public static Palette ChosenColour => Colours[GameManager.Instance.Eadblecolor];

    public static void Show(string name) => Find(name).Picture.Enabled = true;

    public static void Hide(string name) => Find(name).Picture.Enabled = false;

    public static void Play(string sound) => Find(sound).Speaker.Play();

    public static void BringNext() => Find("next").MoveX(3.8f, 1, Ease.OutBack);

    public static T OfChosenColour<T>(this T[] perColour) => perColour[GameManager.Instance.Eadblecolor];

    extension(Node node)
    {
        public Tween Bounce() => node.PunchScale(0.2f, 1, 1, 1, Ease.Linear);

        public Tween Twist(float degrees) => node.PunchTurn(new(0, 0, degrees), 1, 1, 1, Ease.Linear);

        /// <summary>Grows a poured layer to its full size.</summary>
        public Tween Spread() => node.ScaleTo(new Vector3(1, 1, 0), 3, Ease.Linear);

        /// <summary>Takes it out of the player's hand.</summary>
        public void Seize<TTool>() where TTool : Component
        {
            node.Collider.Enabled = false;
            node.Remove<TTool>();
        }
    }
}
