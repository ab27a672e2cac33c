/*
 * Builds the editor's tool panels as scene objects and hands the editor the parts it works with.
 * Each public method takes the object behind the tool, wires the buttons to its methods and stores
 * the new fields, sliders and closed panel in that object through out arguments. Control then runs
 * the other way: a click or a typed value calls the tool, which can read those same widgets. A
 * panel therefore has to be built before its tool uses these fields. The private Slider and Axis
 * put together the rows that repeat.
 */
using Cragloft.Content.Landscapes;
using Cragloft.Game.Editor.Authoring;
using Cragloft.Game.Editor.Generator;
using Cragloft.Game.Editor.Surroundings;
using Cragloft.Game.Level.Format;
using static Cragloft.Content.Ui.Editor.EditorWidgets;

namespace Cragloft.Content.Ui.Editor;

/// <summary>The panels of the editor's tools.</summary>
static class ToolPanels
{
    /// <summary>
    /// Reach bounds the start line to -400..400 on X and Z, and Ceiling bounds it to 0..150 on Y.
    /// Width is not used by the start line panel, whose rows hold a slider, a field and a reset
    /// button and so take 430.
    /// </summary>
    const float Width = 310, Reach = 400, Ceiling = 150;

    public static SceneObject Generator(KelmorLevelGenerator generator) => Pane(Width,
        Heading("Road generator"),
        Labelled("Pieces", Input("LengthInput", "20", out generator.lengthField)),
        Labelled("Keep a width for", Input("LengthThresholdInput", "4", out generator.lengthThresholdField)),
        Labelled("Keep a direction for", Input("RotationThresholdInput", "6", out generator.rotationThresholdField)),
        Labelled("Keep a slope for", Input("AltitudeThresholdInput", "2", out generator.altitudeThresholdField)),
        Tool("Generate", generator.GeneratorButton, Theme.Success)).Named("RandomGeneratorScreen")
            .Closed(out generator.generatorScreen);

    /// <summary>
    /// The input fields are stored in the terrain passed in, while the two buttons look up
    /// TerrainGenerator.instance when they are clicked. The instance may thus be unset while the
    /// panel is built, but must be set by the first click.
    /// </summary>
    public static SceneObject Terrain(TerrainGenerator terrain) => Pane(Width,
        Heading("Terrain"),
        Labelled("Lowest hill", Input("Lowest hill input", "1", out terrain.minHillHeightInput)),
        Labelled("Highest hill", Input("Highest hill input", "14", out terrain.maxHillHeightInput)),
        Labelled("Hills along a side", Input("Tile size input", "14", out terrain.tileSizeInput)),
        Tools(
            Tool("Shape", () => TerrainGenerator.instance!.GetValuesFromInputFieldAndGenerate(), Theme.Success),
            Tool("Paint slopes", () => TerrainGenerator.instance!.Splat(), Theme.Success))).Closed(out terrain.parametersPanel);

    /// <summary>
    /// The sliders get no change handler, so moving one calls nothing here and the editor has to
    /// read the values itself. The three angles run over a full turn of 0 to 360, the intensity
    /// from 0 to 2. The intensity row has an empty label; its name is a note held by the slider and
    /// placed 102 to the left of it.
    /// </summary>
    public static SceneObject Light(EditorTestTavo editor) => Pane(Width,
        Heading("Sunlight"),
        Labelled("Height", Slider(0, 360, out editor.lightRotX)),
        Labelled("Bearing", Slider(0, 360, out editor.lightRotY)),
        Labelled("Roll", Slider(0, 360, out editor.lightRotZ)),
        Labelled("", Slider(0, 2, out editor.lightIntensity)
            .Holding(Note("Intensity").Sized(90, 42).Aligned(Pin.Left).Pin(Pin.Left, -102))))
        .Closed(out editor.lightParameterPanel);

