/*
 * Tests the shared data holders: a configuration found by type name, an indexed list with a saved
 * position, and an object pool. Each test gets a fresh KitHost, whose catalog supplies assets and
 * whose Relaunch checks what survives a restart. Tuning and Digits are minimal subclasses that
 * exist to make the generic bases usable here.
 */
using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class ContainerTests : IDisposable
{
    readonly KitHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("Configs/")]
    public void A_configuration_is_looked_for_until_it_is_found_and_then_kept(string folder)
    {
        string path = folder + typeof(Tuning).FullName;
        var tuning = new Tuning();
        // This early miss matters: the asset is added afterwards, so a remembered null would fail
        // the next check.
        Assert.Null(Tuning.Instance);

        m_host.Catalog.AddAsset(path, () => tuning);
        Assert.Same(tuning, Tuning.Instance);
        m_host.Catalog.RemoveAsset(path);
        Assert.Same(tuning, Tuning.Instance);
    }

    /// <summary>
    /// Looping wins although clamping is also on: 23 gives 3, not 9. With a last X of 3 only 7, 8
    /// and 9 repeat, so 11 gives 8 and 13 gives 7. A last X beyond the list loops all of it, and a
    /// negative index gives the first element.
    /// </summary>
    [Theory]
    [InlineData(true, -1, 23, 3)]
    [InlineData(true, -1, -3, 0)]
    [InlineData(true, 3, 11, 8)]
    [InlineData(true, 3, 13, 7)]
    [InlineData(true, 12, 10, 0)]
    [InlineData(false, -1, 20, 9)]
    public void An_index_past_the_end_loops_or_clamps(bool loop, int lastX, int index, int element)
    {
        var digits = new Digits { m_list = [.. Enumerable.Range(0, 10)], m_loop = loop, m_clamp = true, m_loopLastX = lastX };
        Assert.Equal(element, digits.Get(index));
    }

    [Fact]
    public void The_current_index_outlasts_a_relaunch()
    {
        Digits.Instance.SetIndex(1);
        Digits.Instance.IncrementIndex(3);
        m_host.Relaunch();
        Digits.Instance.SetList(new[] { 7, 8, 9 });

        // The index is stored as 4, unwrapped, and is fitted to the list on reading: 4 mod 3 is 1,
        // which selects 8.
        Assert.Equal((8, 4), (Digits.Instance.GetCurrent(), Preferences.GetInt("digit_a", 0)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pool_hands_out_its_oldest_idle_instance_and_grows_only_if_it_may(bool grows)
    {
        Transform store = new SceneObject("Store").Transform, hand = new SceneObject("Hand").Transform;
        var pool = new Pool<Image>(grows, new Template(() => new SceneObject("Coin").With(new Image())), 2, store);
        Image first = pool.GetElement(hand, false)!, second = pool.GetElement()!;
        Assert.Equal((hand, store, true), (first.Transform.Parent, second.Transform.Parent, first.IsLive));
        Assert.Equal(grows, pool.GetElement() is not null);

        pool.ReturnElement(second);
        pool.ReturnElement(first);
        Assert.Equal((store, false), (first.Transform.Parent, first.IsLive));
        // Second was returned before first, so it has been idle longer and comes out first.
        Assert.Same(second, pool.GetElement());
        pool.Clear();
        m_host.Step();
        // Clear destroys the idle Image but leaves its scene object, and does not touch the
        // instance that is still handed out.
        Assert.Equal((false, true, true), (first.IsAlive(), first.Object.IsAlive(), second.IsAlive()));
    }

    sealed class Tuning : GenericConfig<Tuning>;

    sealed class Digits : Accessor<int, Digits>
    {
        /// <summary>
        /// The two parts are joined into the preference key "digit_a", which the relaunch test
        /// reads directly.
        /// </summary>
        protected override string SetIndexSaveKey() => "digit";

        protected override string SetIndexSaveSubKey() => "_a";
    }
}
