/*
 * Turns a press on the n-th button under buttonsParent into the n-th mode of the game controller,
 * and slides the row open or shut.
 */
namespace Gloop.Game;

/// <summary>The playground's row of toys.</summary>
public sealed class BottomScroll : Component
{
    public required GameController gameController { get; init; }

    public required Animation bottomScrollPanelAnimator { get; init; }

    public required Node buttonsParent { get; init; }

    public void SetGame(int gameIndex)
    {
        var game = gameController;
        // The order here must match the order of the buttons. An index outside the array gives
        // null, and nothing happens.
        Action[] modes = [game.BackToSlime, game.SetShapesGame, game.SetSoapCutting, game.SetSoapBubbles, game.SetBubblePop];
        modes.ElementAtOrDefault(gameIndex)?.Invoke();
    }

    public void OpenBottomScroll() => bottomScrollPanelAnimator.Play("Open");

    public void CloseBottomScroll() => bottomScrollPanelAnimator.Play("Close");

    protected override void OnStart()
    {
        // Nodes without a button are dropped before the numbering, so icons do not shift it.
        foreach (var (index, button) in buttonsParent.Family().Select(node => node.TryGet<Button>()).OfType<Button>().Index())
        {
            button.Clicked += () => SetGame(index);
        }
    }
}
