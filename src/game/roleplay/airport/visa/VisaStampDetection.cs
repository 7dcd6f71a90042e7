/*
 * When the node named "stamp" enters the trigger, retires its Drag, starts its animation and, 2 s
 * later, reports to VisaManager.
 */
namespace Gloop.Game;

/// <summary>The passport's page for visas.</summary>
public sealed class VisaStampDetection : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "stamp")
        {
            Ingredient.Retire<Drag>(other.Node);
            other.Node.Animation.Enabled = true;
            After(2, StampHide);
        }
    }

    private static void StampHide() => Find("VisaManager").Get<VisaManager>().VisaStamped();
}
