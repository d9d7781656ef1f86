namespace Cellwatch.Engine;

/// <summary>A component that moves things after the frame's tasks and before its after-frame calls.</summary>
public interface IAnimated
{
    void Animate();
}
