/*
 * Builds full-screen views from templates and keeps the current one on top of a stack. A push or
 * replacement builds the new screen first, retires any that must leave, then goes through Enter,
 * which pushes it, and Swap, which hides the old top, shows the new one and destroys the retired.
 * PopScreen has nothing to build and goes from RetireTop straight to Swap. SetRootCanvas has to
 * come before the first push, since new screens are parented to that canvas.
 */
using BDCore.Utils;

namespace BDUserInterface;

/// <summary>The stack of screens under one canvas. Only the top one shows, and one that leaves the stack is destroyed.</summary>
public sealed class ScreenManager : MonoSingleton<ScreenManager>
{
    readonly Stack<Screen> m_screenStack = [];
    /// <summary>
    /// Filled by RetireTop and emptied by the next Swap, so it holds screens only in the middle of
    /// a change.
    /// </summary>
    readonly List<Screen> m_screensToDestory = [];
    Canvas? m_canvas;
    CanvasScaler? m_canvasScaler;

    public void SetRootCanvas(Canvas canvas)
    {
        m_canvas = canvas;
        m_canvasScaler = canvas.Object.Get<CanvasScaler>();
    }

    public Canvas? GetCanvas() => m_canvas;

    public Vector2 GetCanvasRefResolution() => m_canvasScaler!.ReferenceResolution;

    public Vector2 GetCanvasResolution() => m_canvas!.Size;

    public Screen? GetCurrentScreen() => m_screenStack.TryPeek(out Screen? top) ? top : null;

    public Stack<Screen> GetScreenStack() => m_screenStack;

    public int GetScreenStackCount() => m_screenStack.Count;

    public Template GetScreenModel(string path) => Assets.Require<Template>(path);

    public Screen PushScreen(string path, bool pushBehind = false) => PushScreen(GetScreenModel(path), pushBehind);

    /// <param name="pushBehind">Draws the new screen behind the one that it follows.</param>
    public Screen PushScreen(Template template, bool pushBehind = false)
    {
        Screen screen = Instantiate(template);
        return Enter(screen, GetCurrentScreen(), pushBehind);
    }

    public Screen ReplaceScreen(string path, bool pushBehind = false) => ReplaceScreen(GetScreenModel(path), pushBehind);

    public Screen ReplaceScreen(Template template, bool pushBehind = false)
    {
        // Built before the old top is retired: a template without a Screen throws here and leaves
        // the stack as it was.
        Screen screen = Instantiate(template);
        return Enter(screen, RetireTop(), pushBehind);
    }

    public Screen ReplaceAllScreens(string path) => ReplaceAllScreens(GetScreenModel(path));

    public Screen ReplaceAllScreens(Template template) => ReplaceScreenAtStackLevel(template, 0);

    public void ReplaceScreenAtStackLevel(string path, int stackLevel) =>
        ReplaceScreenAtStackLevel(GetScreenModel(path), stackLevel);

    /// <param name="stackLevel">How many screens stay beneath the new one.</param>
    public Screen ReplaceScreenAtStackLevel(Template template, int stackLevel)
    {
        Screen screen = Instantiate(template);
        // Taken before the loop, because the old top is the one that Swap must hide. Peek needs a
        // stack that is not empty.
        Screen previous = m_screenStack.Peek();
        // With 3 screens and a stackLevel of 1, two are retired and the new one becomes the
        // second. A level at or above the count retires none, so the call acts as a push.
        while (m_screenStack.Count > stackLevel)
            RetireTop();
        return Enter(screen, previous, pushBehind: false);
    }

    /// <returns>The screen that is now on top, if any.</returns>
    public Screen? PopScreen()
    {
        Screen previous = RetireTop();
        Screen? top = GetCurrentScreen();
        Swap(previous, top);
        return top;
    }

    protected override void Init() { }

    Screen Instantiate(Template template)
    {
        SceneObject instance = template.Instantiate(m_canvas!.Transform);
        if (instance.Get<Screen>() is { } screen)
            return screen;

        // Without this the rejected instance would stay under the canvas.
        instance.DestroyNow();
        throw new ArgumentException($"\"{instance.Name}\" is not a screen.", nameof(template));
    }

    Screen RetireTop()
    {
        Screen top = m_screenStack.Pop();
        m_screensToDestory.Add(top);
        return top;
    }

    Screen Enter(Screen screen, Screen? previous, bool pushBehind)
    {
        m_screenStack.Push(screen);
        if (pushBehind && previous.IsAlive())
            screen.Transform.SiblingIndex = previous.Transform.SiblingIndex;
        Swap(previous, screen);
        return screen;
    }

    void Swap(Screen? previous, Screen? next)
    {
        previous?.Object.SetActive(false);
        next?.Object.SetActive(true);
        m_screensToDestory.ForEach(screen => screen.Object.Destroy());
        m_screensToDestory.Clear();
    }
}
