/*
 * Fits the lifting in LiftHandle to the scene: the racket tilts where the slime is edible and
 * hides the carried slime elsewhere.
 */
namespace Gloop.Game;

/// <summary>The racket, which has to touch the slime to lift it.</summary>
public sealed class DragBounds3 : LiftHandle
{
    protected override bool Tilts => PlayScenes.IsEdible;

    protected override bool HidesCarriedSlime => !PlayScenes.IsEdible;

    /// <summary>
    /// Both ceilings lie above the snap height of 1.2, so the slime can be lost in either case.
    /// </summary>
    protected override float Ceiling => Scene.Name == PlayScenes.MagnetTable ? 2 : base.Ceiling;

    /// <summary>
    /// Called at the end of LiftHandle's Snap, when the slime is already let go.
    /// </summary>
    protected override void Snapped()
    {
        if (Scene.Name == PlayScenes.Marshmallow)
        {
            Node.Picture.Sprite = Find<SLimeCollision>().RacketSps[1];
            Find<SplashInstans>().SplashGenerate();
        }
        else if (Scene.Name == PlayScenes.Biscuit)
        {
            Node.Picture.Sprite = Find<OreoPlaying>().RacketSP;
            Find<SplashInstans>().SplashGenerate1();
        }
    }
}
