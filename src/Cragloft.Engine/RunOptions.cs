namespace Cragloft.Engine;

/// <summary>What one engine run starts from.</summary>
/// <param name="Content">Every scene and built-in resource.</param>
/// <param name="DataFolder">Where saves, settings and logs live.</param>
public sealed record RunOptions(ContentCatalog Content, string DataFolder)
{
    /// <summary>The read-only folder of files shipped beside the program.</summary>
    public string PackagedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Packaged");

    /// <summary>The same seed and the same input repeat a run exactly.</summary>
    public int Seed { get; init; } = Environment.TickCount;
}
