/*
 * Gives the kit's widgets the sizes, gaps and colours that the editor's panels share. Both forms
 * of Tool send their clicks through Unfocusing, so a button made in another way would keep the
 * focus.
 */
using Cragloft.Game.Editor.Authoring;

namespace Cragloft.Content.Ui.Editor;

/// <summary>The kit's widgets at the smaller size of a tool.</summary>
static class EditorWidgets
{
    public const float Edge = 10, BarHeight = 60, Gap = 6, ToolHeight = 38, SideWidth = 252;

    /// <summary>
    /// Without an action, a click only drops the focus. The last step replaces just the X of the
    /// size and keeps its Y.
    /// </summary>
    public static SceneObject Tool(string text, Action? onClick, Color? color = null) =>
        Ui.Button(text, Unfocusing(onClick), color ?? Theme.Neutral).Small().FontSize(15).Height(ToolHeight)
            .Set<Layout>(layout => layout.Padding = new Insets(10, 0, 10, Skins.Lip))
            .Set<Element>(element => element.Size = element.Size with { X = 40 });

    public static SceneObject Tool(string name, Icon icon, Action onClick, Color? color = null) =>
        Ui.IconButton(icon, Unfocusing(onClick), color ?? Theme.Neutral).Named(name).Sized(ToolHeight);

    /// <summary>Tools of equal width across a panel.</summary>
    public static SceneObject Tools(params SceneObject[] tools) => Ui.Row(tools.Select(tool => tool.Growing())).Spaced(Gap);

    public static SceneObject Note(string text) => Ui.Text(text).FontSize(16);

    public static SceneObject Pane(float width, params IEnumerable<SceneObject> rows) =>
        Ui.Panel(rows).Padded(14).Spaced(Gap).Stretching().Width(width);

    /// <summary>Makes a pane one that opens and closes. It starts closed.</summary>
    public static SceneObject Closed(this SceneObject pane, out CanvasGroup group)
    {
        // Hides the pane through a group and leaves the object itself active. The caller keeps the
        // group to show the pane later and to tell whether it is open.
        group = pane.Add<CanvasGroup>();
        group.Show(false);
        return pane;
    }

    public static SceneObject Heading(string text) => Ui.Heading(text).FontSize(19).Tinted(Theme.Gold);

    /// <summary>
    /// The field must already have a caret, whose size is set here to suit the smaller text.
    /// </summary>
    public static SceneObject Input(string name, string text, out TextField field) =>
        Ui.Field().Named(name).Sized(92, 36).FontSize(17)
            .Set<TextField>(input => (input.Text, input.MaxLength, input.Caret!.Element.Size) = (text, 9, new Vector2(2, 20)))
            .Into(out field);

    /// <summary>
    /// The space between the caption and the controls takes up the spare width and pushes the
    /// controls to the far side.
    /// </summary>
    public static SceneObject Labelled(string caption, params IEnumerable<SceneObject> controls) =>
        Ui.Row([Note(caption), Ui.Space(), .. controls]).Spaced(Gap);

    /// <summary>A button that kept the focus would keep Space from placing pieces.</summary>
    static Action Unfocusing(Action? onClick) => () =>
    {
        // Comes before the action, so that a focus set by the action itself is not cleared again.
        Interface.Selected = null;
        onClick?.Invoke();
    };
}
