/*
 * Moves its object between the place where it was created and a point 15 units to its left. Open
 * and close messages each start a Slide task, which spreads the move over one second.
 */
using System.Collections;

/// <summary>Slides the courtyard's gate to its own left and back.</summary>
public sealed class GateOpen : Component
{
    const float TRAVEL = 15f;
    const float DURATION = 1f;

    Vector3 m_startPosition;

    protected override void OnCreate()
    {
        m_startPosition = Transform.Position;
        GameplayMessages.OpenGateMessage += Open;
        GameplayMessages.CloseGateMessage += Close;
    }

    protected override void OnDestroy()
    {
        GameplayMessages.OpenGateMessage -= Open;
        GameplayMessages.CloseGateMessage -= Close;
    }

    void Open() => StartTask(Slide(m_startPosition, m_startPosition - Transform.Right * TRAVEL));

    void Close() => StartTask(Slide(Transform.Position, m_startPosition));

    IEnumerator Slide(Vector3 from, Vector3 to)
    {
        for (float elapsed = 0f; elapsed < DURATION; elapsed += Time.Delta)
        {
            Transform.Position = Maths.Lerp(from, to, elapsed / DURATION);
            yield return null;
        }
        // The loop's last step falls short of the end, at 0.98 for example, so the exact target is
        // set here.
        Transform.Position = to;
    }
}
