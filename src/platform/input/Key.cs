namespace Gloop.Platform;

public enum Key
{
    Back,
    Shake,

    /// <summary>While held, the mouse is also a second finger, mirrored across the middle.</summary>
    Mirror,
    Enter,
    Backspace,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
