/*
 * Changes the balance of SimpleBank and checks its three effects: the analytics event, the
 * MoneyValueChanged announcement and the saved value. The bank is reached through its static
 * Instance. The first test relaunches the host after the change to prove that the balance was
 * stored, while the second starts from an untouched bank.
 */
using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class SimpleBankTests : IDisposable
{
    readonly KitHost m_host = new();

    public void Dispose() => m_host.Dispose();

    /// <summary>
    /// An addition is reported if it is positive and its context is not null; an empty context is
    /// reported with its slot missing. The event carries the low 32 bits, so 0x1_0000_0007 appears
    /// as 7 and the new balance as 1007, while the bank keeps the full value. A negative addition
    /// may take the balance below zero.
    /// </summary>
    [Theory]
    [InlineData("add", 250L, "none", 1250L, "currency_earned 250 1250 none collect")]
    [InlineData("add", 100L, "", 1100L, "currency_earned 100 1100 - collect")]
    [InlineData("add", 100L, null, 1100L, "")]
    [InlineData("add", 0L, "none", 1000L, "")]
    [InlineData("add", -1005L, "none", -5L, "")]
    [InlineData("add", 0x1_0000_0007L, "none", 0x1_0000_0007L + 1000, "currency_earned 7 1007 none collect")]
    [InlineData("buy", 1000L, null, 0L, "purchase -1000 0 - -")]
    [InlineData("set", 42L, null, 42L, "override 42 42 - -")]
    public void A_change_is_reported_announced_and_kept(string change, long amount, string? context, long balance, string report)
    {
        // Done before the recorders exist, so this change does not appear in the results.
        SimpleBank.Instance.OverrideMoney(1000);
        var events = new SentEvents();
        List<long> announced = [];
        SimpleBank.MoneyValueChanged += announced.Add;

        if (change == "add")
            SimpleBank.Instance.AddMoney(amount, context);
        else if (change == "set")
            SimpleBank.Instance.OverrideMoney(amount);
        else
            Assert.True(SimpleBank.Instance.Purchase(amount));

        string[] slots = ["int_2", "int_3", "string_0", "string_1"];
        // A missing slot is written as "-". Events are joined without a separator, so an extra one
        // would also change the text.
        Assert.Equal(report, string.Concat(events.All.Select(sent =>
            string.Join(' ', slots.Select(slot => sent.Data.GetValueOrDefault("generic_" + slot, "-")).Prepend(sent.Name)))));
        Assert.Equal([balance], announced);
        m_host.Relaunch();
        Assert.Equal(balance, SimpleBank.Instance.Money);
    }

    [Fact]
    public void A_new_bank_announces_that_it_is_empty_and_refuses_a_purchase_in_silence()
    {
        var events = new SentEvents();
        List<long> announced = [];
        SimpleBank.MoneyValueChanged += announced.Add;

        Assert.False(SimpleBank.Instance.Purchase(1));
        // One zero is announced in all, so the refused purchase adds no announcement of its own.
        Assert.Equal([0L], announced);
        Assert.Empty(events.All);
    }
}
