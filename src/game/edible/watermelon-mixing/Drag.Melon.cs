/*
 * Hides the melon layer at once, with a fade of zero seconds.
 */
namespace Gloop.Game;

public sealed partial class Drag
{
    static partial void HideMelonLayer() => Find<WateremlonMixcol>().Layers[0].FadeTo(0, 0);
}
