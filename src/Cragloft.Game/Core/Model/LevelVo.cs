using System.Globalization;

namespace Cragloft.Game.Core.Model;

/// <summary>One row of the level table. Times are in seconds.</summary>
public sealed class LevelVo
{
    public int Id { get; set; }
    public string Bundle { get; set; } = "";

    /// <summary>The name of the scene that surrounds the level.</summary>
    public string Enviroment { get; set; } = "";

    /// <summary>A faster run earns two stars.</summary>
    public float GoodTime { get; set; }

    /// <summary>A faster run earns three stars.</summary>
    public float BestTime { get; set; }

    public int SuccessCoinCount { get; set; }
    public int CollectableCoinCount { get; set; }
    public int PerfectBonusCoinCount { get; set; }
    public int CheckPointCount { get; set; }

    public override string ToString() => FormattableString.Invariant($"{Id} -n{Bundle} -s2 {GoodTime} -s3 {BestTime}");
}

/// <summary>Reads the level table: comma-separated lines under one header line.</summary>
public static class LevelTable
{
    const int CellCount = 9, LargestNumber = 1_000_000;

    /// <exception cref="FormatException">A line is too short, or a cell is not the number that it should be.</exception>
    public static List<LevelVo> Read(string text) =>
        [.. text.Split('\n').Skip(1).Select(line => line.Trim().Split(',')).Where(cells => cells[0] != "").Select(Row)];

    /// <summary>The built-in table "Data/" + path, for those who can do without it. Damage is only logged.</summary>
    public static List<LevelVo> ReadOrEmpty(string path)
    {
        try
        {
            return Read(BuiltIn.Load<string>("Data/" + path) ?? "");
        }
        catch (FormatException failure)
        {
            Log.Warning($"The table {path} cannot be read. {failure.Message}");
            return [];
        }
    }

    static LevelVo Row(string[] cells) => cells.Length < CellCount
        ? throw new FormatException($"The row of level {cells[0]} has {cells.Length} of {CellCount} cells.")
        : new LevelVo
        {
            Id = Count(cells[0]),
            Bundle = "level" + cells[1],
            BestTime = Seconds(cells[2]),
            GoodTime = Seconds(cells[3]),
            Enviroment = cells[4] != "" ? cells[4] : throw new FormatException($"Level {cells[0]} has no environment."),
            SuccessCoinCount = Count(cells[5]),
            CollectableCoinCount = Count(cells[6]),
            PerfectBonusCoinCount = Count(cells[7]),
            CheckPointCount = Count(cells[8]),
        };

    static int Count(string cell) => Number<int>(cell);

    static float Seconds(string cell) => Number<float>(cell.Replace("\"", ""));

    static T Number<T>(string cell) where T : INumber<T> =>
        T.TryParse(cell, CultureInfo.InvariantCulture, out var value) && float.CreateChecked(value) is >= 0 and <= LargestNumber
            ? value
            : throw new FormatException($"A cell is not a number from 0 to {LargestNumber}.");
}
