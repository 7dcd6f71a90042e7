namespace Gloop.Game;

/// <summary>Every finger that lands on "Color" leaves a dent that fades.</summary>
public sealed class EatScript4 : Component
{
    private const float TouchDepth = 11;

    public required Node PokingObject { get; set; }

    /// <summary>The last poke.</summary>
    public Vector3 offset { get; private set; }

    // The wobble may outlast its activity, and then there is no "Color" to find.
    public void Done() => TryFind("Color")?.ScaleTo(Vector3.One, 0.1f, Ease.Linear);

    protected override void OnStep()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && Physics.Cast(touch.Position)?.Node is { Name: "Color" } slime)
            {
                offset = Scene.Camera.ToWorld(touch.Position, TouchDepth);
                Poke(slime);
            }
        }
    }

    private void Poke(Node slime)
    {
        var dent = PokingObject.Copy(offset);
        if (slime.LocalScale.X == 1)
        {
            slime.PunchScale(-0.05f, 0.5f, 10, 0.3f, Ease.InBack).Then(Done);
        }

        dent.FadeTo(0, 2, delay: 2);
        dent.Destroy(4);
        dent.PutUnder(slime);
        TryFind("pok1")?.Speaker.Play();
    }
}
