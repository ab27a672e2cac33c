/*
 * Fills and replaces the surroundings of a level, either from a numbered set or with the valley
 * template, and merges the road meshes into one. The menu offers each set number that is built in
 * or saved, and its buttons lead to the spawning method. Spawned pieces are enlisted so that the
 * next replacement can find and destroy them. The valley's root is held in a field of its own,
 * which also lets keys move the whole set.
 */
using System.Globalization;
using Cragloft.Game.Editor.Surroundings;
using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Authoring;

// Whole environments, and the mesh tool.
public sealed partial class EditorTestTavo
{
    const string SetsFolder = "Environments/", SetPrefix = "Env";

    public List<SceneObject> onlyEnvironmentObjects = [];
    public CanvasGroup environmentSpawnMenu = null!;

    /// <summary>The parent of the menu's buttons.</summary>
    public Transform environmentButtonParent = null!;

    public Template environmentButtons = null!, valleyEnvironmentSet = null!;

    readonly List<SceneObject> environmentButtonList = [];
    SceneObject? instantiatedValleySet, combinedMesh;
    bool isEnvironmentSpawnMenuOpen;

    public static Mesh AutoWeld(Mesh mesh) => Welding.Weld(mesh);

    public static void SaveOnlyEnvironment() => TrySaving(() => CurrentLevelSaver.instance!.GetEnvObjects());

    public void OpenEnvironmentSpawnMenu()
    {
        // The buttons are rebuilt on each toggle, so sets saved since the last one appear.
        DestroyAll(environmentButtonList);
        environmentButtonList.Clear();
        foreach (int number in PreparedSets())
        {
            var button = environmentButtons.Copy(environmentButtonParent).Named(SetPrefix + number);
            button.GetInChildren<Label>()!.Text = button.Name;
            button.Require<Button>().Clicked.Add(() => SpawnPreReadyEnvironmentPieces(number));
            environmentButtonList.Add(button);
        }
        environmentSpawnMenu.Show(isEnvironmentSpawnMenuOpen = !isEnvironmentSpawnMenuOpen);
    }

    public void SpawnPreReadyEnvironmentPieces(int envIndex)
    {
        // The snapshot has to be taken before the old surroundings are destroyed, or undo could
        // not bring them back.
        SaveForUndo();
        var spawner = new LevelSpawner
        {
            EnvironmentRoot = environmentRoot,
            EnvironmentSet = environmentObjects,
            OnEnvironmentPiece = EnlistEnvironment,
        };
        // A saved file wins over a built-in set of the same number.
        var set = Read(() => LevelFiles.EnvironmentSet(envIndex), BuiltIn.Load<string>(SetsFolder + SetPrefix + envIndex));
        // Checked before anything is deleted, so a set that cannot be read leaves the present
        // surroundings standing.
        if (set is null || !spawner.Accepts(set))
        {
            App.ShowNotice("That environment could not be read.");
            return;
        }
        DeleteAllEnvironment();
        spawner.Spawn(set);
        // The spawner builds the valley like any other piece, so its root is looked up by name; a
        // set without a valley leaves the field null.
        instantiatedValleySet = environmentRoot.Transform.Find(valleyEnvironmentSet.Name)?.SceneObject;
    }

    public void SpawnValleyEnvironment()
    {
        DeleteAllEnvironment();
        instantiatedValleySet = valleyEnvironmentSet.Copy(environmentRoot.Transform).Named(valleyEnvironmentSet.Name);
        // Only the walls are enlisted here; the root is reached through its field.
        foreach (var wall in instantiatedValleySet.Transform.Children)
            EnlistEnvironment(wall.SceneObject);
    }

    /// <summary>The valley's root goes too: a load would put the walls under every root of that name.</summary>
    public void DeleteAllEnvironment()
    {
        DestroyAll(onlyEnvironmentObjects);
        onlyEnvironmentObjects.Clear();
        instantiatedValleySet?.DestroyNow();
    }

    public void EnlistEnvironment(SceneObject piece)
    {
        // Also called for the environment pieces of a loaded level. One list serves the
        // replacement of the surroundings, the other the clearing of the whole level.
        piece.IsStatic = false;
        onlyEnvironmentObjects.Add(piece);
        currentLevelObjects.Add(piece);
    }

    public void CombineMeshes()
    {
        var renderers = roadParent.GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer.Mesh is not null);
        if (renderers.Count == 0)
            return;
        var placed = renderers.Select(renderer => (renderer.Mesh!, renderer.Transform.ToWorld));
        var mesh = MeshCombiner.Combine("Combined", placed, keepNormals: false);
        // A copy, because whitening the shared material would recolour the road pieces that use
        // it. The first renderer's material stands for the whole mesh.
        var material = renderers[0].SharedMaterials[0].Copy();
        material.Color = Color.White;
        // Just one combined mesh exists at a time. It has no parent, so the next run does not
        // gather it from the roads.
        combinedMesh?.DestroyNow();
        combinedMesh = new SceneObject("CombinedMesh").With(new MeshRenderer(Welding.WeldInPlace(mesh), material));
    }

    /// <summary>The numbers of the built-in sets and of those that the author saved.</summary>
    static IEnumerable<int> PreparedSets()
    {
        // The number 0 serves only to learn the folder, which need not exist yet.
        string folder = Path.GetDirectoryName(LevelFiles.EnvironmentSet(0))!;
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, SetPrefix + "*.json") : [];
        return BuiltIn.NamesIn(SetsFolder).Concat(files.Select(file => Path.GetFileNameWithoutExtension(file)))
            .Select(name => name[SetPrefix.Length..])
            .Select(digits => int.TryParse(digits, CultureInfo.InvariantCulture, out int number) ? number : (int?)null)
            .OfType<int>().Distinct().Order();
    }

    void MoveValleySet()
    {
        if (!instantiatedValleySet.Exists() || !Keyboard.IsHeld(Key.F1))
            return;
        Inspect(instantiatedValleySet);
        var (across, along) = (Step(Key.Right, Key.Left), Step(Key.Up, Key.Down));
        // With F1 held, Up and Down move the set along X, Right and Left along Z. With F2 as well,
        // Up and Down raise and lower it, and the other two do nothing.
        var direction = Keyboard.IsHeld(Key.F2) ? Vector3.Up * along : new Vector3(along, 0, across);
        instantiatedValleySet.Transform.Position += direction * gridSnapValue;
    }
}
