/*
 * Pushes, pops and replaces named screens and compares what the canvas then holds. The catalog
 * offers A to D with a Screen component and "Plain" without one. The constructor sets the root
 * canvas and then pushes A and B, so each test starts from "(A) B", with B on top and A hidden.
 */
using BDCore;
using BDUserInterface;

namespace Cellwatch.Tests.App.Sdk.Core;

public sealed class ScreenManagerTests : IDisposable
{
    readonly KitHost m_host = new(content: catalog =>
    {
        foreach (string name in "A B C D".Split())
            catalog.AddTemplate(name, () => new SceneObject(name).With(new Screen()));
        catalog.AddTemplate("Plain", () => new SceneObject("Plain"));
    });

    public ScreenManagerTests()
    {
        Screens.SetRootCanvas(Razuvadi.Core.GetCanvas()!);
        Screens.PushScreen("A");
        Screens.PushScreen("B");
    }

    static ScreenManager Screens => ScreenManager.Instance;

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void A_push_hides_the_top_screen_and_going_back_shows_it_again()
    {
        Screen top = Screens.PushScreen("C", pushBehind: true);
        // With pushBehind the new top screen is placed before B among the children, though B is
        // the one hidden.
        Assert.Equal("(A) C (B)", Drawn());

        top.OnBackPressed();
        Assert.Equal("(A) B", Drawn());

        Screens.PopScreen();
        // The first pop takes B and this one takes A. It returns null as no screen is left.
        Assert.Null(Screens.PopScreen());
        Assert.Equal("", Drawn());
    }

    [Fact]
    public void A_replacement_destroys_the_screens_above_its_level()
    {
        Screens.ReplaceScreen("C");
        Assert.Equal("(A) C", Drawn());

        Screens.PushScreen("B");
        // Levels count from zero. In the stack A, C, B, level 1 is C, so D takes its place and B
        // above it goes too.
        Screens.ReplaceScreenAtStackLevel("D", 1);
        Assert.Equal("(A) D", Drawn());

        Screens.ReplaceAllScreens("C");
        Assert.Equal(("C", 1), (Drawn(), Screens.GetScreenStackCount()));
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData("Plain")]
    public void What_is_not_a_screen_fails_and_changes_nothing(string path)
    {
        Assert.ThrowsAny<Exception>(() => Screens.ReplaceScreen(path));
        // A replacement that removed B before it had a usable new screen would fail here.
        Assert.Equal(("(A) B", 2), (Drawn(), Screens.GetScreenStackCount()));
    }

    /// <summary>The canvas's children from back to front, the hidden ones in brackets.</summary>
    string Drawn()
    {
        // The step lets destroyed screens leave the canvas before its children are read.
        m_host.Step();
        return string.Join(' ', Screens.GetCanvas()!.Transform.Children.Select(child => child.Object)
            .Select(screen => screen.IsActive ? screen.Name : $"({screen.Name})"));
    }
}