    /// <summary>
    /// The grid starts empty: the editor receives a button template and the grid's transform, and
    /// can add a button for each scenery set under it. The editor's popup manager must be set
    /// before this call, because its method is bound while the panel is being built, not at the
    /// click.
    /// </summary>
    public static SceneObject Scenery(EditorTestTavo editor)
    {
        editor.environmentButtons = new Template("Environment button", () => Tool("Env", null, Theme.Secondary));
        var sets = Ui.Grid(3, 86, ToolHeight).Set<GridLayout>(grid => grid.Spacing = new Vector2(Gap));
        editor.environmentButtonParent = sets.Transform;
        return Pane(Width,
            Heading("Prepared scenery"),
            Ui.ScrollList(sets).Height(100),
            Tools(Tool("Valley walls", editor.SpawnValleyEnvironment),
                Tool("Remove all", editor.DeleteAllEnvironment, Theme.Danger)),
            Tool("Save as a set", editor.editorPopupManager.OpenSaveEnvPopup),
            Tools(Tool("Write Env.json", EditorTestTavo.SaveOnlyEnvironment), Tool("Show Env.json", ToggleWritten)))
            .Closed(out editor.environmentSpawnMenu);

        // For comparison only: it stands beside the level's own root, so it is never saved.
        void ToggleWritten()
        {
            // The search goes by component type, so a spawner found anywhere in the scene counts
            // as shown and is destroyed with its whole object. A first click with the file present
            // therefore adds the scenery and a second removes it. Without the file nothing is
            // created and a notice appears.
            if (SceneObject.Find<RandomEnvironmentSpawner>() is { } shown)
                shown.SceneObject.Destroy();
            else if (File.Exists(LevelFiles.Environment))
                new SceneObject(PieceNames.EnvironmentRoot)
                    .Add(new RandomEnvironmentSpawner { envPieceList = [.. SceneryTemplates.All] });
            else
                App.ShowNotice("Env.json has not been written yet.");
        }
    }

    /// <summary>
    /// The value setter is created last on purpose: its sliders and fields are the ones the Axis
    /// calls have just stored in the editor, so making it earlier would hand it unset fields. Y and
    /// Turn have a reset button; X and Z pass null and get none.
    /// </summary>
    public static SceneObject StartLine(EditorTestTavo editor) => Pane(430,
        Heading("Start line"),
        Axis("X", -Reach, Reach, editor.SetStartLinePositionX, editor.SetStartLinePositionXFromInputField, null,
            out editor.startLineXPosValueSlider, out editor.startLineXPosSetInput),
        Axis("Y", 0, Ceiling, editor.SetStartLinePositionY, editor.SetStartLinePositionYFromInputField,
            editor.ResetStartLinePositionY, out editor.startLineYPosValueSlider, out editor.startLineYPosSetInput),
        Axis("Z", -Reach, Reach, editor.SetStartLinePositionZ, editor.SetStartLinePositionZFromInputField, null,
            out editor.startLineZPosValueSlider, out editor.startLineZPosSetInput),
        Axis("Turn", 0, 360, editor.SetStartLineRotationY, editor.SetStartLineRotationYValueFromInputField,
            editor.ResetStartLineRotationY, out editor.startLineYRotValueSlider, out editor.startLineYRotSetInput),
        Note("").Tinted(Theme.Muted).Sized(400, 18).Into(out editor.currentPositionValueInfo),
        Note("").Tinted(Theme.Muted).Sized(400, 18).Into(out editor.currentRotationValueInfo))
        .Closed(out editor.adjustPanel).With(new StartLineValueSetter
        {
            xPosSlider = editor.startLineXPosValueSlider,
            yPosSlider = editor.startLineYPosValueSlider,
            zPosSlider = editor.startLineZPosValueSlider,
            yRotSlider = editor.startLineYRotValueSlider,
            startLinePositionZValueInputField = editor.startLineZPosSetInput,
            startLineRotationYValueInputField = editor.startLineYRotSetInput,
        });

    /// <summary>
    /// The new value is dropped and the handler is called without it, so a handler has to read the
    /// slider through the field filled here. A null handler makes the change do nothing.
    /// </summary>
    static SceneObject Slider(float min, float max, out Slider slider, Action? onChange = null) =>
        Ui.Slider(min, _ => onChange?.Invoke(), min, max).Sized(180, ToolHeight).Into(out slider);

    /// <summary>
    /// One row drives one value in two ways: slid runs while the slider moves, typed when the text
    /// is submitted. Without a reset action a blank of ToolHeight takes the button's place, which
    /// keeps the rows in line.
    /// </summary>
    static SceneObject Axis(string name, float min, float max, Action slid, Action typed, Action? reset, out Slider slider,
        out TextField input) =>
        Labelled(name,
            Slider(min, max, out slider, slid).Named($"{name} slider"),
            Input($"{name} input", "", out input).Set<TextField>(field => field.Submitted.Wire(_ =>
            {
                // The typed value is applied first; only then is the selection cleared, so that
                // the field no longer holds the input focus.
                typed();
                Interface.Selected = null;
            })),
            reset is null ? Ui.Space(ToolHeight) : Tool($"Reset {name}", Icon.Retry, reset));
}
