/*
 * Runs the shop over knives numbered by child order, with the unlocked ones kept in Store and the
 * price taken from SoapGameController.COINS. A click on a button goes through SelectKnife to
 * Switch, which marks the button, and ShowKnife, which swaps the models. UnlockKnife starts Draw,
 * which takes the price, moves the mark among the locked knives and unlocks the one it ends on.
 * Meanwhile drawn is set, which bars a second draw.
 */
namespace Gloop.Game;

/// <summary>The knife shop: choose a knife, or pay for one drawn by lot.</summary>
public sealed class ShopManager : Component
{
    public const int Price = 500;

    private const float Suspense = 3;

    private KnifeButton[] knifeButtons = [];

    /// <summary>The knife the draw rests on, while one is running.</summary>
    private int? drawn;

    public required SoapGameController gameController { get; init; }

    /// <summary>Child k of each of these three belongs to knife k.</summary>
    public required Node knifeParent { get; init; }

    public required Node buttonsParent { get; init; }

    public required Node rotatingKnifeParent { get; init; }

    public required Func<int, Sprite> knifeSprites { get; init; }

    public required Button unlockRandomButton { get; init; }

    public Color lockedKnifeTopColor { get; init; } = "#8f86b3";

    public Color lockedKnifeBotColor { get; init; } = "#5d5580";

    public Color unlockedKnifeTopColor { get; init; } = "#fff5ad";

    public Color unlockedKnifeBottomColor { get; init; } = "#ff9fcf";

    public Speaker? randomSound { get; init; }

    public Speaker? unlockedKnifeSound { get; init; }

    public bool unlocking => drawn is not null;

    /// <summary>
    /// Read from Store at each call, so that it follows the unlocks; knife 0 is not in it once
    /// OnStart has run.
    /// </summary>
    private int[] LockedKnives => [.. Enumerable.Range(0, buttonsParent.Children.Count).Where(knife => !IsKnifeUnlocked(knife))];

    public static bool IsKnifeUnlocked(int knife) => Store.Int($"KNIFEUNLOCKED{knife}") == 1;

    public static void UnlockKnife(int knife) => Store.Set($"KNIFEUNLOCKED{knife}", 1);

    public bool AllKnivesUnlocked() => LockedKnives.Length == 0;

    public void OpenShop()
    {
        unlockRandomButton.Enabled = SoapGameController.COINS >= Price;
        unlockRandomButton.Node.Opacity = unlockRandomButton.Enabled ? 1 : 0.5f;
        // The &= can hide the button but not bring it back, which is enough because no knife is
        // locked again here.
        unlockRandomButton.Node.Active &= !AllKnivesUnlocked();
    }

    public void SelectKnife(int knifeIndex)
    {
        Log.Write(knifeIndex);
        Switch(knifeIndex);
        ShowKnife(knifeIndex);
    }

    public void UnlockKnife()
    {
        // Exactly 500 coins will do. At least one knife must still be locked, because Draw takes
        // the first of the list without checking.
        if (!unlocking && SoapGameController.COINS >= Price && !AllKnivesUnlocked())
        {
            // On the controller, so that the draw goes on when the shop is closed.
            gameController.Run(Draw(LockedKnives));
            OpenShop();
        }
    }

    public void BackToShop() => gameController.SetMenu();

    /// <summary>
    /// Does nothing until OnStart has filled the buttons; after that the index must be in range.
    /// </summary>
    public void Switch(int index) => Array.ForEach(knifeButtons, button => button.SetSelected(button == knifeButtons[index]));

    public void ShowKnife(int knife)
    {
        // Counts the children of one parent but indexes both, so knifeParent needs at least as
        // many.
        for (var i = 0; i < rotatingKnifeParent.Children.Count; i++)
        {
            rotatingKnifeParent.Child(i).Active = knifeParent.Child(i).Active = i == knife;
        }

        randomSound?.Play();
    }

    protected override void OnStart()
    {
        // Comes before Dress, which reads the store, so that knife 0 is shown unlocked from the
        // first start on.
        UnlockKnife(0);
        knifeButtons = [.. buttonsParent.Children.Select(child => child.Get<KnifeButton>())];
        foreach (var (knife, button) in knifeButtons.Index())
        {
            button.Configure(knifeSprites(knife));
            button.SetSelected(knife == 0);
            Dress(knife);
            // Each pass has its own knife variable, so each handler keeps its own number.
            button.Node.Button.Clicked += () => SelectKnife(knife);
        }
    }

    protected override void OnStep()
    {
        if (Input.WasPressed(Key.A))
        {
            UnlockKnife();
        }
    }

    // Leaving the game in mid-draw still gives the knife that was paid for.
    protected override void OnDestroy()
    {
        if (drawn is { } knife)
        {
            UnlockKnife(knife);
        }
    }

    private void Dress(int knife)
    {
        var button = knifeButtons[knife];
        if (IsKnifeUnlocked(knife))
        {
            button.Unlock();
            button.SetGradient(unlockedKnifeTopColor, unlockedKnifeBottomColor);
        }
        else
        {
            button.Lock();
            button.SetGradient(lockedKnifeTopColor, lockedKnifeBotColor);
        }
    }

    private Routine Draw(int[] unlockableKnives)
    {
        // Paid and stored before the first wait; from then on drawn names the knife that OnDestroy
        // would give.
        SoapGameController.COINS -= Price;
        gameController.UpdateCoins();
        Switch((drawn = unlockableKnives[0]).Value);
        var (step, sinceStep) = (Clock.Delta, 0f);
        for (var timer = 0f; timer < Suspense; timer += Clock.Delta)
        {
            sinceStep += Clock.Delta;
            // The gap grows by one step with each pick, so the draw slows down: at 0.02 s a step,
            // picks fall on passes 1, 3, 6, 10 and so on, the last on pass 136 of about 150.
            if (sinceStep >= step)
            {
                (step, sinceStep, drawn) = (step + Clock.Delta, 0, Dice.Pick(unlockableKnives));
                Switch(drawn.Value);
                randomSound?.Play();
            }

            yield return Wait.Step;
        }

        UnlockKnife(drawn.Value);
        Dress(drawn.Value);
        Switch(drawn.Value);
        ShowKnife(drawn.Value);
        unlockedKnifeSound?.Play();
        // Cleared last, because the lines above read it and unlocking has to hold until the knife
        // is given.
        drawn = null;
    }
}
