/*
 * Feeds the engine's pointer queue from the window's mouse, in picture coordinates. Report first
 * drains the clicks that X11Buttons has queued, then sends a move if the polled position differs
 * from the last one sent.
 */
using MouseButton = Raylib_cs.MouseButton;
using Raylib = Raylib_cs.Raylib;

namespace Cellwatch.Desktop;

/// <summary>Hands the mouse and its left button to the engine as the finger.</summary>
sealed class Mouse
{
    /// <summary>
    /// Creating this object installs the hook, so the window must be open by then.
    /// </summary>
    readonly bool m_hearsEveryClick = X11Buttons.TryInstall();
    Vector2 m_position;

    public void Report(GameWindow window)
    {
        while (X11Buttons.TryTake(out bool down, out Vector2 where))
            ReportButton(down, ToPicture(where, window));

        Vector2 position = ToPicture(Raylib.GetMousePosition(), window);
        if (position != m_position)
            Pointer.QueueMove(m_position = position);

        // With the hook installed, polling too would report a click twice.
        if (!m_hearsEveryClick && (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left)))
            ReportButton(Raylib.IsMouseButtonDown(MouseButton.Left), position);
    }

    /// <summary>
    /// Flips y: at height 900 and Bottom 50, y = 100 becomes 900 - 100 - 50 = 750.
    /// </summary>
    static Vector2 ToPicture(Vector2 fromTopLeft, GameWindow window) =>
        new(fromTopLeft.X - window.Picture.Left, window.Height - fromTopLeft.Y - window.Picture.Bottom);

    void ReportButton(bool down, Vector2 position)
    {
        m_position = position;
        if (down)
            Pointer.QueuePress(position);
        else
            Pointer.QueueRelease(position);
    }
}
