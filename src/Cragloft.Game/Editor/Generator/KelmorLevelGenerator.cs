/*
 * Lays a random road by copying palette templates end to end. GenerateLevel lays the start line,
 * one wide straight piece, the pieces that DetermineNextPiece chooses, and the finish line. They
 * are linked by tipPoint: the start line sets it, and each road piece is placed on it and then
 * moves it to its own tip. ConfigureGenerator has to come first, since the palette is empty until
 * then.
 */
using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Generator;

/// <summary>Adds a random road to the level being edited: a start line, a chain of pieces and a finish line.</summary>
public sealed partial class KelmorLevelGenerator : Component
{
    public const int LongestRoad = 1000;
    const float StartHeight = 15;

    /// <summary>
    /// Has to reach FinishLineIndex, 71, so at least 72 templates are needed.
    /// </summary>
    IReadOnlyList<Template> sceneObjects = [];
    List<SceneObject> levelRoadsForDelete = [], currentLevelObjects = [];
    SceneObject? staticObjects, roadParent;
    Transform? tipPoint;
    Vector3 startLinePosition;

    /// <summary>Takes over the editor's palette, lists and parents. The lists are shared, not copied.</summary>
    public void ConfigureGenerator(
        IReadOnlyList<Template> sceneObjects, List<SceneObject> levelRoadsForDelete, List<SceneObject> currentLevelObjects,
        SceneObject staticObjects, SceneObject roadParent, Vector3 startLinePosition)
    {
        this.sceneObjects = sceneObjects;
        this.levelRoadsForDelete = levelRoadsForDelete;
        this.currentLevelObjects = currentLevelObjects;
        this.staticObjects = staticObjects;
        this.roadParent = roadParent;
        this.startLinePosition = startLinePosition;
        ResetGenerator();
    }

    /// <summary>Each threshold tells how long a width, a direction or a slope is kept before it may change.</summary>
    public void GenerateLevel(int Length, int LengthThreshold, int RotationThreshold, int AltitudeThreshold)
    {
        // Checked before the start line is laid, so a refused length leaves the level unchanged.
        if (Length > LongestRoad)
        {
            App.ShowNotice($"A road can be at most {LongestRoad} pieces long.");
            return;
        }
        GenerateRoadPiece(RoadPieceType.StartLine);
        GenerateIntermediatePieces(Length, LengthThreshold, RotationThreshold, AltitudeThreshold);
        GenerateRoadPiece(RoadPieceType.FinishLine);
    }

    void GenerateIntermediatePieces(int length, int widthLimit, int rotationLimit, int altitudeLimit)
    {
        ResetGenerator();
        (roadWidthThreshold, rotationThreshold, altitudeThreshold) = (widthLimit, rotationLimit, altitudeLimit);
        GenerateRoadPiece(RoadPieceType.StraightWide);
        // Starts at 1 because the wide piece above counts towards the length: 5 gives that piece
        // and four decisions. A length of 1 or less still gives that one piece.
        for (int decided = 1; decided < length; decided++)
            GenerateRoadPiece(DetermineNextPiece());
    }

    void GenerateRoadPiece(RoadPieceType kind)
    {
        if (kind == RoadPieceType.StartLine)
        {
            InstantiateStartLine();
        }
        else if (kind == RoadPieceType.FinishLine)
        {
            InstantiateFinishLine();
        }
        else if (GeneratorPalette.IndexOf(kind) is >= 0 and int index)
        {
            bool left = kind.Has(RoadRotationState.Left);
            sceneObjects[index].Copy(setUp: piece => ConfigureRoadPiece(piece, IsMirrored: left));
            // Reached only for kinds that the palette holds, so a skipped piece does not change
            // the tally that steers the next direction.
            currentAngle += left ? -AngleChange : kind.Has(RoadRotationState.Right) ? AngleChange : 0;
        }
    }

    void ConfigureRoadPiece(SceneObject roadPiece, bool IsMirrored)
    {
        // Uses the tip of the piece before, so it has to run before tipPoint moves on below. The
        // name is cut by the length of CopySuffix, which it must therefore end with.
        Place(roadPiece, roadPiece.Name[..^Template.CopySuffix.Length], roadParent, tipPoint!.Position, tipPoint.Rotation);
        roadPiece.Scaled(new Vector3(IsMirrored ? -1 : 1, 1, 1)).OnLayer(Layers.Default);
        tipPoint = roadPiece.Transform.Find(PieceNames.Tip);
        // Only road pieces join this list; the start and finish lines enter currentLevelObjects
        // alone, through Place.
        levelRoadsForDelete.Add(roadPiece);
    }

    void InstantiateStartLine() => sceneObjects[GeneratorPalette.StartLineIndex].Copy(setUp: line =>
    {
        Place(line, PieceNames.StartLine, staticObjects, startLinePosition + StartHeight * Vector3.Up, Quaternion.Identity);
        tipPoint = line.Transform.Find(PieceNames.Tip);
    });

    /// <summary>
    /// The half turn is about the tip's own up axis, so the line faces back along the road.
    /// </summary>
    void InstantiateFinishLine() => sceneObjects[GeneratorPalette.FinishLineIndex].Copy(setUp: line =>
        Place(line, PieceNames.FinishLine, staticObjects, tipPoint!.Position, tipPoint.Rotation * Quaternion.Euler(0, 180, 0)));

    void Place(SceneObject piece, string name, SceneObject? parent, Vector3 position, Quaternion rotation)
    {
        piece.Named(name).IsStatic = false;
        piece.Transform.SetParent(parent?.Transform);
        // Set after the parent, so that the change of parent cannot disturb the final pose.
        piece.Transform.SetPose(position, rotation);
        currentLevelObjects.Add(piece);
    }
}
