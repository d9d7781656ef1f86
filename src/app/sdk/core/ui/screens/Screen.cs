namespace BDUserInterface;

/// <summary>A full-screen view on the stack of <see cref="ScreenManager"/>.</summary>
public class Screen : Component
{
    public virtual void OnBackPressed() => ScreenManager.Instance.PopScreen();

    /// <summary>For a click on the dimmed background.</summary>
    public virtual void OnBlackClicked() => ScreenManager.Instance.PopScreen();
}
