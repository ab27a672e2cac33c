using static Cragloft.Dev.Levels.Theme;

namespace Cragloft.Dev.Levels;

/// <summary>What a level is mostly about.</summary>
[Flags]
enum Theme { Any = 0, Ascent = 1, Descent = 2, Rally = 4, Switchbacks = 8, Bridges = 16, Stunts = 32, Trial = 64, Canyon = 128 }

/// <summary>A few pieces that are good to drive in a row.</summary>
/// <param name="Debut">The level that brings it in.</param>
/// <param name="Pieces">Shapes without their width. A leading minus turns the other way.</param>
sealed record Phrase(int Debut, Theme Themes, string Pieces);

/// <summary>
/// The vocabulary of the shipped levels. Each phrase ends so that any other can follow: a steep descent or a jump has its
/// run-out.
/// </summary>
static class Phrases
{
    /// <summary>The first levels are written out: they are what every player sees.</summary>
    public static IReadOnlyList<string[]> Openers { get; } =
    [
        ["Bend -BendUp Arch", "Climb Sweeper", "Bridge BendDown", "Crest BendUp"],
        ["BendUp -SweeperUp Bridge", "SnakeDown Sweeper", "Tabletop", "Bend Gorge"],
        ["Plunge Sweeper Arch", "Viaduct", "Whoops BendUp", "Climb -Ledge"],
    ];

    public static IReadOnlyList<Phrase> All { get; } =
    [
        new(1, Rally, "Bend -Sweeper"),
        new(1, Rally, "Snake"),
        new(1, Ascent, "BendUp -BendUp"),
        new(1, Ascent, "Climb Bend"),
        new(1, Ascent | Rally, "SweeperUp"),
        new(1, Descent, "BendDown -BendDown"),
        new(1, Descent | Rally, "SweeperDown"),
        new(1, Descent, "Plunge Sweeper"),
        new(1, Bridges, "Bend Bridge"),
        new(1, Canyon, "Arch BendUp"),
        new(1, Stunts | Rally, "Crest Bend"),
        new(2, Stunts, "Tabletop Bend"),
        new(2, Canyon, "Gorge -Bend"),
        new(2, Descent, "SnakeDown"),
        new(3, Bridges, "Viaduct"),
        new(3, Canyon | Ascent, "Ledge"),
        new(3, Trial | Stunts, "Whoops BendUp"),
        new(4, Rally | Switchbacks, "Bowl"),
        new(5, Switchbacks | Ascent, "UpStraight HairpinUp"),
        new(6, Trial, "Washout Bend"),
        new(7, Bridges | Ascent, "Ramp Sweeper"),
        new(8, Trial, "Logs -BendDown"),
        new(9, Ascent, "SnakeUp"),
        new(10, Ascent, "Wall Sweeper"),
        new(11, Trial | Canyon, "Boulders BendUp"),
        new(12, Stunts, "Leap Sweeper"),
        new(13, Switchbacks, "Hairpin Straight -Hairpin"),
        new(14, Trial | Ascent, "Scree UpRightConcave"),
        new(15, Descent | Stunts, "Drop Straight Bowl"),
        new(17, Switchbacks | Descent, "DownStraight Straight HairpinDown"),
        new(19, Switchbacks | Rally, "StraightRight -StraightRight"),
        new(21, Bridges, "Viaduct -Viaduct"),
        new(23, Canyon, "Gorge Arch -Ledge"),
        new(27, Switchbacks | Ascent, "HairpinUp -HairpinUp"),
        new(29, Stunts | Descent, "Plunge Tabletop Bend"),
        new(32, Trial | Switchbacks, "Washout Corner -Corner"),
        new(35, Bridges | Descent, "Plunge Bridge BendUp"),
        new(38, Rally, "Snake -SweeperDown Sweeper"),
        new(42, Stunts | Bridges, "Bridge Leap Bend"),
        new(46, Canyon | Trial, "Ledge Boulders"),
        new(52, Switchbacks | Descent, "HairpinDown -HairpinDown"),
        new(55, Ascent | Canyon, "Wall Arch HairpinUp"),
        new(59, Trial, "Logs Scree -Corner"),
        new(63, Descent | Bridges, "Drop Straight Viaduct"),
        new(68, Stunts, "Tabletop Leap Bowl"),
        new(73, Rally | Descent, "DownRightConvex -DownRightConcave Snake"),
        new(78, Ascent | Bridges, "Ramp -Viaduct Scree"),
        new(84, Stunts | Descent, "Drop Leap Bend"),
        new(90, Trial | Switchbacks, "Boulders Hairpin Whoops"),
    ];
}
