/*
 * Shows and hides the generator's panel and starts a generation from its four number fields.
 * GeneratorButton first hands over the editor's palette, lists and parents, then parses the
 * fields. Only if all four parse does it call GenerateLevel, whose pieces land straight in the
 * editor's lists.
 */
using System.Globalization;
using Cragloft.Game.Editor.Authoring;

namespace Cragloft.Game.Editor.Generator;

// The generator's panel in the editor.
public sealed partial class KelmorLevelGenerator
{
    public CanvasGroup? generatorScreen;
    public TextField? lengthField, lengthThresholdField, rotationThresholdField, altitudeThresholdField;

    bool isGeneratorScreenOpened;

    public void ToggleGeneratorScreen() => generatorScreen?.Show(isGeneratorScreenOpened = !isGeneratorScreenOpened);

    public void GeneratorButton()
    {
        var editor = Require<EditorTestTavo>();
        ConfigureGenerator(
            editor.sceneObjects, editor.levelRoadsForDelete, editor.currentLevelObjects, editor.staticObjects, editor.roadParent,
            Vector3.Zero);
        if (Read(lengthField, out int length) && Read(lengthThresholdField, out int width)
            && Read(rotationThresholdField, out int rotation) && Read(altitudeThresholdField, out int altitude))
        {
            // The start line is the first object added, so it will stand at this index. If
            // GenerateLevel refuses the length, nothing stands there and the view stays put.
            int before = editor.currentLevelObjects.Count;
            GenerateLevel(length, width, rotation, altitude);

            // The new road begins at the origin, wherever the author was looking.
            if (editor.currentLevelObjects.ElementAtOrDefault(before) is { } startLine)
                editor.ViewRoadFrom(startLine.Transform);
        }
        else
        {
            App.ShowNotice("Each field needs a whole number.");
        }

        static bool Read(TextField? input, out int number) => int.TryParse(input?.Text, CultureInfo.InvariantCulture, out number);
    }
}
