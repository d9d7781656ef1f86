namespace Cellwatch.Engine;

/// <summary>
/// Closed lines of straight edges. Inside is wherever they wind round a point, so a line that runs the other way is a hole.
/// </summary>
sealed class Polygon(List<Vector2[]> contours) : Shape(BoundsOf(contours))
{
    public override float Distance(Vector2 point)
    {
        float nearest = float.MaxValue;
        int winding = 0;
        foreach (Vector2[] contour in contours)
        {
            // Plain numbers: this loop is nearly all the time that drawing a letter takes.
            float fromX = contour[^1].X - point.X, fromY = contour[^1].Y - point.Y;
            for (int i = 0; i < contour.Length; i++)
            {
                float toX = contour[i].X - point.X, toY = contour[i].Y - point.Y, edgeX = toX - fromX, edgeY = toY - fromY;
                float along = -(fromX * edgeX + fromY * edgeY) / (edgeX * edgeX + edgeY * edgeY + float.Epsilon);
                along = along < 0f ? 0f : along > 1f ? 1f : along;
                float x = fromX + edgeX * along, y = fromY + edgeY * along;
                if (x * x + y * y < nearest)
                    nearest = x * x + y * y;
                if (fromY <= 0f != toY <= 0f && fromX * toY - fromY * toX > 0f == edgeY > 0f)
                    winding += edgeY > 0f ? 1 : -1;
                (fromX, fromY) = (toX, toY);
            }
        }
        return winding == 0 ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    static Box BoundsOf(List<Vector2[]> contours) =>
        contours.SelectMany(contour => contour).Select(corner => new Box(corner, corner)).Aggregate((all, one) => all.Union(one));
}
