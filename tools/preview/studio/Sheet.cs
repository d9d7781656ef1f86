/*
 * Collects pictures in memory, row by row, and composes them only when saved. Capture asks the
 * shared photographer for an image and starts a new row when the last is full. Save draws the
 * images onto one page, frees them and leaves the sheet ready for reuse.
 */
using Image = Raylib_cs.Image;
using Raylib = Raylib_cs.Raylib;

namespace Cellwatch.Preview;

/// <summary>Labelled pictures of the running application, in rows, saved as one PNG.</summary>
sealed class Sheet(int width, int height, int columns)
{
    public const int LABEL_HEIGHT = 20;

    const int GAP = 4;

    /// <summary>
    /// Holds at least one row between calls, because capturing looks at the last one.
    /// </summary>
    readonly List<List<(Image Picture, string Label)>> m_rows = [[]];

    /// <summary>Adds the present frame as the window would show it, or as seen from <paramref name="view"/>.</summary>
    public void Capture(string label = "", Viewpoint? view = null)
    {
        if (m_rows[^1].Count == columns)
            NewRow();
        m_rows[^1].Add((Photographer.Shared.Take(width, height, view), label));
    }

    public void NewRow()
    {
        // An empty last row is kept for use, so repeated calls leave no gaps.
        if (m_rows[^1].Count > 0)
            m_rows.Add([]);
    }

    /// <summary>Writes the sheet, says where, and empties it.</summary>
    public void Save(string path)
    {
        m_rows.RemoveAll(row => row.Count == 0);
        if (m_rows.Count == 0)
            throw new UsageException("There was nothing to show.");
        // One label anywhere gives every row a band of 24 pixels; with none, the pictures touch
        // vertically.
        int band = m_rows.Any(row => row.Any(cell => cell.Label != "")) ? LABEL_HEIGHT + GAP : 0;
        // The longest row sets the width: two pictures of 300 need 2 * 304 - 4 = 604 pixels.
        Image page = Raylib.GenImageColor(
            m_rows.Max(row => row.Count) * (width + GAP) - GAP, m_rows.Count * (height + band), new Raylib_cs.Color(30, 33, 64));

        foreach ((int row, var cells) in m_rows.Index())
        {
            foreach ((int column, (Image picture, string label)) in cells.Index())
            {
                var corner = new Vector2(column * (width + GAP), row * (height + band));
                Raylib.ImageDraw(ref page, picture, new(0, 0, width, height), new(corner.X, corner.Y + band, width, height), Raylib_cs.Color.White);
                Raylib.UnloadImage(picture);
                if (label != "")
                    Raylib.ImageDrawTextEx(
                        ref page, Photographer.Shared.LabelFont, label, corner + new Vector2(GAP, 2), LABEL_HEIGHT, 0, Raylib_cs.Color.White);
            }
        }

        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        bool saved = Raylib.ExportImage(page, path);
        Raylib.UnloadImage(page);
        m_rows.Clear();
        m_rows.Add([]);
        // Thrown only after the page is freed and the rows are reset.
        Console.WriteLine(saved ? path : throw new UsageException($"{path} could not be written."));
    }
}
