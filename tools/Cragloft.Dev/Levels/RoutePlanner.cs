/*
 * Searches depth first for a sequence of phrases that fits on the ground and comes near a target
 * length. Plan lays a written opener if the level has one; otherwise it calls Extend, which adds a
 * phrase, calls itself for the rest and tries another when that fails. Null stands for a road that
 * does not fit and passes through the helpers unchanged. Routes are immutable, so backing out
 * needs no undoing, but the random sequence and the count of tries are shared by the whole search.
 */
using Cragloft.Content.Roads.Shapes;
using static Cragloft.Content.Roads.Shapes.RoadShape;

namespace Cragloft.Dev.Levels;

/// <summary>Composes the road of a shipped level from phrases. The level's number decides everything.</summary>
sealed class RoutePlanner(int level)
{
    const float ShortestRoad = 520, LongestRoad = 1080, CheckpointShare = 0.45f;

    /// <summary>A search that has tried this many phrases is in a corner, and starts again.</summary>
    const int Patience = 150;

    /// <summary>Eleven, so that the themes fall on other numbers in each landscape.</summary>
    static readonly Theme[] Themes =
    [
        Theme.Ascent, Theme.Stunts, Theme.Canyon, Theme.Rally, Theme.Switchbacks, Theme.Descent,
        Theme.Bridges, Theme.Trial, Theme.Ascent, Theme.Ascent | Theme.Stunts, Theme.Descent | Theme.Canyon,
    ];

    /// <summary>From which difficulty on the thirds of a road have which widths.</summary>
    static readonly (int From, float[][] Choices)[] WidthPlans =
    [
        (0, [[Wide, Wide, Wide]]),
        (9, [[Wide, Normal, Wide], [Wide, Wide, Normal]]),
        (20, [[Wide, Normal, Normal], [Normal, Normal, Wide], [Normal, Wide, Normal]]),
        (36, [[Normal, Normal, Normal], [Wide, Normal, Narrow], [Normal, Narrow, Normal]]),
        (58, [[Normal, Narrow, Normal], [Normal, Normal, Narrow]]),
        (80, [[Normal, Narrow, Narrow], [Narrow, Normal, Narrow]]),
        (97, [[Narrow, Narrow, Narrow]]),
    ];

    /// <summary>
    /// The order of draws is part of the result. An extra draw, or a new phrase in the vocabulary,
    /// can change each searched level that it reaches.
    /// </summary>
    readonly Random random = new(level * 7919);
    /// <summary>
    /// Level 4 takes the fourth theme, Rally, and level 12 begins the list again.
    /// </summary>
    readonly Theme theme = Themes[(level - 1) % Themes.Length];
    readonly Phrase? debut = Phrases.All.FirstOrDefault(phrase => phrase.Debut == level);
    float[] widths = [];
    int tries;

    /// <summary>It rises with the level, but every fifth one is a summit and the next a rest.</summary>
    int Difficulty => Math.Max(0, level + (level % 5) switch { 0 => 3, 1 => -12, _ => 0 });

    /// <summary>
    /// The power below 1 makes roads grow faster at first: difficulty 42 gives about 800 m, half of
    /// the range.
    /// </summary>
    float TargetLength => Maths.Lerp(ShortestRoad, LongestRoad, MathF.Pow(Difficulty / 100f, 0.8f));

    public Route Plan()
    {
        if (Phrases.Openers.ElementAtOrDefault(level - 1) is { } opener)
        {
            // The checkpoint goes in before the third phrase, so an opener needs at least three.
            var route = opener.Index().Aggregate(Route.Begun, (sofar, next) =>
                Add(next.Index == 2 ? WithCheckpoint(sofar) : sofar, next.Item, mirrored: false)
                ?? throw new InvalidOperationException($"\"{next.Item}\" does not fit into level {level}."));
            return Finished(route) ?? throw new InvalidOperationException($"The finish does not fit into level {level}.");
        }

        // Needs the plans in rising order of From. The choice is made once and holds through
        // restarts.
        widths = random.Pick(WidthPlans.Last(plan => plan.From <= Difficulty).Choices);
        while (true)
        {
            // The random sequence runs on, so the next search takes another way.
            tries = 0;
            if (Extend(Route.Begun, []) is { } route)
                return route;
        }
    }

