namespace Gloop.Platform;

/// <summary>A knob that is dragged along a track centred on its node. The node needs a box.</summary>
public sealed class Slider : Component
{
    private float value;

    public event Action? Changed;

    public required float Length { get; init; }

    public required Node Knob { get; init; }

    /// <summary>The part of the track that is filled up to the knob.</summary>
    public required Picture Filling { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            Filling.Fill = this.value = Math.Clamp(value, 0, 1);
            Knob.LocalPosition = new((this.value - 0.5f) * Length, 0, 0);
            if (this.value != before)
            {
                Changed?.Invoke();
            }
        }
    }

    protected internal override void OnCreate() => Value = value;

    protected internal override void OnPress() => OnDrag();

    protected internal override void OnDrag() => Value = (Pointer.Within(Node).X / Length) + 0.5f;
}
