/*
 * Casts at the pointer on each step its Stamps rule allows and, on a hit, copies the named
 * template there with Z set to 0. Subclasses change the template, when to stamp, which node holds
 * the marks and what happens to a new mark.
 */
namespace Gloop.Game;

/// <summary>Leaves a copy of a template wherever the finger is on something.</summary>
public abstract class FingerStamp(string template) : PointerTarget
{
    public Node? RayCastObject { get; private set; }

    protected virtual bool Stamps => Input.Held;

    protected virtual Node Holder => Find("ToppingParent");

    protected virtual void Stamped(Node mark) { }

    protected override void OnStart() => RayCastObject = Root.Add("TargetRaycstParent");

    protected override void OnStep()
    {
        if (Stamps && Physics.Cast(Input.Position) is not null)
        {
            // Keeps the full point, Z included, because RaycastCheck1 reads Z in Stamped.
            offset = PointerInWorld;
            Stamped(Find(template).Copy(offset with { Z = 0 }, Quaternion.Identity, Holder));
        }
    }
}

public sealed class RaycastCheck() : FingerStamp("DPM");

public sealed class RaycastCheck1() : FingerStamp("SlimeLong1")
{
    /// <summary>
    /// One mark per tap, not one per step while held.
    /// </summary>
    protected override bool Stamps => Input.Pressed;

    protected override void Stamped(Node mark)
    {
        Log.Write("1");
        mark.ScaleTo(1, 1, 1);
        mark.TurnTo(offset.Z, 1);
        mark.Destroy(1);
    }
}

public sealed class RaycastCheckCC() : FingerStamp("DPM")
{
    /// <summary>
    /// Collects marks under the node this component made in OnStart.
    /// </summary>
    protected override Node Holder => RayCastObject!;
}
