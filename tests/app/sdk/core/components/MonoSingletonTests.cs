/*
 * Checks the life of a singleton component: creation on demand, survival across scenes, handling
 * of duplicates and refusal during shutdown. Manager counts its Init calls, and Early asks for the
 * instance from its own OnCreate. ChangeScene moves to an empty scene, which shows what is kept.
 */
using BDCore.Utils;

namespace Cellwatch.Tests.App.Sdk.Core;

public sealed class MonoSingletonTests : IDisposable
{
    readonly HeadlessHost m_host = new();

    public MonoSingletonTests() => m_host.Catalog.AddScene("Next", () => { });

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void The_first_instance_is_initialised_and_kept_but_a_replacement_is_neither()
    {
        Assert.False(Manager.Exist);
        Manager first = Manager.Instance;
        ChangeScene();
        Assert.Same(first, Manager.Instance);
        Assert.Equal((1, typeof(Manager).FullName), (first.Inits, first.Object.Name));

        // Destroying the first instance makes the next access build a replacement, whose Init
        // count stays 0 and which the following scene change removes.
        first.Object.DestroyNow();
        Assert.Equal(0, Manager.Instance.Inits);
        ChangeScene();
        Assert.False(Manager.Exist);
    }

    [Fact]
    public void A_placed_one_is_found_before_its_creation_call_and_a_copy_removes_only_itself()
    {
        Manager? found = null;
        // Early comes before Manager on the object, so its OnCreate asks for the instance before
        // Manager's own creation call.
        SceneObject placed =
            new Template(() => new SceneObject("Placed").With(new Early(() => found = Manager.Instance)).With(new Manager()))
            .Instantiate();
        SceneObject copy = new SceneObject("Copy").With(new Manager());

        Assert.Same(placed, found!.Object);
        Assert.Equal(1, found.Inits);
        Assert.True(copy.IsAlive());
        Assert.Empty(copy.Components);
    }

    [Fact]
    public void None_is_made_while_quitting()
    {
        Manager manager = Manager.Instance;
        m_host.Runtime.Quit();
        // With the old instance gone, the getter would have to make a new one.
        manager.Object.DestroyNow();

        Assert.False(Manager.Instance.IsAlive());
    }

    void ChangeScene()
    {
        Scenes.Load("Next");
        m_host.Step();
    }

    sealed class Manager : MonoSingleton<Manager>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    sealed class Early(Action created) : Component
    {
        protected internal override void OnCreate() => created();
    }
}
