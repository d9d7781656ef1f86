/*
 * Boots a whole KitHost and checks how start-up, pause and quit behave. The setUp callback changes
 * the boot scene before start-up runs, so a test can add objects or break an order. After that the
 * tests drive the runtime and read values back through Brindle and Razuvadi. Most of them write a
 * value, end the run and look at what the next run still finds, which shows when data was saved.
 */
using BDCore;
using BDCore.Events;
using Cellwatch.Content;

namespace Cellwatch.Tests.App.Sdk.Core;

public class BootstrapTests
{
    const string KEY = BucketGameplay.SCENARIO_COMPLETION;

    [Fact]
    public void Waiting_objects_wake_in_the_listed_order_with_every_access_point_there()
    {
        List<string> woken = [];
        SceneObject Waiting(string name) => new SceneObject(name).Hidden().With(new Probe(() =>
        {
            // Reflection goes through the public properties, so a new access point is covered
            // without a change here. The check runs inside OnCreate, when one that is still null
            // would fail.
            Assert.All(typeof(Razuvadi).GetProperties(), getter => Assert.NotNull(getter.GetValue(null)));
            woken.Add(name);
        }));

        using var host = new KitHost(setUp: bootstrap =>
        {
            // The older object is created first but listed last, so the expected order can only
            // come from the list.
            SceneObject older = Waiting("older");
            bootstrap.m_sceneExecutionOrder = [Waiting("newer"), older];
        });

        Assert.Equal(["newer", "older"], woken);
    }

    [Fact]
    public void A_second_start_up_object_goes_without_starting_anything()
    {
        Bootstrap? copy = null;
        using var host = new KitHost(setUp: _ => copy = BootScene.Services());
        host.Step();

        Assert.False(copy.IsAlive());
        // Had the copy started anything, the counts would be 2 instead of 1.
        Assert.Equal((1, 1), (Razuvadi.Core.GetUseStats()!.GetNumberOfBoots(), Razuvadi.Core.GetUseStats()!.GetNumberOfSessions()));
    }

    [Fact]
    public void A_pause_saves_what_high_priority_listeners_write_and_a_resume_saves_nothing()
    {
        using var host = new KitHost();
        // The third argument keeps the writes apart, so the final check can tell which of them
        // reached storage.
        CoreEvents.highPriorityOnApplicationPause += paused => Brindle.SetBool(KEY, true, paused ? "early" : "resumed");
        CoreEvents.lowPriorityOnApplicationPause += _ => Brindle.SetBool(KEY, true, "late");

        host.Runtime.SetPaused(true);
        host.Runtime.SetPaused(false);
        // Killing the host saves nothing more, so "late" and "resumed" are lost.
        host.KillAndRelaunch();

        Assert.Equal(["early"], "early late resumed".Split().Where(entry => Brindle.GetBool(KEY, false, entry)));
    }

    [Fact]
    public void A_quit_saves_what_high_priority_listeners_write()
    {
        using var host = new KitHost();
        CoreEvents.highPriorityOnApplicationQuit += () => Brindle.SetInt(KEY, 5);

        host.Relaunch();

        Assert.Equal(5, Brindle.GetInt(KEY, 0));
    }

    [Fact]
    public void One_damaged_bucket_costs_only_its_own_values()
    {
        using var host = new KitHost();
        Brindle.SetInt(KEY, 5);
        // The quit saves both buckets before one is overwritten. Killing the host afterwards keeps
        // a second quit from writing over the damage.
        host.Runtime.Quit();
        Preferences.SetString("BUCKET_USE_STATS", "{\"compressed\":true, \"data\":\"?\"}");
        Preferences.Save();

        host.KillAndRelaunch();

        // The boot count starts again at 1 because its bucket was lost, while the 5 lives in
        // another bucket.
        Assert.Equal((1, 5), (Razuvadi.Core.GetUseStats()!.GetNumberOfBoots(), Brindle.GetInt(KEY, 0)));
    }

    [Fact]
    public void Cached_settings_that_arrive_in_the_middle_of_start_up_do_not_abort_it()
    {
        using var backend = new FakeBackend("""{"loadGameSettings": {"timeoutOnSubsequentBoots": 1234}}""");
        using var host = new KitHost(backend.Machine);
        // The settings must have arrived before the quit, or the next launch would have no cached
        // copy to read.
        host.RunUntil(() => Brindle.GetGameSettings().loadGameSettings?.timeoutOnSubsequentBoots == 1234);
        host.Runtime.Quit();

        // While requests are frozen, the first read of the settings is answered from the cache inside the call.
        Preferences.SetInt("freezeRequests", 1);
        Preferences.Save();
        host.KillAndRelaunch();

        Assert.Equal(1234, Brindle.GetGameSettings().loadGameSettings!.timeoutOnSubsequentBoots);
    }

    sealed class Probe(Action created) : Component
    {
        protected internal override void OnCreate() => created();
    }
}
