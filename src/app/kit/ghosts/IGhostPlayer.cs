namespace BDGameplay;

/// <summary>What a <see cref="GhostPlayer"/> drives: it moves the ghost, and may hold it back or hurry it.</summary>
public interface IGhostPlayer
{
    /// <param name="metadata">That of the last frame passed in this step, if any.</param>
    void SetRecordData(Vector3 position, Quaternion rotation, List<GhostManager.Metadata>? metadata);

    void TriggerEvent(int recordedEvent, List<GhostManager.Metadata>? metadata);

    /// <summary>The player drops its recording after this returns, so the next playback must be started later.</summary>
    void Finish();

    bool IsMoving();

    /// <summary>The speed of the replay while rubber banding is on; 1 is as recorded.</summary>
    float RubberbandingValue();
}
