namespace BDGameplay;

/// <summary>Reads a list from the settings whose last few entries repeat for ever.</summary>
static class RepeatingOrder
{
    /// <param name="repeatLast">Below 1, the last entry alone repeats.</param>
    /// <returns>Null for an absent or empty list.</returns>
    public static int? At(int[]? order, int index, int repeatLast)
    {
        if (order is not { Length: > 0 })
            return null;

        int last = order.Length - 1, period = Math.Max(repeatLast, 1);
        if (index > last)
            index = last - (period - 1) + (index - order.Length) % period;
        return order[Math.Max(index, 0)];
    }
}
