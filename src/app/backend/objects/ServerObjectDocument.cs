namespace BDServer;

/// <summary>A backend document: a server object with an id, a type name and the server's time stamps (epoch ms).</summary>
public class ServerObjectDocument : ServerObjectBase
{
    public string? objectID;
    public string? objectType;
    public long deletedOn;
    public long createdOn;
    public long updatedOn;

    /// <summary>Made on this device, not received.</summary>
    public bool isTempObject;

    public override bool IsNewer(ServerObjectBase? cacheData) =>
        cacheData is not ServerObjectDocument stored || (!stored.DisableOverwriteCache() && stored.updatedOn < updatedOn);

    public override void Initialise(string generatedID)
    {
        isTempObject = true;
        objectID = generatedID;
        objectType = ServerObjectFactory.GetObjectType(GetType());
    }

    public override void ParseResponePartial(JsonTable responseData, bool initEmptyArrays) =>
        ParseResponseForKeys(responseData, ["object_id", "object_type", "deleted_on", "created_on", "updated_on"], initEmptyArrays);

    public override string? GetObjectID() => objectID;

    /// <summary>When true, no fresh copy replaces this one in the cache.</summary>
    public virtual bool DisableOverwriteCache() => false;

    protected override void AddMappings()
    {
        AddMapping("object_id", nameof(objectID));
        AddMapping("object_type", nameof(objectType));
        AddMapping("deleted_on", nameof(deletedOn));
        AddMapping("created_on", nameof(createdOn));
        AddMapping("updated_on", nameof(updatedOn));
    }
}
