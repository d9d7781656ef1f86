using BDServer;

/// <summary>The object ids of the <see cref="Level"/> documents, in the order of play.</summary>
public sealed class LevelOrder : ServerObjectDocument
{
    public string[]? orderedLevelIDs;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("ordered_level_ids", nameof(orderedLevelIDs));
    }
}
