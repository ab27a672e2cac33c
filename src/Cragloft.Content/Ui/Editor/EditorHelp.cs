/*
 * Holds the editor's shortcuts as a table of texts and builds the help panel from it, with one
 * column for a topic and one row for a shortcut. The table binds no keys, so a shortcut changed
 * elsewhere needs its row changed here by hand. Panel hands the group that shows and hides it to
 * the editor, whose SetHelpPanel the close button calls.
 */
using Cragloft.Game.Editor.Authoring;
using static Cragloft.Content.Ui.Editor.EditorWidgets;

namespace Cragloft.Content.Ui.Editor;

/// <summary>The list of the editor's keys.</summary>
static class EditorHelp
{
    /// <summary>
    /// Columns and rows appear in the order given here. Some keys stand under two topics with
    /// different effects, such as Home and Keypad + -, because they act differently while scenery
    /// is being designed.
    /// </summary>
    static readonly (string Title, (string Keys, string Effect)[] Rows)[] Topics =
    [
        ("Building",
        [
            ("1 2 3 4 5", "All, straight, curved, junctions, presets"),
            ("Keypad + -", "Next and previous piece"),
            ("Space", "Attach the piece to the selected one"),
            ("Shift+Space", "Place it at the selected one's origin"),
            ("Home", "Start line over the clicked ground"),
            ("Shift+Home", "Start line at the origin"),
            ("End", "Finish line"),
            ("C", "Coins on the selection"),
            ("Shift+U", "Columns under the selection"),
            ("Alt+X", "Checkpoint"),
            ("Delete", "Delete the selection"),
            ("Backspace", "Keep deleting while held"),
            ("Ctrl+Z  Ctrl+Y", "Undo and redo"),
            ("K  L", "Save and load"),
            ("Shift+Enter", "Test drive"),
            ("Shift+T", "Save for a test on another machine"),
        ]),
        ("Selecting and adjusting",
        [
            ("Click", "Select a piece"),
            ("Ctrl+Click", "Add or drop one; also Shift"),
            ("Ctrl+Shift+Drag", "Select all in a box"),
            ("Right Ctrl+Left", "Mirror a curve; also Right"),
            ("Left Up Right", "Choose a junction's exit"),
            ("Shift+Left", "Mirror a junction; also Right"),
            ("Arrows", "Move what is no road"),
            ("Alt+Up  Down", "Raise and lower it"),
            ("Ctrl+Arrows", "Turn it"),
            ("Shift+Keypad + -", "Scale"),
            ("Alt+Keypad + -", "Change the grid step"),
            ("F1+Arrows", "Move the valley walls"),
            ("F1+F2+Up  Down", "Raise and lower them"),
            ("Enter  Escape", "Confirm and close a popup"),
        ]),
        ("Camera and scenery",
        [
            ("W S A D", "Fly; faster with Shift"),
            ("Q  E", "Down and up"),
            ("Drag", "Circle the focus"),
            ("Wheel", "Zoom; also a double click"),
            ("9", "Environment design on and off"),
            ("Keypad + -", "Next and previous scenery"),
            ("Enter", "Place it under the mouse"),
            ("R  F", "Turn it"),
            ("1 2 3", "Turn about X, Y or Z"),
            ("Z", "Stand it upright"),
            ("Shift+T  Shift+G", "Larger and smaller"),
            ("Home", "Place a level ground"),
            ("Escape", "Put it away"),
        ]),
    ];

    /// <summary>
    /// Closed is applied to the dimmed layer and not to the panel inside it, so the dimming comes
    /// and goes with the list.
    /// </summary>
    public static SceneObject Panel(EditorTestTavo editor) => Ui.Dimmed("Keys", Ui.Panel(
        Ui.Row(Topics.Select(topic => Ui.Column([Heading(topic.Title), .. topic.Rows.Select(Row)]).Spaced(Gap)
            .Aligned(Pin.TopLeft)))
            .Spaced(20).Aligned(Pin.Top),
        Ui.Caption("Shift, Ctrl and Alt are the keys on the left."),
        Tool("Close help", editor.SetHelpPanel, Theme.Primary).Width(180))).Closed(out editor.helpPanel);

    /// <summary>
    /// Fixed sizes make the two texts line up down a column, so a new text has to fit 126 or 252 in
    /// width. The longest topic has 16 rows, which take 16 * 22 + 15 * 6 = 442 in height below the
    /// heading.
    /// </summary>
    static SceneObject Row((string Keys, string Effect) key) => Ui.Row(
        Note(key.Keys).FontSize(14).Sized(126, 22).Aligned(Pin.Left),
        Note(key.Effect).FontSize(14).Tinted(Theme.Muted).Sized(252, 22).Aligned(Pin.Left)).Spaced(Gap);
}
