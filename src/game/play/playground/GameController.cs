/*
 * Chooses which toy is active and whether the menu is open. The public mode methods go through
 * SetMode, which sets all five toys, while NextGame steps through the first three only. The open
 * menu is recorded in the static gameState, which other classes read to hold the toys still.
 */
namespace Gloop.Game;

/// <summary>Switches the playground between its five toys, and opens its menu.</summary>
public sealed class GameController : Component
{
    /// <summary>
    /// Starts false, so the first press of the button plays "Windowed".
    /// </summary>
    private bool windowed;

    /// <summary>Where <see cref="NextGame"/> has got to.</summary>
    private int state;

    public enum GameState
    {
        GAME,
        MENU,
    }

    /// <summary>The jelly and the knife rest while it is <see cref="GameState.MENU"/>.</summary>
    public static GameState gameState { get; private set; }

    public required Animation GAME { get; init; }

    public required Animation MENU { get; init; }

    public required Node slimeObject { get; init; }

    public required Node slimeScrollView { get; init; }

    public required Node gameParent { get; init; }

    public required Node soapParent { get; init; }

    public required Node soapBubblesParent { get; init; }

    public required Node wrapBubblesParent { get; init; }

    public required Node resetWrapButton { get; init; }

    public void BackToSlime() => SetMode(slimeObject);

    public void SetShapesGame() => SetMode(gameParent);

    public void SetSoapCutting() => SetMode(soapParent);

    public void SetSoapBubbles() => SetMode(soapBubblesParent);

    public void SetBubblePop() => SetMode(wrapBubblesParent);

    public void NextGame()
    {
        // Runs 0, 1, 2 and back to 0, so a third press returns to the slime. The other two toys
        // need no switching off here, because the buttons for this stand under the first three.
        state = (state + 1) % 3;
        SetFirstThree(state switch { 0 => slimeObject, 1 => gameParent, _ => soapParent });
    }

    public void ShowMenu()
    {
        MENU.Play("Open");
        gameState = GameState.MENU;
    }

    public void ShowGameFromMenu()
    {
        MENU.Play("Close");
        gameState = GameState.GAME;
    }

    public void FullscreenButton()
    {
        (windowed ? Fullscreen : (Action)Windowed)();
        windowed = !windowed;
    }

    public void Fullscreen() => GAME.Play("Fullscreen");

    public void Windowed() => GAME.Play("Windowed");

    /// <summary>
    /// Leaves a single toy active from the start, whatever the layout left switched on.
    /// </summary>
    protected override void OnCreate() => BackToSlime();

    // An open menu must not follow the player out and leave the knife dead in other scenes.
    protected override void OnDestroy() => gameState = GameState.GAME;

    private void SetFirstThree(Node mode)
    {
        // A mode that is none of these three switches them all off, which is how SetMode clears
        // them for the bubbles and the wrap.
        slimeObject.Active = slimeScrollView.Active = mode == slimeObject;
        (gameParent.Active, soapParent.Active) = (mode == gameParent, mode == soapParent);
    }

    private void SetMode(Node mode)
    {
        SetFirstThree(mode);
        soapBubblesParent.Active = mode == soapBubblesParent;
        wrapBubblesParent.Active = resetWrapButton.Active = mode == wrapBubblesParent;
    }
}
