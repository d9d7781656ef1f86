namespace BDGameplay;

/// <summary>The base of components that show a path as lines: copies of a template, or plain ones with a given look.</summary>
public abstract class LineDrawer : Component
{
    /// <summary>An object with a line renderer, which keeps its own look.</summary>
    internal Template? m_lineTemplate;

    internal Material? m_lineMat;
    internal KeyedCurve? m_lineCurve;

    /// <returns>Null when the template has no line renderer.</returns>
    protected LineRenderer? CreateLine()
    {
        if (m_lineTemplate is not null)
            return m_lineTemplate.Instantiate(Transform).Get<LineRenderer>();

        LineRenderer line = Object.Child("LineRender").Add(new LineRenderer { WidthCurve = m_lineCurve });
        line.Material = m_lineMat ?? line.Material;
        return line;
    }
}
