using BDCore.SaveData;

/// <summary>Which scenarios are done, with a sub-key for each scenario and day.</summary>
public sealed class BucketGameplay : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_GAMEPLAY";
    public const string SCENARIO_COMPLETION = "scenario_completion";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict, SCENARIO_COMPLETION);
}
