namespace Gloop.Game;

/// <summary>The button that shows and hides the stretching hands.</summary>
public sealed class HanddisableScript : Component
{
    public required Node[] Hands { get; init; }

    /// <summary>1 while the hands show.</summary>
    public int A { get; set; }

    /// <summary>The button while the hands show, and while they do not.</summary>
    public required Sprite[] Handicon { get; init; }

    public static void Fade(Node[] hands, float alpha)
    {
        foreach (var hand in hands)
        {
            hand.FadeTo(alpha, 0);
            hand.Child(0).FadeTo(alpha, 0);
        }
    }

    protected override void OnPress()
    {
        A = (A + 1) % 2;
        Fade(Hands, alpha: A);
        Node.Picture.Sprite = Handicon[1 - A];
        if (A == 1)
        {
            Log.Write("A");
        }
    }
}
