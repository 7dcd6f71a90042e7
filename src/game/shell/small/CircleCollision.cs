namespace Gloop.Game;

/// <summary>Logs how long things have stayed in its trigger.</summary>
public sealed class CircleCollision : Component
{
    public float ColTime { get; private set; }

    protected override void OnTriggerStay(Collider other)
    {
        ColTime += Clock.Delta;
        Log.Write(ColTime);
        if (ColTime > 0.5f)
        {
            Log.Write(Node.Name);
        }
    }
}
