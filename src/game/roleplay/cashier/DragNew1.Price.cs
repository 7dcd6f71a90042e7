/*
 * Implements the partial ShowPrice by switching the register's price label.
 */
namespace Gloop.Game;

public sealed partial class DragNew1
{
    static partial void ShowPrice(bool shown) => Find<CashRegistry>().TagText.Enabled = shown;
}
