using Raylib_cs;

namespace Cellwatch.Desktop;

/// <summary>The one window, with the 9:16 picture centred in it.</summary>
sealed class GameWindow : IDisposable
{
    const int WIDTH = 540, HEIGHT = 960;

    /// <summary>Room on the monitor for a title bar and a task bar.</summary>
    const int MARGIN = 64;

    readonly FramePainter m_painter;

    /// <param name="waitsForScreen">Whether pictures are shown in step with the monitor.</param>
    public GameWindow(bool waitsForScreen = true)
    {
        // Without AlwaysRunWindow a minimised window blocks the loop, and a signal would wait for it to be restored.
        const ConfigFlags FLAGS = ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        NativeHeap.KeepFreedMemory();
        NativeWindow.Open(WIDTH, HEIGHT, waitsForScreen ? FLAGS | ConfigFlags.VSyncHint : FLAGS);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WIDTH / 4, HEIGHT / 4);
        WindowIcon.Show();
        FitMonitor();
        m_painter = new FramePainter();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Poll();
    }

    public PictureArea Picture { get; private set; }
    public int Height { get; private set; }
    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    public void Poll()
    {
        Raylib.PollInputEvents();
        Height = Raylib.GetScreenHeight();
        Picture = PictureArea.Within(Raylib.GetScreenWidth(), Height);
    }

    // Not Raylib's EndDrawing, which would pace the frame itself and take screenshots on F12.
    public void Draw()
    {
        // The world is copied over every pixel that it covers, and a software renderer is glad of one pass less.
        if (Picture.Size != new Vector2(Raylib.GetScreenWidth(), Height) || !FramePainter.FillsThePicture)
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        m_painter.Paint(framebuffer: 0, Picture);
        Raylib.SwapScreenBuffer();
        if (Display.ShowsCursor && Raylib.IsCursorHidden())
            Raylib.ShowCursor();
        else if (!Display.ShowsCursor && !Raylib.IsCursorHidden())
            Raylib.HideCursor();
    }

    public void Dispose()
    {
        m_painter.Dispose();
        Raylib.CloseWindow();
    }

    static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y - MARGIN is >= HEIGHT or <= 0)
            return;
        var smaller = PictureArea.Within((int)room.X, (int)room.Y - MARGIN);
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - smaller.Size) / 2f;
        Raylib.SetWindowSize(smaller.Width, smaller.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
