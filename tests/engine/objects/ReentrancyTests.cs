/*
 * Uses the hooks of Witness to destroy, add, move or deactivate objects while the engine is still
 * walking the same branch. What counts is the state afterwards: which objects live, which calls
 * were logged and whether a task was resumed. DestroyNow and SetActive do their work before
 * returning, so the hooks run nested inside them.
 */
using System.Collections;

namespace Cellwatch.Tests.Engine;

/// <summary>The hierarchy is changed from inside the engine's own calls.</summary>
public sealed class ReentrancyTests : IDisposable
{
    readonly HeadlessHost m_host = new();
    readonly List<string> m_calls = [];

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void What_is_added_to_a_dying_branch_dies_with_it()
    {
        var root = new SceneObject("root");
        SceneObject? lateChild = null;
        Component? lateComponent = null;
        root.Child("child").Add(new Witness("child", [])
        {
            Destroyed = () => (lateChild, lateComponent) = (root.Child("late"), root.Add(new Witness("late", m_calls))),
        });

        root.DestroyNow();

        Assert.Equal((true, true), (lateChild!.IsDestroyed, lateComponent!.IsDestroyed));
        // The late component was not even created, so it has no disable or destroy call to log.
        Assert.Empty(m_calls);
    }

    [Fact]
    public void A_child_taken_out_of_a_dying_branch_lives_on()
    {
        var root = new SceneObject("root");
        SceneObject rescuer = root.Child("rescuer"), rescued = root.Child("rescued");
        // The rescued child is the later sibling; it is detached while the branch is being taken
        // down and has to come out active.
        rescuer.Add(new Witness("rescuer", []) { Destroyed = () => rescued.Transform.SetParent(null) });

        root.DestroyNow();

        Assert.True(rescued.IsAlive() && rescued.IsActive);
    }

    [Fact]
    public void A_child_may_destroy_its_parent_while_it_is_being_destroyed()
    {
        SceneObject root = new SceneObject("root").With(new Witness("root", m_calls)), child = root.Child("child");
        // The root still has to go down while its child is partway through destruction, without
        // destroying the child a second time.
        child.Add(new Witness("child", m_calls) { Destroyed = root.DestroyNow });
        m_calls.Clear();

        child.DestroyNow();

        Assert.Equal(["child disable", "child destroy", "root disable", "root destroy"], m_calls);
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void Reordering_a_destroyed_child_does_not_bring_it_back()
    {
        SceneObject root = new("root"), child = root.Child("child");
        child.DestroyNow();

        // Moving to the last place must not put the destroyed child back into the parent's list.
        child.Transform.MakeLastSibling();

        Assert.Empty(root.Transform.Children);
    }

    [Fact]
    public void A_task_ends_with_a_deactivation_that_comes_before_its_hosts_creation_call()
    {
        var sleeper = new Witness("sleeper", []);
        // Runs in the root's creation call, ahead of the sleeper's own. The sleeper thus has a
        // task and is deactivated before it has been created, so ending the task can't depend on
        // its disable call.
        void StartAndHide()
        {
            sleeper.StartTask(Note("resumed"));
            sleeper.Object.SetActive(false);
        }

        new Template(() =>
        {
            SceneObject root = new SceneObject("root").With(new Witness("root", []) { Created = StartAndHide });
            root.Child("sleeper").Add(sleeper);
            return root;
        }).Instantiate();
        m_host.Step();

        Assert.Empty(m_calls);
    }

    [Fact]
    public void A_task_ends_with_a_deactivation_that_a_disable_call_takes_back()
    {
        var root = new SceneObject("root");
        // Activates the root again from within its deactivation. The worker's task must end all
        // the same, although the object is active by the next step.
        root.Add(new Witness("stubborn", []) { Disabled = () => root.SetActive(true) });
        root.Add(new Witness("worker", [])).StartTask(Note("resumed"));

        root.SetActive(false);
        m_host.Step();

        Assert.Empty(m_calls);
    }

    /// <summary>
    /// Yields before logging, so the text appears if the task is still alive in a later frame; an
    /// empty log means that it was ended.
    /// </summary>
    IEnumerator Note(string text)
    {
        yield return null;
        m_calls.Add(text);
    }
}
