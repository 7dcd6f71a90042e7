namespace Gloop.Game;

/// <summary>Stands in the checkout, and has no effect on it.</summary>
public sealed class CashManager : Component;
