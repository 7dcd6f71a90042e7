namespace Gloop.Game;

/// <summary>A part of a toy that can be painted.</summary>
public sealed class OnClickCube : Component
{
    public event Action? anEvent;

    /// <summary>The material is shared, which is how the paint reaches the squishable model.</summary>
    public void EventClick()
    {
        if (!ColorGet.Instance.colorCheck)
        {
            return;
        }

        var main = MainScript.Instacne;
        Node.Get<MeshView>().Materials[0].Color = ColorGet.Instance.Col;
        main.Btns[1].Active = true;
        Find("ColorSound").Speaker.Play();
        if (MainScript.IsFirstTime("Hand5"))
        {
            (main.Hands[3].Active, main.Hands[1].Active) = (false, true);
        }
    }

    protected override void OnPress() => anEvent?.Invoke();
}
