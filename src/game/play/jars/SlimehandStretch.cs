/*
 * Plays two roles in one scene, told apart by GameManager.SceneShuffle, which outlives the scene
 * load. With the flag down, OnStart scrolls the shelf, and Btn stores the pick, raises the flag
 * and loads the choice screen. With the flag up, OnStart calls Reveal, which removes the shelf,
 * dresses the table for the picked slime and brings the jar in. The end of the jar's jump starts
 * JarDone, and the jar's departure starts jarBahir, which calls the end buttons in.
 */
namespace Gloop.Game;

/// <summary>Runs the jar shelf and, when the scene is entered again after a pick, pours the chosen jar out.</summary>
public sealed class SlimehandStretch : Component
{
    /// <summary>
    /// The index of the ninth and last slime, whose choice screen is scene 24 instead of the one
    /// after this scene.
    /// </summary>
    private const int LastJar = 8;

    /// <summary>The slime in the jar. All four arrays go by <see cref="GameManager.HandActivityNumber"/>.</summary>
    public required Sprite[] SlimeIn { get; init; }

    /// <summary>Its name.</summary>
    public required Sprite[] SlimeText { get; init; }

    /// <summary>The poured slime.</summary>
    public required Sprite[] SlimeDownnnn { get; init; }

    /// <summary>The strand.</summary>
    public required Sprite[] SlimeLongg { get; init; }

    /// <summary>The hand that comes to play at the end.</summary>
    public required Node hath { get; init; }

    /// <summary>The last pick.</summary>
    public int A { get; private set; }

    public required Node Glowwwww { get; init; }

    public void Btn(int n)
    {
        GameManager.Instance.HandActivityNumber = A = n;
        // Makes the next start of this scene pour the jar instead of showing the shelf.
        GameManager.Instance.SceneShuffle = true;
        Load(n == LastJar ? 24 : Scene.Index + 1);
        vornel.click();
    }

    /// <summary>
    /// Choice 3 lowers both flags before it loads scene 19, so that neither the old pick nor the
    /// old activity carries over; other choices go to the shared end buttons.
    /// </summary>
    public void BtnA(int Select)
    {
        if (Select == 3)
        {
            (GameManager.Instance.SceneShuffle, GameManager.Instance.HandActivityBool) = (false, false);
            Load(19);
        }
        else
        {
            Exits.EndButton(Select);
        }
    }

    public void Ho() => Load(Exits.Hub);

    public void JarDone()
    {
        // Counted from the call, the mask empties the jar from 0 to 3 seconds, the puddle grows
        // from 1 to 4, and the jar leaves at 5. Changing one time means checking the others.
        Find("SlimeDown").ScaleTo(new Vector3(DragBounds2.StrandWidth, DragBounds2.StrandWidth, 0), 3, Ease.Linear, delay: 1);
        Find("Mask").MoveLocalTo(new Vector3(-0.45f, 2.33f, 0), 3, Ease.Linear);
        Find("Cap").Picture.Enabled = false;
        Find($"P{GameManager.Instance.HandActivityNumber}").Pour();
        Find("jar").MoveX(8, 1, Ease.InOutBack, delay: 5).OnBegin(jarBahir);
    }

    /// <summary>As the empty jar leaves.</summary>
    public void jarBahir()
    {
        vornel.particles_2();
        vornel.amazing();
        hath.Active = true;
        // The wait of 5 seconds counts from the jar's departure, so the buttons set off about 10
        // seconds after JarDone.
        Find("Btns").MoveX(10.45f, 1, delay: 5);
    }

    protected override void OnStart()
    {
        if (GameManager.Instance.SceneShuffle)
        {
            Reveal(GameManager.Instance.HandActivityNumber);
        }
        else
        {
            Run(Pickers.AutoScroll(Find("PANEL").Get<ScrollView>(), 0, 1, 2, opposite: true));
        }
    }

    protected override void OnStep() => Exits.OnBackKey(14);

    private void Reveal(int picked)
    {
        // Lowered at once, so that a later visit without a new pick shows the shelf again.
        GameManager.Instance.SceneShuffle = false;
        Glowwwww.Active = true;
        Find("TextSlime").Destroy();
        var (jar, puddle, strand) = (Find("jar"), Find("SlimeDown"), Find("SlimeLong"));
        Find("Slime").Picture.Sprite = SlimeIn[picked];
        Find("Text").Picture.Sprite = SlimeText[picked];
        (puddle.Picture.Sprite, strand.Picture.Sprite) = (SlimeDownnnn[picked], SlimeLongg[picked]);

        jar.MoveX(3.46f, 1, Ease.InOutBack);
        Find("Canvas").Destroy();
        // The jump and the turn both wait out the one-second slide, and the end of the jump, not
        // of the turn, starts the pour.
        jar.JumpTo(1.56f, 0.32f, 1, 0.5f, delay: 1).Then(JarDone);
        jar.TurnTo(71.19f, 1, Ease.InOutBack, delay: 1);
        // Both fires are set on each reveal, so they burn for jar 3 and stay out for the other
        // jars.
        puddle.Get<Fire>().Enabled = strand.Get<Fire>().Enabled = picked == Jars.Burning;
    }
}
