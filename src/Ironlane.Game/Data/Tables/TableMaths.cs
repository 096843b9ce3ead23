namespace Ironlane.Game.Data.Tables;

/// <summary>The arithmetic that several tables share.</summary>
internal static class TableMaths
{
    /// <summary>A price after it has grown by the same factor so many times, rounded down.</summary>
    public static long GrownPrice(float firstPrice, float growth, int steps) =>
        (long)(firstPrice * (float)Math.Pow(growth, steps));

    /// <summary>A row's id as a number; 0 when it is none, or there is no row.</summary>
    public static int IdNumber(string? id) => int.TryParse(id, out var number) ? number : 0;
}
