/*
 * Remembers the picked ball in GameManager and opens the ball scene, or leads back to the menu.
 */
namespace Gloop.Game;

public sealed class DeformSelection : Component
{
    private const int BallScene = 45;
    private const int Menu = 14;

    public required Speaker ClickSound { get; init; }

    public void SelectColors(int Select)
    {
        // Set before loading, since MainDeform.OnStart reads it to choose the texture.
        GameManager.Instance.DefornInt = Select;
        ClickSound.Play();
        Log.Write("B");
        Load(BallScene);
    }

    public void Home() => Load(Menu);

    public void Next() { }

    protected override void OnStart() => Run(Pickers.AutoScroll(Find("Panel (1)").Get<ScrollView>(), 1, 0, 2));

    protected override void OnStep() => Exits.OnBackKey(Menu);
}
