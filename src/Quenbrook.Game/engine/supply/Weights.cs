namespace Quenbrook;

/// <summary>Choice by weight.</summary>
internal static class Weights
{
    /// <summary>
    /// The first index with a weight at which the running sum reaches the draw, else the last one with a weight.
    /// </summary>
    public static int IndexReaching<T>(ReadOnlySpan<T> weights, T draw) where T : INumber<T>
    {
        var sum = T.Zero;
        var chosen = 0;
        for (var i = 0; i < weights.Length; i++)
        {
            if (T.IsZero(weights[i]))
                continue;
            chosen = i;
            sum += weights[i];
            if (sum >= draw)
                break;
        }

        return chosen;
    }
}
