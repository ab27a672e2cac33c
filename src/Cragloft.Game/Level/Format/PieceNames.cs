namespace Cragloft.Game.Level.Format;

/// <summary>The object names that level files, the road kit, the games and the editor agree on.</summary>
public static class PieceNames
{
    public const string LevelRoot = "LevelRoot", EnvironmentRoot = "EnvironmentRoot";

    /// <summary>The groups under the level root.</summary>
    public const string Road = "Road", Items = "Items", CheckPoints = "CheckPoints", StaticObjects = "StaticObjects";

    public const string StartLine = "StartLine", FinishLine = "FinishLine", Coin = "Coin", CheckPoint = "CheckPoint";

    /// <summary>The child of the start line where the car is set down.</summary>
    public const string StartPoint = "StartPoint";

    /// <summary>The children where a next piece attaches.</summary>
    public const string Tip = "Tip", OldTip = "OldTip", TipRight = "TipRight", TipLeft = "TipLeft", TipFront = "TipFront";

    /// <summary>Part of the name of every template of the new set.</summary>
    public const string NewSet = "(PivotFix)";

    /// <summary>A fence that a file lists although the finish line brings its own.</summary>
    public static bool IsFinishFence(string name, string parentName) =>
        name.Contains("WoodenFence") && parentName.Contains(FinishLine);
}
