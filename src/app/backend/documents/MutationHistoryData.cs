namespace BDServer;

/// <summary>How far the backend has got in a player's history of mutations.</summary>
public sealed class MutationHistoryData : ServerObjectDocument
{
    public int currentMutationIndex;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("current_mutation_index", nameof(currentMutationIndex));
    }
}
