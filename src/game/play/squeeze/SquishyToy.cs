/*
 * Carries a toy from choice to finish. SlectToys swaps the panel for the toy; Down starts a
 * squeeze with a fresh copy of the slime, and OnPhysicsStep grows the slime, bar and coin count
 * while strt is set. Letting go early calls Up, which resets the bar, so it has to be filled in
 * one hold. A full bar locks the button and makes the toy jump, after which ToyDone drops it and
 * brings in the end buttons.
 */
namespace Gloop.Game;

/// <summary>Runs the squeeze toy: hold it until the bar is full, while slime oozes out and coins tick up.</summary>
public sealed class SquishyToy : Component
{
    /// <summary>The one toy that sits lower than the others.</summary>
    private const int LowToy = 1;

    private Node? slime1;
    private int RandomNumber;

    /// <summary>
    /// Kept in the store rather than in a field, so each increment reads and writes it there and
    /// the count carries over between games.
    /// </summary>
    public static int ToyInt
    {
        get => Store.Count("LevelNumberToy", 1);
        set => Store.Set("LevelNumberToy", value);
    }

    public required Sprite[] BeforeQuish { get; init; }

    public required Sprite[] afterQuish { get; init; }

    /// <summary>The looks of the slime that comes out.</summary>
    public required Sprite[] MouthSprites { get; init; }

    public required Node slime { get; init; }

    public required Node CoinPrefab { get; init; }

    public required Label CoinText { get; init; }

    public required Picture BarImage { get; init; }

    public required Node BlackBar { get; init; }

    public required Node PanelToysss { get; init; }

    public required Node Toysscne { get; init; }

    public required Node Toy { get; init; }

    public required Node SlimeSound { get; init; }

    public required Node Coins { get; init; }

    public required Node Buttons1 { get; init; }

    public required Node Soundsss { get; init; }

    public int ToysNumber { get; private set; }

    public float BaraAmount { get; private set; }

    /// <summary>How long the slime has got.</summary>
    public float A { get; private set; }

    /// <summary>Whether a squeeze is running.</summary>
    public bool strt { get; private set; }

    /// <summary>
    /// Rolls the slime's look once per choice, so each squeeze of this toy oozes the same colour.
    /// </summary>
    public void SlectToys(int Select)
    {
        (RandomNumber, ToysNumber) = (Dice.Roll(0, 5), Select);
        vornel.click();
        (PanelToysss.Active, Toysscne.Active) = (false, true);
        if (Select == LowToy)
        {
            Toysscne.MoveY(-1, 0);
        }

        Toysscne.Picture.Sprite = BeforeQuish[ToysNumber];
        After(0.1f, AllObjs);
    }

    public void Down()
    {
        TryFind("hand")?.Picture.Enabled = false;
        SlimeSound.Speaker.PlayIfSilent();
        Coins.Speaker.PlayIfSilent();
        Find("Toy").Picture.Sprite = afterQuish[ToysNumber];
        slime.Picture.Sprite = MouthSprites[RandomNumber];
        slime1 = slime.Copy();
        if (ToysNumber == LowToy)
        {
            slime1.MoveY(-0.84f, 0);
        }

        (strt, BlackBar.Picture.Enabled) = (true, true);
    }

    /// <summary>
    /// Needs a Down before it, since it drops and destroys the slime copy made there.
    /// </summary>
    public void Up()
    {
        Find("Toy").Picture.Sprite = BeforeQuish[ToysNumber];
        Body.Drop(slime1!);
        Hush();
        slime1!.Destroy(1);
        (A, strt, BaraAmount, BarImage.Fill) = (0, false, 0, 0);
    }

    public void Up2() { }

    public void ToyDone()
    {
        Body.Drop(Toy);
        Soundsss.Child(Dice.Roll(0, 8)).Speaker.Play();
        Hush();
        vornel.particles_3();
        Toy.Destroy(2);
        Buttons1.MoveY(0, 1, Ease.InOutBack);
        Run(Scenerestart());
    }

    /// <summary>
    /// Swaps 2 and 3 for Exits.EndButton; other numbers pass unchanged.
    /// </summary>
    public void Btn(int Select) => Exits.EndButton(Select switch { 2 => 3, 3 => 2, _ => Select });

    public Routine AutoScroll(ScrollView scrollView, float start, float end, float duration)
    {
        After(0.5f, () => Log.Write("L"));
        return Pickers.AutoScroll(scrollView, start, end, duration);
    }

    protected override void OnStart() => Run(AutoScroll(Find("P").Get<ScrollView>(), 1, 0, 2));

    protected override void OnPhysicsStep()
    {
        Exits.OnBackKey(14);
        if (!strt)
        {
            return;
        }

        // Each step of a squeeze adds one coin 0.1 seconds later, so the count runs on briefly
        // after the squeeze stops.
        After(0.1f, ToyScore);
        CoinPrefab.Animation.Enabled = true;
        // The slime reaches its full length of about 1.8 after some 180 steps, long before the
        // bar, which needs about 1000.
        A += A < 1.8f ? 0.01f : 0;
        slime1!.LocalScale = new(1, A, 0);
        if (BaraAmount < 1)
        {
            BarImage.Fill = BaraAmount += 0.001f;
            return;
        }

        // Cleared first, so that the next step doesn't end the squeeze again.
        strt = false;
        // The finger is usually still down here. Its release must not reach Up, which would drop
        // and destroy the slime a second time.
        Toy.Button.WentUp -= Up;
        Toy.Button.WentUp += Up2;
        Toy.Button.Enabled = false;
        Toy.JumpTo(0, 0, 2, 1).Then(ToyDone);
        slime1.Destroy();
    }

    private static void AllObjs() => Find("hand").Picture.Enabled = true;

    /// <summary>The pause after the toy has gone. Starting over is left to the end buttons.</summary>
    private static Routine Scenerestart()
    {
        yield return Wait.Seconds(2);
    }

    private void ToyScore() => CoinText.Text = $"{++ToyInt}";

    private void Hush()
    {
        SlimeSound.Speaker.Stop();
        Coins.Speaker.Stop();
    }
}
