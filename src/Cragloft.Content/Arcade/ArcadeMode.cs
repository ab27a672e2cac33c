using Cragloft.Content.Ui;

namespace Cragloft.Content.Arcade;

/// <summary>One of Arcade's six modes. The order is that of the save record.</summary>
/// <param name="Scene">Its HUD scene. The level rules read this name: "Speed" and "Stunt" switch theirs on.</param>
/// <param name="Roads">The shipped road of each level; none for a mode without a road.</param>
public sealed record ArcadeMode(string Scene, string Name, string Blurb, Icon Icon, Color Color, int Price, int Videos,
    int[] Roads)
{
    public static readonly ArcadeMode Hills = new(
        "Hills", "Hill Climb", "100 roads against the clock", Icon.Mountain, Theme.Success, 0, 0,
        [.. Enumerable.Range(1, 100)])
    { Goal = "Reach the finish in time. Each stopwatch adds 5 seconds." };

    public static readonly ArcadeMode Cubes = new(
        "Checkpoints", "Checkpoints", "Every cube buys you time", Icon.Flag, Theme.Secondary, 600, 2,
        [2, 6, 10, 14, 27, 31, 52, 56, 77, 81])
    { Goal = "Follow the arrow. Each cube adds 15 seconds." };

    public static readonly ArcadeMode Speed = new(
        "Speed", "Speed Bomb", "Slow down and you blow up", Icon.Bomb, Theme.Danger, 1000, 3,
        [1, 4, 8, 12, 26, 30, 51, 55, 76, 80])
    { Goal = "Once you are rolling, never drop below the bomb's speed!" };

    public static readonly ArcadeMode Tracks = new(
        "Tracks", "Tracks", "Boosters, and few fences", Icon.Bolt, Theme.Primary, 1500, 3,
        [3, 5, 7, 9, 11, 16, 28, 32, 53, 78])
    { Goal = "Hit the boosters and stay on the road: few bends are fenced." };

    public static readonly ArcadeMode Stunt = new(
        "Stunt", "Free Roam", "A playground with four tasks", Icon.Map, Theme.Video, 800, 2,
        [])
    { Goal = "Drive to the four golden markers, and keep out of the pool." };

    public static readonly ArcadeMode Race = new(
        "Race", "Rival Race", "Be first across the line", Icon.Trophy, Color.Hex(0x14A8A0), 2000, 4,
        [1, 5, 9, 15, 29, 33, 54, 57, 79, 82])
    { Goal = "Beat the purple car to the finish." };

    public static IReadOnlyList<ArcadeMode> All { get; } = [Hills, Cubes, Speed, Tracks, Stunt, Race];

    /// <summary>What the HUD tells the player as a level begins.</summary>
    public required string Goal { get; init; }

    public int Levels => Math.Max(1, Roads.Length);
    public string LevelScene => Scene + "Level";
}
