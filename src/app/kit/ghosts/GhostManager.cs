using BDCore.Utils;

namespace BDGameplay;

/// <summary>Records a moving object at a fixed frame rate, for a <see cref="GhostPlayer"/> to replay.</summary>
public sealed partial class GhostManager : MonoSingleton<GhostManager>
{
    internal float m_frameRate = 30f;
    internal bool m_useRubberBandingOnPlay;

    readonly List<int> m_pendingEvents = [];
    readonly List<Metadata> m_pendingMetadata = [];
    readonly List<Frame> m_ghostDataList = [];
    bool m_record, m_paused;
    float m_nextFrameTime, m_frameDuration, m_recordingStartTime;
    float m_finishingTime = -1f;

    public sealed class GhostData
    {
        public string m_fileName = "";
        public float m_recordingTime;
        public float m_frameRate;
        public List<Frame> m_frames = [];
    }

    public sealed class Frame
    {
        public Vector3 position;
        public Quaternion rotation;

        /// <summary>One bit for each event number.</summary>
        public int events;

        public List<Metadata>? metadata;
    }

    /// <summary>A keyed value of one of three kinds; the other two are zero.</summary>
    public sealed class Metadata
    {
        public int key;
        public Vector3 vector3Value;
        public int integerValue;
        public float floatValue;
    }

    public static bool RubberBandingOnPlay => Instance.m_useRubberBandingOnPlay;

    /// <summary>On the game's clock, not the scene's: the manager, and so a recording, outlives scene changes.</summary>
    float RecordedSeconds => Time.Elapsed - m_recordingStartTime;

    public void StartRecording(Vector3 pos, Quaternion rot)
    {
        m_ghostDataList.Clear();
        m_pendingEvents.Clear();
        m_pendingMetadata.Clear();
        WriteFrame(pos, rot);
        m_nextFrameTime = m_frameDuration = 1f / m_frameRate;
        m_recordingStartTime = Time.Elapsed;
        m_record = true;
    }

    /// <summary>Writes at most one frame, so call it at least as often as the frame rate.</summary>
    public void Record(Vector3 pos, Quaternion targetRotation)
    {
        if (!m_record || m_paused || RecordedSeconds <= m_nextFrameTime)
            return;
        WriteFrame(pos, targetRotation);
        m_nextFrameTime += m_frameDuration;
    }

    /// <summary>Marks the next frame that is written. Numbers 32 apart are the same event.</summary>
    public void RecordEvent(int recordedEvent)
    {
        if (m_record)
            m_pendingEvents.Add(recordedEvent);
    }

    public void AddMetadata(int key, Vector3 value) => AddMetadata(new Metadata { key = key, vector3Value = value });

    public void AddMetadata(int key, float value) => AddMetadata(new Metadata { key = key, floatValue = value });

    public void AddMetadata(int key, int value) => AddMetadata(new Metadata { key = key, integerValue = value });

    public void PauseRecording() => m_paused = true;

    public void ResumeRecording() => m_paused = false;

    public void FinishRecording(string id)
    {
        if (!m_record)
            return;
        m_finishingTime = RecordedSeconds;
        SaveGhostData(id);
        m_record = false;
    }

    protected override void Init() => m_record = false;

    void AddMetadata(Metadata entry)
    {
        if (m_record)
            m_pendingMetadata.Add(entry);
    }

    void WriteFrame(Vector3 position, Quaternion rotation)
    {
        m_ghostDataList.Add(new Frame
        {
            position = position,
            rotation = rotation,
            events = m_pendingEvents.Aggregate(0, static (bits, number) => bits | 1 << number),
            metadata = m_pendingMetadata.Count > 0 ? [.. m_pendingMetadata] : null,
        });
        m_pendingEvents.Clear();
        m_pendingMetadata.Clear();
    }
}
