using BDCore;
using BDCore.SaveData;

namespace BDGDPR.GDPR;

/// <summary>The saved answer to one consent id.</summary>
readonly record struct StoredConsent(string Id)
{
    const int UNANSWERED = -1;

    public bool IsAnswered => Razuvadi.Core.GetInt(BucketGDPR.AGREED, UNANSWERED, Id) != UNANSWERED;

    public bool IsAgreed => Razuvadi.Core.GetBool(BucketGDPR.AGREED, false, Id);

    /// <summary>Epoch milliseconds; 0 when unanswered or revoked.</summary>
    public long AnsweredAt => Razuvadi.Core.GetLong(BucketGDPR.TIME_AGREED, 0, Id);

    /// <summary>Goes to the disk at once: an answer must not be lost to a crash.</summary>
    public void Save(bool agreed, long time)
    {
        Razuvadi.Core.SetBool(BucketGDPR.AGREED, agreed, Id);
        Razuvadi.Core.SetLong(BucketGDPR.TIME_AGREED, time, Id);
        Razuvadi.Core.SaveBucketData();
    }
}
