/// <summary>A heat map of presses: one byte for each cell of a grid over the picture, row by row from the bottom left.</summary>
public sealed class TouchCounterRecorder : Component
{
    internal (int Columns, int Rows) m_recordGridSize = (5, 10);

    // For an editor's overlay; the game draws none.
    internal bool m_enableDebug = true;
    internal Color m_cellColor = Color.White;
    internal float m_fontSize = 0.5f;

    /// <summary>The counters as they were last encoded.</summary>
    internal string m_base64 = "";

    byte[] m_gridCounterData = [];
    bool m_startedHeatMap, m_isHTML;

    /// <summary>Makes the grid at least one cell each way, and sets every counter to 0.</summary>
    public void Validate()
    {
        m_recordGridSize = (Math.Max(m_recordGridSize.Columns, 1), Math.Max(m_recordGridSize.Rows, 1));
        m_gridCounterData = new byte[m_recordGridSize.Columns * m_recordGridSize.Rows];
    }

    /// <param name="isHTML">The presses are reported from outside, through <see cref="UpdateCounter"/>.</param>
    public void StartHeatMap(bool isHTML)
    {
        Validate();
        (m_isHTML, m_startedHeatMap) = (isHTML, true);
    }

    public void ResetHeatMap()
    {
        StartHeatMap(m_isHTML);
        m_base64 = "";
    }

    public void StopHeatMap() => m_startedHeatMap = false;

    /// <summary>Counts a press, given in pixels. A counter wraps from 255 to 0.</summary>
    public void RecordMousePress(float x, float y)
    {
        (int columns, int rows) = m_recordGridSize;
        float column = x * columns / Display.Width, row = y * rows / Display.Height;
        if (column >= 0f && column < columns && row >= 0f && row < rows)
            m_gridCounterData[(int)column + columns * (int)row]++;
    }

    public void UpdateCounter(float x, float y)
    {
        RecordMousePress(x, y);
        GetBase64();
    }

    public string GetBase64() => m_base64 = Convert.ToBase64String(m_gridCounterData);

    protected override void OnCreate()
    {
        if (m_gridCounterData.Length == 0)
            Validate();
    }

    protected override void OnFrame()
    {
        if (m_startedHeatMap && !m_isHTML && Pointer.WasPressed)
            UpdateCounter(Pointer.Position.X, Pointer.Position.Y);
    }
}
