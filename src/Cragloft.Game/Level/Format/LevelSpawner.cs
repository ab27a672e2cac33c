using static Cragloft.Game.Level.Format.CurrentLevelSaver;

namespace Cragloft.Game.Level.Format;

/// <summary>
/// Turns a level record into scene objects, in time proportional to what it makes. Every builder, the editor too, spawns through
/// this.
/// </summary>
public sealed class LevelSpawner
{
    /// <summary>A piece is copied under every parent of its parent's name, so a short record can ask for billions.</summary>
    public const int MostObjects = 200_000;

    /// <summary>Without a root, that half of the record is left out.</summary>
    public SceneObject? LevelRoot { get; init; }

    /// <inheritdoc cref="LevelRoot"/>
    public SceneObject? EnvironmentRoot { get; init; }

    public IReadOnlyList<Template> OldSet { get; init; } = [];
    public IReadOnlyList<Template> NewSet { get; init; } = [];
    public IReadOnlyList<Template> EnvironmentSet { get; init; } = [];

    /// <summary>Sees each copy of a level piece in its place, before its components are created.</summary>
    public Action<SceneObject, LevelPieces>? OnLevelPiece { get; init; }

    /// <summary>Sees each copy of an environment piece in its place, before its components are created.</summary>
    public Action<SceneObject>? OnEnvironmentPiece { get; init; }

    /// <summary>Whether the record is safe to build; logs an error when it is not.</summary>
    public bool Accepts(LevelData level)
    {
        string? fault = level.levelPieces.Concat<Piece>(level.environmentPieces).Any(piece => piece is not { IsInRange: true })
            ? "a piece is empty or has a number that is not finite or far too large"
            : CountObjects(LevelRoot, LevelOrders(level)) + CountObjects(EnvironmentRoot, EnvironmentOrders(level)) > MostObjects
                ? $"it would make more than {MostObjects} objects"
                : null;
        if (fault is not null)
            Log.Error($"[ERROR]: The level \"{level.levelName}\" is refused: {fault}.");
        return fault is null;
    }

    /// <summary>Builds the record, or nothing at all when it is refused.</summary>
    public bool Spawn(LevelData level)
    {
        if (!Accepts(level))
            return false;
        if (LevelRoot is not null)
            SpawnLevel(LevelRoot, level);
        if (EnvironmentRoot is not null)
            SpawnEnvironment(EnvironmentRoot, level);
        return true;
    }

    void SpawnLevel(SceneObject root, LevelData level)
    {
        var candidates = new Candidates(root);
        foreach (var (piece, templates) in LevelOrders(level))
        {
            if (piece.pieceName == root.Name)
            {
                piece.ApplyTo(root.Transform);
                root.Transform.Rotation = piece.pieceLocalRotation;
            }
            if (piece.pieceName == PieceNames.Items)
            {
                foreach (var items in candidates.Named(PieceNames.Items).Where(items => items.Parent is not null))
                    piece.ApplyTo(items);
            }
            candidates.Place(piece, templates, copy => OnLevelPiece?.Invoke(copy, (LevelPieces)piece));
        }
    }

    void SpawnEnvironment(SceneObject root, LevelData level)
    {
        var candidates = new Candidates(root);
        foreach (var (piece, templates) in EnvironmentOrders(level))
        {
            if (piece.pieceName == root.Name)
                piece.ApplyTo(root.Transform);
            candidates.Place(piece, templates, OnEnvironmentPiece);
        }
    }

    IEnumerable<Order> LevelOrders(LevelData level)
    {
        var (oldSet, newSet) = (OldSet.ToLookup(template => template.Name), NewSet.ToLookup(template => template.Name));
        return level.levelPieces.Select(piece => new Order(piece, (piece.isNewPivot ? newSet : oldSet)[piece.pieceName].Take(1)));
    }

    IEnumerable<Order> EnvironmentOrders(LevelData level)
    {
        var set = EnvironmentSet.ToLookup(template => template.Name);
        return level.environmentPieces.Select(piece => new Order(piece, set[piece.pieceName]));
    }

    /// <summary>A dry run on names alone, which stops as soon as the limit is passed.</summary>
    static long CountObjects(SceneObject? root, IEnumerable<Order> orders)
    {
        if (root is null)
            return 0;
        var counts = Candidates.Within(root).CountBy(member => member.Name).ToDictionary();
        Dictionary<Template, string[]> contents = [];
        long total = 0;
        foreach (var (piece, templates) in orders)
        {
            foreach (var template in templates)
            {
                if (!contents.TryGetValue(template, out string[]? names))
                    contents[template] = names = NamesIn(template);
                int copies = counts.GetValueOrDefault(piece.parentName);
                total += (long)copies * names.Length;
                if (total > MostObjects)
                    return total;
                foreach (string name in names)
                    counts[name] = counts.GetValueOrDefault(name) + copies;
            }
        }
        return total;
    }

    static string[] NamesIn(Template template)
    {
        var sample = template.Copy(setUp: copy => copy.Named(template.Name).Inactive());
        string[] names = [.. sample.Subtree().Select(member => member.Name)];
        sample.DestroyNow();
        return names;
    }

    readonly record struct Order(Piece Piece, IEnumerable<Template> Templates);

    /// <summary>The objects under a root by name, kept up to date as copies are made.</summary>
    sealed class Candidates
    {
        readonly Dictionary<string, List<Transform>> byName = [];

        public Candidates(SceneObject root) => Add(Within(root));

        /// <summary>What was cleared away in this frame is no parent for a new level.</summary>
        public static IEnumerable<SceneObject> Within(SceneObject root) => root.Subtree().Where(member => !member.IsLeaving);

        public Transform[] Named(string name) => byName.TryGetValue(name, out var found) ? [.. found] : [];

        public void Place(Piece piece, IEnumerable<Template> templates, Action<SceneObject>? placed)
        {
            foreach (var template in templates)
            {
                foreach (var parent in Named(piece.parentName).Where(parent => parent.Exists()))
                {
                    parent.LocalPosition = piece.parentPosition;
                    var made = template.Copy(parent, copy =>
                    {
                        piece.ApplyTo(copy.Named(piece.pieceName).Transform);
                        placed?.Invoke(copy);
                    });
                    Add(made.Subtree());
                }
            }
        }

        void Add(IEnumerable<SceneObject> members)
        {
            foreach (var member in members)
            {
                if (!byName.TryGetValue(member.Name, out var named))
                    byName[member.Name] = named = [];
                named.Add(member.Transform);
            }
        }
    }
}
