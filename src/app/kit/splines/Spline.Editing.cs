/*
 * Edits a chain of cubic curves stored as one flat list of points. Every third point, from 0, is
 * an anchor, and those between are handles; m_modes has one entry an anchor, so n curves take 3n +
 * 1 points and n + 1 modes. Edits write the points first and then call EnforceMode to bring the
 * opposite handle into line. In a loop, the first and last anchors are stored twice and must agree
 * in place and mode.
 */
namespace BDGameplay;

// Changing the points, while keeping each anchor's handles as its mode asks.
public sealed partial class Spline
{
    public enum BezierControlPointMode { Free = 0, Aligned = 1, Mirrored = 2 }

    public bool Loop
    {
        get => m_loop;
        set
        {
            m_loop = value;
            if (!value)
                return;
            // The ends of a loop act as one anchor: the last takes the first's mode, and
            // SetControlPoint then writes both ends' positions.
            m_modes[^1] = m_modes[0];
            SetControlPoint(0, m_points[0]);
        }
    }

    public void Reset()
    {
        m_points = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0)];
        m_modes = [BezierControlPointMode.Free, BezierControlPointMode.Free];
    }

    public void InitSpline()
    {
        if (m_points.Count == 0)
            Reset();
    }

    public Vector3 GetControlPoint(int index) => m_points[index];

    /// <summary>An anchor takes its handles along, and either end of a loop the other end.</summary>
    public void SetControlPoint(int index, Vector3 point)
    {
        if (m_isInWorldSpace)
            point = Transform.ToLocalPoint(point);

        if (index % 3 == 0)
        {
            // Measured before the anchor is overwritten. Moving anchor 3 shifts points 2 and 4 by
            // the same amount, which keeps the curve's shape around it.
            Vector3 delta = point - m_points[index];
            // The first anchor of an open spline has no handle before it, and the last has none
            // after it.
            if (m_loop || index > 0)
                m_points[HandleBefore(index)] += delta;
            if (m_loop || index + 1 < m_points.Count)
                m_points[HandleAfter(index)] += delta;
            if (m_loop && (index == 0 || index == m_points.Count - 1))
                m_points[0] = m_points[^1] = point;
        }
        m_points[index] = point;
        EnforceMode(index);
    }

    public BezierControlPointMode GetControlPointMode(int index) => m_modes[AnchorOf(index)];

    public void SetControlPointMode(int index, BezierControlPointMode mode)
    {
        m_modes[AnchorOf(index)] = mode;
        if (m_loop && IsEnd(AnchorOf(index)))
            m_modes[0] = m_modes[^1] = mode;
        EnforceMode(index);
    }

    /// <summary>Moves the handle opposite this point to suit it. An anchor keeps the handle before it.</summary>
    public void EnforceMode(int index)
    {
        int anchor = AnchorOf(index), middle = anchor * 3;
        // Free handles are independent, and an end of an open spline has no opposite handle to
        // adjust.
        if (m_modes[anchor] == BezierControlPointMode.Free || (!m_loop && IsEnd(anchor)))
            return;

        (int kept, int enforced) = (HandleBefore(middle), HandleAfter(middle));
        // The handle just edited is the one to keep, so editing the later one makes the earlier
        // one yield.
        if (index > middle)
            (kept, enforced) = (enforced, kept);
        // Points from the kept handle through the anchor. If that handle is 2 away and the other
        // 5, Mirrored puts the other at 2, while Aligned turns it but leaves it at 5.
        Vector3 tangent = m_points[middle] - m_points[kept];
        if (m_modes[anchor] == BezierControlPointMode.Aligned)
            tangent = tangent.Normalized * Vector3.Distance(m_points[middle], m_points[enforced]);
        m_points[enforced] = m_points[middle] + tangent;
    }

    /// <summary>Makes a new anchor of this number, half way between its neighbours, with the last anchor's mode.</summary>
    public void AddPointAtIndex(int point)
    {
        // Accepts 1 to CurveCount, so a new anchor falls between two existing ones; other numbers
        // are ignored.
        if (point < 1 || point > CurveCount)
            return;

        Vector3 middle = (m_points[3 * point - 3] + m_points[3 * point]) / 2f;
        // The new anchor goes in with its handles, between the two handles of the split curve. For
        // point 1 they take places 2 to 4, and the old points 2 and 3 become 5 and 6.
        m_points.InsertRange(3 * point - 1, [middle + Vector3.Left, middle, middle + Vector3.Right]);
        m_modes = [.. m_modes[..point], m_modes[^1], .. m_modes[point..]];
        EnforceMode(m_points.Count - 4);
        if (m_loop)
        {
            (m_points[^1], m_modes[^1]) = (m_points[0], m_modes[0]);
            EnforceMode(0);
        }
        CalculateDistribution();
    }

    /// <summary>
    /// Gives an anchor and its two handles the same number: points 2, 3 and 4 all give 1.
    /// </summary>
    static int AnchorOf(int index) => (index + 1) / 3;

    bool IsEnd(int anchor) => anchor == 0 || anchor == m_modes.Length - 1;

    /// <summary>
    /// Wraps for loops, skipping the duplicated anchor: with 7 points, the handle before point 0 is
    /// 5, and the one after point 6 is 1.
    /// </summary>
    int HandleBefore(int index) => index > 0 ? index - 1 : m_points.Count - 2;

    int HandleAfter(int index) => index + 1 < m_points.Count ? index + 1 : 1;
}
