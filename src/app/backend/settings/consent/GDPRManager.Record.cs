using BDServer;

namespace BDGDPR.GDPR;

// Keeping the backend's record of the answers in step with the device's.
public sealed partial class GDPRManager
{
    public const string CONSENTED = GDPRConsentRecord.CONSENTED;
    public const string REFUSED = GDPRConsentRecord.REFUSED;
    public const string ADMIN_REVOKED = GDPRConsentRecord.ADMIN_REVOKED;

    readonly GDPRServer m_server = new();
    GDPRConsentRecord? m_record;
    bool m_hasGameSettings;

    /// <param name="record">Null when the backend has none for this player.</param>
    public void SetConsentRecord(GDPRConsentRecord? record)
    {
        m_record = record;
        if (m_hasGameSettings)
            UpdateRecord();
    }

    void HandleGameSettingsUpdated()
    {
        m_server.UpdateGDPRAgreed(DEVICE_CONSENT, m_trackingEnabled, DeviceConsent.AnsweredAt);
        CheckEUCountry();
        m_hasGameSettings = true;
        if (m_record != null)
            UpdateRecord();
    }

    void UpdateRecord()
    {
        if (PlayerConsent is not { } consent)
            return;

        UpdateConsentRecord(m_record, consent.IsAgreed, consent.AnsweredAt, consent.Id);
        UpdateConsentRecord(m_record, m_trackingEnabled, DeviceConsent.AnsweredAt, DEVICE_CONSENT);
        ReloadConsent();
    }

    /// <summary>
    /// Sends our answer where the backend has none, or an older one that differs. A revocation there holds here too.
    /// </summary>
    void UpdateConsentRecord(GDPRConsentRecord? record, bool agreed, long timeStamp, string consentID)
    {
        var elements = Array.FindAll(record?.consents ?? [], element => element.consentID == consentID);
        if (elements.Length == 0)
            m_server.UpdateGDPRAgreed(consentID, agreed, timeStamp);

        var serverAgreed = false;
        foreach (var element in elements)
        {
            if (element.status is CONSENTED or REFUSED)
            {
                serverAgreed = element.status == CONSENTED;
            }
            else if (element.status == ADMIN_REVOKED)
            {
                new StoredConsent(consentID).Save(false, 0);
                serverAgreed = agreed = false;
            }

            if (serverAgreed != agreed && element.deviceTime < timeStamp)
                m_server.UpdateGDPRAgreed(consentID, agreed, timeStamp);
        }
    }
}
