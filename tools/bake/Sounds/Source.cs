namespace Gloop.Bake.Sounds;

/// <summary>What a layer's sound starts as, before filters and envelopes shape it.</summary>
internal enum Source
{
    Sine,
    Triangle,
    Saw,
    Noise,
    Bubble,
    Bell,
    MusicBox,
    Marimba,
    Pluck,
}
