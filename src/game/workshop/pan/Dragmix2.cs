/*
 * Drives whatever the player drags in the frying-pan scenes, choosing the behaviour by the node's
 * name. Spoons get a ToolRow from RowFor, whose callbacks stir a mixture while moving, hold it
 * while still and quiet it on release. Other nodes get no row and are handled in Dragged, which
 * serves the pan over the bowl or tips an ingredient over the pan. GameManager.Anim is shared by
 * the stir methods and records that stirring has begun, so that the raw layers are cleared once.
 */
namespace Gloop.Game;

/// <summary>The drag tool of the frying pans. What it is on stays where it is dropped, and pours as soon as it is over the pan.</summary>
public sealed partial class Dragmix2 : DragTool
{
    private static readonly Rect CookingArea = Rect.Spanning(-2.8f, 2.4f, -2, 2);
    private static readonly string[] CookingLayers = ["oillayer", "waterlayer", "CornLayer", "CheeseB", "OnionLayerFryPan", "PotatolayerFry"];

    /// <summary>
    /// Null in a scene without a frying pan, since it comes from TryFind.
    /// </summary>
    private Node? frypan;

    /// <summary>The digit in the names of the chosen flavour's stream and mixture.</summary>
    private static int Flavour => GameManager.Instance.SquishyToy ? 3 : GameManager.Instance.ColorVal;

    protected override void Allobjs() => frypan = TryFind("frypan");

    protected override ToolRow? RowFor(string name) => name switch
    {
        "SpoonB" => Stirs(Rect.Spanning(-0.84f, 0.48f, -0.18f, 2.2f), Find("lastAnimation"), "SpoonSound", StirSoup),
        "SpoonA" => Stirs(Rect.Spanning(-1.58f, 0.9f, -2.441f, 0.41f), Find($"Animation{Flavour}"), "SpoonSound", StirFlavour),
        "Spoon" => Stirs(Rect.Spanning(-3.82f, -1.13f, -1.42f, 0.95f), Find("Mixing"), "SaladS", StirSlime),
        _ => null,
    };

    protected override void OnPress()
    {
        Input.CursorVisible = false;
        base.OnPress();
    }

    protected override void PutBack() { }

    /// <summary>
    /// The name is tested before Find("bowl"), so the bowl is looked up just for the pan itself.
    /// </summary>
    protected override void Dragged(Vector3 target)
    {
        if (Node.Name == "pan" && Find("bowl").Picture.Bounds.Flat.Contains(target.XY))
        {
            Serve();
        }
        else if (Pourables.TryGetValue(Node.Name, out var pourable) && IsOverPan(target.XY))
        {
            Tip(pourable);
        }
    }

    /// <summary>
    /// Moving and Still differ in the flag alone. The mixture is captured when the row is built, so
    /// it must exist by then.
    /// </summary>
    private static ToolRow Stirs(Rect box, Node mixture, string sound, Action<Node, bool> stir) => new()
    {
        Box = box,
        Moving = () => stir(mixture, true),
        Still = () => stir(mixture, false),
        Release = () =>
        {
            mixture.Churn(false);
            Find(sound).Speaker.Pause();
        },
    };

    /// <summary>
    /// A pan mixture is created at scale 0, and this is what makes it visible. Its animation runs
    /// just while the spoon moves, whereas the wobble stays on after the first movement.
    /// </summary>
    private static void Mix(Node mixture, bool moved)
    {
        mixture.LocalScale = Vector3.One;
        mixture.Animation.Enabled = moved;
        mixture.Wobble.Enabled |= moved;
    }

    /// <summary>
    /// Relies on frypan having been found. StirSoup tests CookingArea instead, so it does without
    /// one.
    /// </summary>
    private bool IsOverPan(Vector2 point) => frypan!.Picture.Bounds.Flat.Contains(point);

    private void StirSlime(Node mixture, bool moved)
    {
        if (!IsOverPan(Node.Point))
        {
            return;
        }

        Find("SaladS").Speaker.PlayIfSilent();
        Mix(mixture, moved);
        if (moved && !GameManager.Instance.Anim)
        {
            // Clears the pan's first four children. In Mixing2Layout these are waterlayer,
            // BakingLayer, ShavingLayer and Cream, so their order of creation matters.
            for (var layer = 0; layer < 4; layer++)
            {
                frypan!.Child(layer).ScaleTo(0, 0, 0);
            }

            GameManager.Instance.Anim = true;
        }
    }

    private void StirFlavour(Node mixture, bool moved)
    {
        if (!IsOverPan(Node.Point))
        {
            return;
        }

        // This runs on every stir over the pan, so TryFind is needed: after the first time both
        // nodes may be gone.
        TryFind("Mixing")?.Destroy();
        TryFind("Color")?.Destroy();
        Mix(mixture, moved);
        GameManager.Instance.Anim |= moved;
        if (!moved)
        {
            Find("SpoonSound").Speaker.Pause();
        }
        else if (!GameManager.Instance.SquishyToy)
        {
            Find("SpoonSound").Speaker.PlayIfSilent();
        }
    }

    private void StirSoup(Node mixture, bool moved)
    {
        if (!CookingArea.Contains(Node.Point))
        {
            return;
        }

        Log.Write("Grinder");
        Mix(mixture, moved);
        if (!moved)
        {
            Log.Write("Spoon NO");
            return;
        }

        // The release paused the sound, so every stir plays it, not the first alone.
        Find("SpoonSound").Speaker.PlayIfSilent();
        if (GameManager.Instance.Anim)
        {
            Log.Write("Resume");
        }
        else
        {
            // The six layers are looked up with Find, so the soup scene is expected to hold them
            // under exactly these names.
            Array.ForEach(CookingLayers, layer => Find(layer).ScaleTo(0, 0, 0));
            GameManager.Instance.Anim = true;
        }

        Node.Picture.Sprite = "cooking/Spoon1";
        Log.Write("Spoon Yes");
    }
}
