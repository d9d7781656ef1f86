using System.Collections;
using BDCore.UI;
using BDCore.Utils;

namespace BDServer;

// The status codes, and the HTTP statuses by which the backend steers the whole queue.
public sealed partial class Server
{
    public const int NETWORK_LOSS = -101;
    public const int REQUEST_TIMEOUT = -100;
    public const int NO_CODE_RETURNED = -1;
    public const int NOTHING = 0;
    public const int REQUEST_SUCCESS = 200;
    public const int CREATE_SUCCESS = 201;
    public const int PROCESSING = 202;
    public const int UPDATE_SUCCESS = 203;
    public const int AUTH_SUCCESS = 205;
    public const int UNAUTHORIZED = 401;
    public const int FORBIDDEN = 403;
    public const int NOT_FOUND = 404;
    public const int CONFLICT = 409;
    public const int LIVE_REDIRECT_ERROR = 421;
    public const int LOCKED = 423;
    public const int FAILED_DEPENDENCY = 424;
    public const int VERSION_ERROR = 426;
    public const int SOFT_SERVER_MAINTENANCE = 428;
    public const int MAINTENANCE_ERROR = 503;

    const int MAX_RETRIES = 2;
    const float PROCESSING_PAUSE_SECONDS = 30;

    public static bool CheckStatusCodeSuccess(int code) =>
        code is REQUEST_SUCCESS or CREATE_SUCCESS or UPDATE_SUCCESS or AUTH_SUCCESS;

    /// <summary>Only the pause for <see cref="PROCESSING"/> ends by itself; the others last until the next start.</summary>
    /// <returns>Whether the status said all there is to say, so that the body is not to be read.</returns>
    bool CheckServerKnownErrors(HttpReply? reply, QueueItem item)
    {
        switch (reply?.Status)
        {
            case NOTHING when reply.Body.Length == 0:
                break;
            case PROCESSING:
                ProcessProcessing();
                break;
            case LIVE_REDIRECT_ERROR:
                ProcessRedirect();
                break;
            case MAINTENANCE_ERROR or SOFT_SERVER_MAINTENANCE:
                ProcessServerMaintenance();
                break;
            case VERSION_ERROR:
                ProcessUpdateAvailable();
                return true;
            case LOCKED:
                ProcessUserLocked();
                return true;
            default:
                return false;
        }

        RetryQueueItem(item, force: true);
        return true;
    }

    void ProcessProcessing()
    {
        PauseQueue();
        CoroutineHelper.Run(ProcessingPauseTicker());
    }

    IEnumerator ProcessingPauseTicker()
    {
        yield return Wait.RealSeconds(PROCESSING_PAUSE_SECONDS);
        UnPauseQueue();
    }

    void ProcessUpdateAvailable()
    {
        PauseQueue();
        if (m_delegate?.GetForceUpgradePopUp() is { } template)
            PopUpBase.ShowPopup<PopupForceUpgrade>(template);
    }

    void ProcessServerMaintenance() => PauseQueue();

    void ProcessUserLocked() => PauseQueue();

    /// <summary>Forced repeats have no limit, but they use up the ordinary ones.</summary>
    static void RetryQueueItem(QueueItem item, bool force)
    {
        if (force || item.numRetries < MAX_RETRIES || item.dependantObject != null)
        {
            item.status = QueueStatus.REPEAT;
            item.numRetries++;
        }
        else
        {
            QueueItemError(item, ErrorTable(NETWORK_LOSS, "Max retries exceeded"));
        }
    }
}
