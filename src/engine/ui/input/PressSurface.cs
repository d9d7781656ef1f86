namespace Cellwatch.Engine;

/// <summary>Draws nothing, and keeps presses from whatever lies under it.</summary>
public class PressSurface : Graphic, IPressHandler
{
    void IPressHandler.OnPress() { }

    void IPressHandler.OnRelease() { }
}
