/*
 * Stretches a strand by Ratio while the handle is pulled, with the handle's height held between 0
 * and 2.5 and its x fixed when BoundonX is set. The Biscuit scene uses its own strand, and there a
 * release also springs handle and strand back.
 */
namespace Gloop.Game;

/// <summary>The plain pull, straight up.</summary>
public sealed class DragBounds2 : PullHandle
{
    public const float StrandWidth = 0.6305573f;

    public override void inDrag()
    {
        // The strand keeps a base length: a Ratio of 0.5 gives 0.8 here and 0.7 in other scenes.
        if (Scene.Name == PlayScenes.Biscuit)
        {
            Find("SlimeLong1").LocalScale = new(1, Ratio + 0.3f, 0);
        }
        else
        {
            Find("SlimeLong").LocalScale = new(StrandWidth, Ratio + 0.2f, 0);
        }
    }

    protected override Vector3 Limit(Vector3 target) => new(BoundonX ? BoundOn.X : target.X, Math.Clamp(target.Y, 0, 2.5f), target.Z);

    protected override void OnPress()
    {
        base.OnPress();
        Find("stretch").Speaker.Play();
        if (Node.Name == "Mold")
        {
            Find("MShadow").Picture.Enabled = false;
            Node.Turn(new(0, 0, 45));
        }
    }

    protected override void OnRelease()
    {
        RaiseUp();
        Find("stretch").Speaker.Pause();
        if (Scene.Name == PlayScenes.Biscuit)
        {
            Node.MoveLocalY(-0.78f, 0.2f);
            Find("SlimeLong1").ScaleTo(Vector3.UnitX, 0.2f);
            Find("HandUpadate").Animation.Enabled = true;
            Find("SlimeUp").Speaker.Play();
        }
    }
}
