namespace Quenbrook.Framework;

/// <summary>The current game's random generator.</summary>
public static class Chance
{
    /// <inheritdoc cref="RandomGenerator.Value"/>
    public static float Value => GameHost.Current.Random.Value;

    /// <inheritdoc cref="RandomGenerator.Range(int, int)"/>
    public static int Range(int min, int max) => GameHost.Current.Random.Range(min, max);

    /// <inheritdoc cref="RandomGenerator.Range(float, float)"/>
    public static float Range(float min, float max) => GameHost.Current.Random.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => GameHost.Current.Random.Pick(choices);
}
