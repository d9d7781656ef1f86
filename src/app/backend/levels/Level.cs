using BDServer;

/// <summary>A level, or a chunk of one, as the backend describes it.</summary>
public sealed class Level : ServerObjectDocument
{
    public string? category;
    public string? levelType;

    /// <summary>The name of a scene or a chunk.</summary>
    public string? clientID;

    /// <summary>Scene names. Two keys fill it; the later one wins.</summary>
    public string[]? stageIDs;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("category_id", nameof(category));
        AddMapping("level_type", nameof(levelType));
        AddMapping("client_id", nameof(clientID));
        AddMapping("minigame_ids", nameof(stageIDs));
        AddMapping("stage_ids", nameof(stageIDs));
    }
}
