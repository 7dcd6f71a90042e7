namespace Gloop.Game;

/// <summary>One bubble of the sheet, which pops when the pointer comes on to it.</summary>
public sealed class BubbleWrap : Component
{
    private Sprite? bubble;

    public required Sprite explodedBubble { get; init; }

    public void Reset() => (Node.Picture.Sprite, Node.Collider.Enabled) = (bubble, true);

    protected override void OnCreate() => bubble = Node.Picture.Sprite;

    protected override void OnPointerEnter()
    {
        (Node.Picture.Sprite, Node.Collider.Enabled) = (explodedBubble, false);
        Node.Parent!.Get<BubbleWrapParent>().PlayPopSound();
    }
}

/// <summary>The sheet. Its children are the bubbles.</summary>
public sealed class BubbleWrapParent : Component
{
    public required Speaker[] popSounds { get; init; }

    public void PlayPopSound() => Dice.Pick(popSounds).Play();

    public void Reset()
    {
        foreach (var bubble in Node.Children)
        {
            bubble.Get<BubbleWrap>().Reset();
        }
    }
}
