/*
 * Answers a tap on the bag by showing it open, switching off its button so that it can't be tapped
 * twice, and starting its clip and its stream, which has to be child 0.
 */
namespace Gloop.Game;

/// <summary>Dusts the board with sugar at a tap.</summary>
public sealed class Sugarmixing : Component
{
    public required Node SuagarInTable { get; init; }

    public required Node MainSugar { get; init; }

    /// <summary>The bag, open.</summary>
    public required Sprite SugarLayer { get; init; }

    public void ClickSugar()
    {
        Cooking.Hide("Hand");
        MainSugar.Picture.Sprite = SugarLayer;
        vornel.hit(MainSugar);
        vornel.click();
        (MainSugar.Button.Enabled, MainSugar.Animation.Enabled) = (false, true);
        MainSugar.Child(0).Pour();
        // Two seconds of delay and three of fading end together with the bag's 5-second clip.
        SuagarInTable.FadeTo(1, 3, delay: 2);
    }

    public void Next() => Exits.NextInOrder();

    protected override void OnStep() => Exits.OnBackKey();
}
