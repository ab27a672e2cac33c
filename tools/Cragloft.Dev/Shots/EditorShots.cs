/*
 * Walks through the level editor in one long session, and opens the phone test scene on its own.
 * Show does the repeated part: it clicks, waits and takes the picture. Each call starts from the
 * panels that the last one left open, so the calls can't be reordered freely.
 */
using Cragloft.Dev.Scripting;
using Cragloft.Game.Editor.Authoring;

namespace Cragloft.Dev.Shots;

/// <summary>The level editor with each of its panels and popups, and the scenes of its test drive.</summary>
sealed class EditorShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("editor", Editor), new("editor-phone", run => Open(run, "levelTestPhone"))];

    static void Open(ScriptedRun run, string scene)
    {
        run.Load(scene);
        run.Pass(0.6f);
    }

    static void Editor(ScriptedRun run)
    {
        Open(run, "levelEditor");
        run.Picture("start");
        EditorTestTavo.instance!.Inspect(SceneObject.Find("StartLine"));
        Show("generator", "Generator");
        EditorTestTavo.instance.Inspect(null);
        Show("scenery", "Scenery", "Env1", "PlacementModeInfo");
        Show("terrain", "PlacementModeInfo", "Piece set", "Presets", "Terrain", "Shape", "Paint slopes");
        Show("light", "Curved", "Light");
        Show("help", "Help");
        Show("save", "Close help", "Save");
        run.Press(Key.Escape);
        run.Click("Load");
        // Asks for level 999 to bring up the error; the next Show must click "OK" first to dismiss
        // it.
        run.Type("999");
        Show("error", "Confirm");
        Show("test-drive", "OK", "Test drive");

        void Show(string picture, params string[] clicks)
        {
            Array.ForEach(clicks, name => run.Click(name));
            // Parks the pointer at the same spot for every picture, away from the widget just
            // clicked.
            run.MoveMouse(Display.Size * 0.6f);
            run.Pass(1);
            run.Picture(picture);
        }
    }
}
