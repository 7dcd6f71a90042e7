/*
 * Gives the bowl spoons, the kneading hand and price-tagged things their drag behaviour, picked by
 * node name first and then by tag. Allobjs has to run before RowFor, because Stirs receives the
 * nodes themselves and its actions keep them. Moving repeats the whole stir at every drag step, so
 * each part of it has to bear repetition.
 */
namespace Gloop.Game;

/// <summary>The drag tool of the bowls that are stirred with a spoon or kneaded by hand, and of things carried in shops.</summary>
public sealed partial class DragNew1 : DragTool
{
    private static readonly Rect BowlBox = Rect.Spanning(-4.41f, -1.77f, -1.33f, 1.3f);
    private static readonly string[] Surfaces = ["LipSurface", "KitSurface", "NailSurface"];
    private static readonly string[] TwoLayers = ["Layer", "Layer (1)"];
    private static readonly string[] GlitterLayers = ["Green", "Yellow", "Blue", "Red", "water", "GlueL", "BoraxL"];

    private Node? MixingSound;
    private Node? Mix;

    /// <summary>Where the object returns to.</summary>
    public Vector2 dft => is_old_position.XY;

    protected override void Allobjs() => (MixingSound, Mix) = (TryFind("MixingSound"), TryFind("Mix"));

    /// <summary>
    /// The makeup mixture is looked up as its row is built, so Makeupint must be set by then; 2
    /// selects Ani2.
    /// </summary>
    protected override ToolRow? RowFor(string name) => name switch
    {
        "HandSlime" => new() { Box = Rect.Spanning(-4.07f, 3.36f, 0.51f, 1.36f), Press = () => Knead(true), Release = () => Knead(false) },
        "SpoonMakeUp" => Stirs(Rect.Spanning(-2.99f, 0.33f, -2.3f, 0.9f), Find($"Ani{GameManager.Instance.Makeupint}"), MixingSound!, 3, DestroySurfaces),
        "SpoonA" => Stirs(BowlBox, Mix!, MixingSound!, 3, () => Flatten(TwoLayers)),
        "Spoon" => Stirs(BowlBox, Mix!, Find("Mixing"), 1, () => Flatten(GlitterLayers)),
        _ when Node.Tag == "Price" => new() { Press = () => ShowPrice(false), Release = () => ShowPrice(true) },
        _ => null,
    };

    protected override void OnPress()
    {
        Input.CursorVisible = true;
        base.OnPress();
    }

    protected override void PutBack()
    {
        // The hand stays where it is let go, while other things return to their start.
        if (Node.Name != "HandSlime")
        {
            Node.Position = new(dft, 0);
        }
    }

    /// <summary>Switches the price text of the cashier's conveyor. It lives beside the conveyor.</summary>
    static partial void ShowPrice(bool shown);

    /// <summary>Switches the hand's contact component. It lives beside the pop slime's bowls.</summary>
    partial void ArmHand(bool armed);

    /// <summary>
    /// Once the first stirring step has destroyed the surfaces, later steps find none, hence
    /// TryFind and the null check.
    /// </summary>
    private static void DestroySurfaces() => Array.ForEach(Surfaces, surface => TryFind(surface)?.Destroy());

    /// <summary>
    /// Shrinks the layers at once but leaves the nodes in place, so that Find still meets them at
    /// the next step.
    /// </summary>
    private static void Flatten(string[] layers) => Array.ForEach(layers, layer => Find(layer).ScaleTo(0, 0, 0));

    private void Knead(bool held)
    {
        ArmHand(held);
        // A trigger reports contact without blocking, so the held hand can reach into a bowl.
        Node.Collider.IsTrigger = held;
    }

    private ToolRow Stirs(Rect box, Node mixture, Node sound, float turnSeconds, Action hideIngredients) => new()
    {
        Box = box,
        Moving = () =>
        {
            hideIngredients();
            sound.Speaker.PlayIfSilent();
            mixture.Picture.Enabled = true;
            mixture.Churn(true);
            Swirl(mixture, turnSeconds);
        },
        Still = () => mixture.StopMixture(),
        Release = () =>
        {
            // Holding still stops the mixture alone; the sound plays on until release.
            mixture.StopMixture();
            sound.Speaker.Pause();
        },
    };
}
