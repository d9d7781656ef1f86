/*
 * Lays children out along an axis by adding up their sizes, reserving a box for the total and
 * stepping through it from the end that the direction points away from.
 */
namespace Cellwatch.Engine;

/// <summary>Children one after another in a direction.</summary>
public abstract class LineLayout(Vector2 direction) : Layout
{
    private protected override void Arrange(List<Rect> items)
    {
        Vector2 along = Vector2.Abs(direction), across = Vector2.One - along;
        Vector2 content = along * (Spacing * Math.Max(items.Count - 1, 0));
        // Sizes add up along the line, and the largest counts across it: in a row spaced by 10,
        // children of 100×40 and 60×80 need 170×80.
        foreach (Rect item in items)
            content = Vector2.Max(content + item.Size * along, item.Size * across);

        Box box = Reserve(content, along);
        Vector2 next = box.Center - direction * content / 2f;
        foreach (Rect item in items)
        {
            Vector2 size = item.Size;
            item.Slot = (this, next + direction * size / 2f + across * (content - size) * (Alignment - Anchor.Center));
            next += direction * (size + new Vector2(Spacing));
        }
    }
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(-Vector2.UnitY);
