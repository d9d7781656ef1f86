namespace BDCore.SaveData;

/// <summary>The component in the first scene through which a game adds buckets of its own.</summary>
public abstract class SaveDataInterface : Component, SaveDataManager.IDelegate
{
    /// <summary>A game without buckets of its own adds none.</summary>
    public virtual void CreateProjectBuckets(List<BucketBase> bucketsToAdd) { }
}
