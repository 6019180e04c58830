namespace Fichas.Game.Promo;

/// <summary>Hands out the promoted places in turn, so consecutive ads show different ones.</summary>
public sealed class PromoRotation
{
    private static readonly PromoTarget[] Order = Enum.GetValues<PromoTarget>();
    private int _next;

    public PromoRotation(int start = 0) => _next = ((start % Order.Length) + Order.Length) % Order.Length;

    public static IReadOnlyList<PromoTarget> All => Order;

    public PromoTarget Next()
    {
        var target = Order[_next];
        _next = (_next + 1) % Order.Length;
        return target;
    }
}
