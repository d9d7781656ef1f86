/*
 * Keeps a set of buckets and drives them together through start-up, saving and deletion.
 * Initialise gathers the buckets, maps each value key to its bucket, loads them, lets them hand
 * keys to one another and finally drops old keys. Both dictionaries and the list point at the same
 * bucket objects: the list serves whole-store work, while m_keyBucketDict finds the owner of one
 * value. Pausing and quitting both end in Save.
 */
namespace BDCore.SaveData;

/// <summary>
/// The typed key-value store for everything that outlives a run. Values live in buckets and reach the disk at the next
/// save; a key that no bucket owns reads as its default and cannot be written.
/// </summary>
public partial class SaveDataManager
{
    public interface IDelegate
    {
        void CreateProjectBuckets(List<BucketBase> bucketsToAdd);
    }

    readonly Dictionary<string, BucketBase> m_keyBucketDict = [];
    readonly Dictionary<string, BucketBase> m_storageKeyBucketDict = [];
    readonly List<BucketBase> m_buckets = [];
    IDelegate? m_delegate;

    /// <summary>
    /// The order is fixed: keys can be mapped only once the buckets exist, and loading comes last
    /// because its transfer step hands this manager to the buckets, whose lookups go through the
    /// key map.
    /// </summary>
    public void Initialise(IDelegate? del)
    {
        m_delegate = del;
        CreateBuckets();
        CreateBucketDictionary();
        LoadFromDisk();
    }

    public virtual bool WantsServerTransfer() => false;

    /// <summary>
    /// Storage keys stay unique. A second bucket with the same key is silently dropped, or takes
    /// the place of the first and moves to the end of the list. The value keys are not mapped here,
    /// so GetBucketForKey finds a bucket only if it was added before CreateBucketDictionary ran.
    /// </summary>
    public void AddBucket(BucketBase bucket, bool allowReplaceBucket)
    {
        string storageKey = bucket.GetBucketKey();
        if (m_storageKeyBucketDict.TryGetValue(storageKey, out var existing))
        {
            if (!allowReplaceBucket)
                return;
            m_buckets.Remove(existing);
        }
        m_buckets.Add(bucket);
        m_storageKeyBucketDict[storageKey] = bucket;
    }

    public BucketBase? GetBucketForKey(string paramKey) => m_keyBucketDict.GetValueOrDefault(paramKey);

    /// <summary>
    /// The first bucket in list order to return a non-empty key wins; if none does, the key comes
    /// back unchanged.
    /// </summary>
    public string CutLegacyKey(string fullKey) =>
        m_buckets.Select(bucket => bucket.CutLegacyKey(fullKey)).FirstOrDefault(key => !string.IsNullOrEmpty(key)) ?? fullKey;

    public void DeleteAll() => m_buckets.ForEach(bucket => bucket.DeleteAll());

    /// <summary>Writes the changed buckets and flushes the preference store.</summary>
    public void Save()
    {
        SaveToDisk();
        Preferences.Save();
    }

    public void DoOnApplicationPause(bool pause)
    {
        if (pause)
            Save();
    }

    public void DoOnApplicationQuit() => Save();

    internal void SaveToDisk() => m_buckets.ForEach(bucket => bucket.SaveToDisk());

    protected virtual void CreateBuckets()
    {
        BucketBase[] kitBuckets =
        [
            new BucketDevice(), new BucketUseStats(), new BucketDebug(), new BucketGameCore(), new BucketCore(),
            new BucketGDPR(), new BucketAudio(), new BucketRating(), new BucketHaptic(), new BucketClientAB(),
            new BucketAnalyticsProviderLocalStorage(), new BucketAnalytics(), new BucketAttribution(),
        ];
        foreach (var bucket in kitBuckets)
            AddBucket(bucket, allowReplaceBucket: false);

        if (m_delegate == null)
            return;
        List<BucketBase> projectBuckets = [];
        m_delegate.CreateProjectBuckets(projectBuckets);
        // Kit buckets are already in, so a project bucket that reuses one of their storage keys is
        // ignored.
        foreach (var bucket in projectBuckets)
            AddBucket(bucket, allowReplaceBucket: false);
    }

    protected virtual void TransferAnyDataBetweenBuckets() =>
        m_buckets.ForEach(bucket => bucket.TransferAnyKeysToAnotherBucket(this));

    void CreateBucketDictionary() => m_buckets.ForEach(bucket => bucket.AddKeys(m_keyBucketDict));

    void LoadFromDisk()
    {
        // Every bucket is loaded before any transfer, so a key never moves into a bucket whose
        // load is still to come. Old keys go last, after the transfer has had its chance to read
        // them.
        m_buckets.ForEach(bucket => bucket.LoadFromDisk());
        TransferAnyDataBetweenBuckets();
        RemoveAnyOldKeys();
    }

    void RemoveAnyOldKeys() => m_buckets.ForEach(bucket => bucket.RemoveAnyOldKeys(this));
}
