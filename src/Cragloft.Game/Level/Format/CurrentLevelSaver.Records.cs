using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cragloft.Game.Level.Format;

// The records of a level file. Their member names are the file's keys.
public sealed partial class CurrentLevelSaver
{
    /// <summary>A whole level: every captured object, each after its parent.</summary>
    public class LevelData
    {
        public string levelName { get; set; } = "";
        public List<LevelPieces> levelPieces { get; set; } = [];
        public List<EnvironmentPieces> environmentPieces { get; set; } = [];

        /// <summary>
        /// Reads a level file. Every writer puts down the list of level pieces; a missing environment list is an empty one, but a
        /// null in place of either list shows that the text is something else.
        /// </summary>
        public static bool TryRead(string text, [NotNullWhen(true)] out LevelData? level)
        {
            // A null or a missing list reads as an empty one, so only a record with an empty list needs a second look.
            if (Json.TryRead(text, out level) && (level.levelPieces.Count > 0 && level.environmentPieces.Count > 0
                || HasItsLists(text)))
            {
                return true;
            }
            level = null;
            return false;
        }

        /// <summary>Looks only at the members of the outermost object, and skips what they hold.</summary>
        static bool HasItsLists(string text)
        {
            bool pieces = false, environment = true;
            try
            {
                var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
                if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                    return false;
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    bool isPieces = reader.ValueTextEquals(nameof(levelPieces)),
                        isEnvironment = reader.ValueTextEquals(nameof(environmentPieces));
                    reader.Read();
                    if (isPieces)
                        pieces = reader.TokenType == JsonTokenType.StartArray;
                    else if (isEnvironment)
                        environment = reader.TokenType == JsonTokenType.StartArray;
                    reader.Skip();
                }
            }
            catch (JsonException)
            {
                return false;
            }
            return pieces && environment;
        }

        /// <summary>Whether a run of it can begin and end.</summary>
        public bool HasStartAndFinish() =>
            levelPieces.Exists(piece => piece.pieceName == PieceNames.StartLine)
            && levelPieces.Exists(piece => piece.pieceName == PieceNames.FinishLine);

        /// <summary>Appends the level and the environment of the loaded scenes.</summary>
        /// <exception cref="InvalidOperationException">There is no active level root.</exception>
        public virtual void GetPieces() => Capture(
            SceneObject.Find(PieceNames.LevelRoot)
                ?? throw new InvalidOperationException($"There is no \"{PieceNames.LevelRoot}\"."),
            logLights: false);

        /// <summary>Appends what lies under a root of the caller's choice, and the environment.</summary>
        public virtual void GetPieces(SceneObject levelRoot)
        {
            Log.Info(levelRoot.Name);
            Capture(levelRoot, logLights: true);
        }

        /// <summary>Captures the environment afresh and leaves the level's pieces alone.</summary>
        public void GetEnvPieces()
        {
            environmentPieces.Clear();
            CaptureEnvironment();
        }

        void Capture(SceneObject levelRoot, bool logLights)
        {
            foreach (var member in levelRoot.Subtree().Where(member => !member.Name.Contains(PieceNames.Tip)))
            {
                var piece = LevelPieces.Of(member);
                levelPieces.Add(piece);
                if (!member.Name.Contains("Sun") || member.Get<Light>() is not { } light)
                    continue;
                piece.lightIntensity = light.Intensity;
                if (logLights)
                    Log.Info("[INFO]:Light Parameters Taken.");
            }
            CaptureEnvironment();
        }

        void CaptureEnvironment() =>
            environmentPieces.AddRange(SceneObject.Find(PieceNames.EnvironmentRoot)?.Subtree()
                .Select(EnvironmentPieces.Of) ?? []);
    }

    /// <summary>Where one object stood: its name, its parent and its local pose.</summary>
    public abstract record Piece
    {
        const float Farthest = 100_000, LargestScale = 2_000;

        public string pieceName { get; set; } = "";
        public string parentName { get; set; } = "";
        public Vector3 parentPosition { get; set; }
        public Vector3 pieceLocalPosition { get; set; }
        public Quaternion pieceLocalRotation { get; set; }
        public Vector3 localScale { get; set; }

        /// <summary>Numbers that are finite but vast still overflow in the physics.</summary>
        internal bool IsInRange =>
            parentPosition.Length() <= Farthest && pieceLocalPosition.Length() <= Farthest && localScale.Length() <= LargestScale
            && float.IsFinite(pieceLocalRotation.LengthSquared());

        internal void ApplyTo(Transform transform)
        {
            transform.LocalPosition = pieceLocalPosition;
            transform.LocalRotation = pieceLocalRotation;
            transform.LocalScale = localScale;
        }

        private protected static T Capture<T>(Transform transform) where T : Piece, new() => new()
        {
            pieceName = transform.Name,
            parentName = transform.Parent?.Name ?? "",
            parentPosition = transform.Parent?.LocalPosition ?? default,
            pieceLocalPosition = transform.LocalPosition,
            pieceLocalRotation = transform.LocalRotation,
            localScale = transform.LocalScale,
        };
    }

    /// <summary>An object of the level.</summary>
    public sealed record LevelPieces : Piece
    {
        /// <summary>Its template belongs to the new set.</summary>
        [JsonPropertyOrder(1)] public bool isNewPivot { get; set; }

        [JsonPropertyOrder(2)] public float lightIntensity { get; set; }

        public static LevelPieces Of(SceneObject member) =>
            Capture<LevelPieces>(member.Transform) with { isNewPivot = member.Name.Contains(PieceNames.NewSet) };
    }

    /// <summary>An object of the environment.</summary>
    public sealed record EnvironmentPieces : Piece
    {
        public static EnvironmentPieces Of(SceneObject member) => Capture<EnvironmentPieces>(member.Transform);
    }
}