    Route? Extend(Route? route, Phrase[] used)
    {
        if (route is null)
            return null;
        float share = route.Length / TargetLength;
        // With a target of 800 m the finish may follow once the road is between 736 and 848 m
        // long. Beyond that the branch is given up.
        if (share > 0.92f && route.CheckpointPiece is not null)
            return share < 1.06f ? Finished(route) : null;
        // A share of 0.5 falls in the middle third. The upper bound keeps a road at or past its
        // target in the last one.
        route = Resized(route, widths[Math.Min((int)(share * widths.Length), widths.Length - 1)]);
        if (share > CheckpointShare && route?.CheckpointPiece is null)
            route = WithCheckpoint(route);

        // A debut is the only choice for second place. If it does not fit there, the search goes
        // back for another first phrase.
        var choices = debut is not null && used.Length == 1 ? [debut] : Choices(used);
        foreach (var phrase in choices)
        {
            bool mirrored = random.Next(2) == 0;
            // The count stays above the limit while the calls return, so each of them stops too,
            // up to Plan.
            if (++tries > Patience)
                break;
            // The other hand is tried only when the drawn one does not fit, not when it fits and
            // fails further on.
            if (Extend(Add(route, phrase.Pieces, mirrored) ?? Add(route, phrase.Pieces, !mirrored),
                [.. used, phrase]) is { } whole)
                return whole;
        }
        return null;
    }

    /// <summary>A few phrases, drawn by weight. None comes twice in a level.</summary>
    Phrase[] Choices(Phrase[] used) =>
    [
        .. Phrases.All.Where(phrase => phrase.Debut <= level && phrase != debut && !used.Contains(phrase))
            .OrderBy(phrase => -Math.Log(1 - random.NextDouble()) / Weight(phrase)).Take(4),
    ];

    /// <summary>
    /// On an Ascent level "Climb Bend" weighs 6 * 1.6 * 16/15, about 10.2, and "Plunge Sweeper" 0.4
    /// * 1.6 * 16/15, about 0.7. Weights must stay above zero, as Choices divides by them.
    /// </summary>
    float Weight(Phrase phrase)
    {
        var against = theme.HasFlag(Theme.Ascent) ? Theme.Descent : theme.HasFlag(Theme.Descent) ? Theme.Ascent : Theme.Any;
        float fit = (phrase.Themes & theme) != 0 ? 6 : (phrase.Themes & against) != 0 ? 0.4f : 1;
        bool hilly = (phrase.Themes & (Theme.Ascent | Theme.Descent)) != 0;
        return fit * (hilly ? 1.6f : 1) * (1 + phrase.Debut / 15f);
    }

    /// <summary>
    /// Each piece takes the width at which the road now ends. Mirroring flips every sign: "Bend
    /// -Sweeper" becomes "-Bend Sweeper".
    /// </summary>
    static Route? Add(Route? route, string pieces, bool mirrored)
    {
        foreach (string piece in pieces.Split(' '))
        {
            string width = route?.Width switch { Wide => nameof(Wide), Normal => nameof(Normal), _ => nameof(Narrow) };
            route = route?.With(RoadShapes.Named(piece.TrimStart('-') + width), piece.StartsWith('-') != mirrored);
        }
        return route;
    }

    /// <summary>
    /// The index stays right because later pieces are only appended.
    /// </summary>
    static Route? WithCheckpoint(Route? route) =>
        Add(route, "Straight", mirrored: false) is { } longer ? longer with { CheckpointPiece = longer.Pieces.Count - 1 } : null;

    static Route? Finished(Route route) => Resized(route, Wide)?.With(RoadShapes.Finish, mirrored: false);

    /// <summary>
    /// Changes one width at a time, so wide to narrow takes two pieces. The width must be one of
    /// the three named ones, or the loop would not meet it.
    /// </summary>
    static Route? Resized(Route? route, float width)
    {
        while (route is not null && route.Width != width)
        {
            string shape = route.Width > width
                ? route.Width == Wide ? "StraightShrinkingWide" : "StraightShrinkingNormal"
                : route.Width == Normal ? "StraightExpandingNormal" : "StraightExpandingNarrow";
            route = route.With(RoadShapes.Named(shape), mirrored: false);
        }
        return route;
    }
}
