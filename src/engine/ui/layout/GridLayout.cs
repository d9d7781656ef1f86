namespace Cellwatch.Engine;

/// <summary>Children in rows of equal cells, from the top left. A cell is as large as the largest child.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 3;

    private protected override void Arrange(List<Rect> items)
    {
        Vector2 cell = Vector2.Zero;
        foreach (Rect item in items)
            cell = Vector2.Max(cell, item.Size);

        Vector2 step = cell + new Vector2(Spacing);
        Box box = Reserve(step * new Vector2(Columns, (items.Count + Columns - 1) / Columns) - new Vector2(Spacing), Vector2.UnitY);
        for (int i = 0; i < items.Count; i++)
        {
            Vector2 fromTopLeft = step * new Vector2(i % Columns, i / Columns) + cell / 2f;
            items[i].Slot = (this, new Vector2(box.Min.X + fromTopLeft.X, box.Max.Y - fromTopLeft.Y));
        }
    }
}
