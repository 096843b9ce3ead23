namespace Ironlane.Engine;

/// <summary>Draws from the current runtime's generator: the only chance that the rules may use.</summary>
public static class Dice
{
    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float from, float to) => Runtime.Current.Random.Range(from, to);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Runtime.Current.Random.Range(min, max);

    /// <summary>True in <paramref name="percent"/> draws of a hundred.</summary>
    public static bool Chance(int percent) => Range(0, 100) < percent;
}
