namespace Gloop.Game;

/// <summary>A simpler squeeze: every press makes the blob "slime-1" a little longer.</summary>
public sealed class ToySquishScript : Component
{
    private Node? Toy;
    private Node? Slime1;

    public float A { get; private set; }

    protected override void OnStart() => After(0.1f, () => (Toy, Slime1) = (Find("Toy"), Find("slime-1")));

    protected override void OnStep()
    {
        if (Input.Pressed && Toy is not null)
        {
            A += 0.1f;
            Log.Write(A);
            Toy.Picture.Sprite = Find<SquishyToy>().afterQuish[0];
            Slime1!.LocalScale = new(1, A, 0);
        }
    }
}
