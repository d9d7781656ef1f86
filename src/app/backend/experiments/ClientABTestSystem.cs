using BDCore;
using BDCore.SaveData;

namespace BDServer;

/// <summary>
/// Draws an installation's A/B groups, once and for good. The device keeps their names; the backend learns letters.
/// </summary>
public sealed class ClientABTestSystem
{
    ClientABTestScriptable? m_clientAB;

    public void Initialise(ServerInterface? iDelegate) => m_clientAB = iDelegate?.GetClientAB();

    /// <returns>Test id to group letter, for the tests that had no group until now; null when there were none.</returns>
    public JsonTable? AssignGroups()
    {
        JsonTable? letters = null;
        foreach (var test in m_clientAB?.clientABTests ?? [])
        {
            if (string.IsNullOrEmpty(test.vantorID) || !string.IsNullOrEmpty(GetGroupIDFromTestID(test.vantorID))
                || !test.assignPlayers)
                continue;

            var clientID = SelectGroupForTest(test, out var letter);
            (letters ??= [])[test.vantorID] = letter;
            Razuvadi.Core.SetString(BucketClientAB.AB_TEST_GROUP, clientID, test.vantorID);
        }
        return letters;
    }

    public string? GetGroupIDFromTestID(string? vantorID) =>
        string.IsNullOrEmpty(vantorID) ? null : Razuvadi.Core.GetString(BucketClientAB.AB_TEST_GROUP, null, vantorID);

    /// <param name="groupID">"A" for the first group, "B" for the second, and so on.</param>
    /// <returns>The client id of a group drawn by weight; null for a test without groups.</returns>
    public string? SelectGroupForTest(ClientABTest test, out string groupID)
    {
        var drawn = Chance.Range(0f, test.groups.Aggregate(0f, (sum, group) => sum + group.weight));
        var total = 0f;
        var passedOver = test.groups.TakeWhile(group => (total += group.weight) < drawn).Count();

        groupID = ((char)('A' + passedOver)).ToString();
        return test.groups.ElementAtOrDefault(passedOver)?.clientID;
    }
}
