namespace Cragloft.Engine.Ui;

/// <summary>
/// Fills the scroll view on its object with a grid of which only the rows in sight exist. Sizes are in canvas units.
/// </summary>
public sealed class PooledList : Component
{
    readonly List<SceneObject> cells = [];
    Action<SceneObject, int>? bind;
    int count, firstShown = -1;
    int? jump;

    public Template Cell { get; set; } = null!;
    public Vector2 Pitch { get; set; }
    public int Columns { get; set; } = 1;

    ScrollView View => Require<ScrollView>();
    float Travel => MathF.Max(0, Rows(count) * Pitch.Y - this.Element.Height);

    /// <param name="bindCell">Makes a cell show the entry of an index.</param>
    public void Fill(int entries, Action<SceneObject, int> bindCell)
    {
        (count, bind, firstShown, jump) = (entries, bindCell, -1, 0);
        View.Content.Size = View.Content.Size with { Y = Rows(count) * Pitch.Y };
    }

    /// <summary>Brings an entry's row to the middle of the view.</summary>
    public void JumpTo(int index) => jump = index;

    protected internal override void OnLateFrame()
    {
        if (jump is { } index)
        {
            Interface.Refresh();
            View.Stop();
            View.Content.Offset = new Vector2(0,
                Math.Clamp((index / Columns + 0.5f) * Pitch.Y - this.Element.Height / 2, 0, Travel));
            jump = null;
        }
        int first = (int)(MathF.Max(0, View.Content.Offset.Y) / Pitch.Y) * Columns;
        int needed = Math.Min(count, ((int)(this.Element.Height / Pitch.Y) + 2) * Columns);
        if (first == firstShown && cells.Count >= needed)
            return;
        while (cells.Count < needed)
            cells.Add(Cell.Copy(View.Content.Transform));
        firstShown = first;
        for (int entry = first; entry < first + cells.Count; entry++)
            Show(cells[entry % cells.Count], entry);
    }

    int Rows(int entries) => (entries + Columns - 1) / Columns;

    void Show(SceneObject cell, int entry)
    {
        cell.SetActive(entry < count);
        if (entry >= count)
            return;
        cell.Element.AnchorMin = cell.Element.AnchorMax = new Vector2(0.5f, 1);
        cell.Element.Offset = new Vector2(entry % Columns - (Columns - 1) / 2f, -(entry / Columns + 0.5f)) * Pitch;
        bind?.Invoke(cell, entry);
    }
}
