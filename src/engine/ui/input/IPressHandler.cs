namespace Cellwatch.Engine;

/// <summary>
/// A component that makes its object take presses in its rectangle. The release goes to the object that took the press,
/// wherever the pointer then is, provided that the component is still live.
/// </summary>
public interface IPressHandler
{
    void OnPress();

    void OnRelease();
}
