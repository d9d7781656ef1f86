namespace BDCore.Utils;

/// <summary>Reminders shown by the operating system. This build schedules none.</summary>
public sealed class LocalPushNotification
{
    public const string CANCEL_KEY = "cancelkey";

    const int NOT_SCHEDULED = -1;

    public void Initialise() { }

    public void DoOnApplicationPause(bool paused) { }

    /// <returns>The id by which the notification could be cancelled.</returns>
    public int SendLocalPushNotification(long inMilisecons, string title, string messageBody, string cancelKey) => NOT_SCHEDULED;

    public void CancelLocalNotification(string cancelKey, int cancelID) { }

    public void CancelAllLocalNotifications() { }
}
