/*
 * Tests recording a run as a ghost, storing it and playing it back. RecordRun feeds GhostManager
 * one position a frame and saves under the level "yard"; Replay loads a stored run into a
 * GhostPlayer. The test class is itself the controlled player: positions arrive in m_position,
 * events and the finish in m_heard. Files belong to the host's machine, so they outlast a relaunch
 * and can be damaged or locked by a test.
 */
using System.Text;
using BDGameplay;
using static BDGameplay.GhostManager;

namespace Cellwatch.Tests.App.Kit;

public sealed class GhostTests : IDisposable, IGhostPlayer
{
    readonly HeadlessHost m_host = new();
    readonly List<string> m_heard = [];
    Vector3 m_position;

    static GhostManager Ghosts => GhostManager.Instance;

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void A_ghost_is_recorded_saved_and_replayed_after_a_relaunch()
    {
        RecordRun(seconds: 2);
        string saved = Encoding.UTF8.GetString(m_host.Machine.Files.Read("Resources/GhostData/Track_lyard_g0.bytes"));
        Assert.Contains("""{"position":{"x":0,"y":0,"z":0},"rotation":{"x":0,"y":0,"z":0,"w":1},"events":0""", saved);
        m_host.Relaunch();

        Replay(from: new Vector3(0, 4, 0));
        m_host.RunFor(0.5f);
        // The player blends from its own place to the recording over one second. Halfway, (0, 4,
        // 0) and the recorded (0.5, 0, 0) give (0.25, 2, 0).
        Assert.InRange(Vector3.Distance(new Vector3(0.25f, 2, 0), m_position), 0f, 0.1f);
        m_host.RunFor(1f);
        Assert.InRange(Vector3.Distance(new Vector3(1.5f, 0, 0), m_position), 0f, 0.05f);
        m_host.RunFor(1f);
        // Events are kept as bits of a 32-bit number, so 33 lands on bit 1 and replays as event 1.
        // Bits are read upwards, which puts 1 before 31. Both carry the 7 that was added in the
        // same frame.
        Assert.Equal(["event 1 with 7", "event 31 with 7", "finish"], m_heard);
    }

    [Fact]
    public void A_faster_replay_ends_sooner_and_a_rewind_repeats_no_event_but_a_reset_does()
    {
        RecordRun(seconds: 2);
        GhostPlayer player = Replay(from: Vector3.Zero);
        player.SetSpeedModifier(2f);

        m_host.RunFor(0.75f);
        // Goes back further than the 1.5 recorded seconds played so far, so the next 0.75 s pass
        // both events again without a second report.
        player.Rewind(9f);
        m_host.RunFor(0.75f);
        Assert.Equal(2, m_heard.Count);

        GhostPlayer.SendGhostResetEvent();
        // Two recorded seconds at double speed take one. The reset lets both events sound again,
        // so the total is 2 + 2 + 1 = 5.
        Assert.Equal(1f, m_host.RunUntil(() => m_heard.Contains("finish")), 0.05f);
        Assert.Equal(5, m_heard.Count);
    }

    [Theory]
    [InlineData(CompareType.TIME, "g0 g3 g2")]
    [InlineData(CompareType.FRAMES, "g2 g3 g0")]
    public void Recordings_overwrite_nothing_and_load_in_order_without_the_damaged(CompareType order, string names)
    {
        // The catalog holds g0 and the files hold a broken g1, and both names count as used. The
        // new recordings therefore become g2 with three seconds and g3 with one. TIME sorts the
        // shortest first, FRAMES the one with most frames first, and g1 is left out of the list.
        m_host.Catalog.AddAsset("GhostData/Track_lyard_g0", () => new FileAsset("g0", """{"m_fileName": "g0"}"""));
        m_host.Machine.Files.Write("Resources/GhostData/Track_lyard_g1.bytes", "{\"m_fra"u8);
        RecordRun(seconds: 3);
        RecordRun(seconds: 1);

        Assert.Equal(3, Ghosts.BuildFileNamesForLevel("yard", order));
        // Removing index 0 moves the next entry up, so three calls drain the list in order.
        Assert.Equal(names, string.Join(' ', Enumerable.Range(0, 3).Select(_ => Ghosts.GetAndRemoveGhostData(0)!.m_fileName[^2..])));
        Assert.Null(Ghosts.GetGhostData(0));
    }

    [Fact]
    public void An_event_during_a_pause_waits_for_the_first_frame_after_it()
    {
        Ghosts.StartRecording(Vector3.Zero, Quaternion.Identity);
        Ghosts.PauseRecording();
        Ghosts.RecordEvent(2);
        m_host.RunFor(1f);
        Ghosts.Record(Vector3.Up, Quaternion.Identity);

        Ghosts.ResumeRecording();
        Ghosts.Record(Vector3.Right, Quaternion.Identity);
        Ghosts.FinishRecording("yard");

        List<Frame> frames = Ghosts.LoadGhostData("Track_lyard_g0")!.m_frames;
        // The position given during the pause is dropped, but event 2 is kept and appears as 1 <<
        // 2 = 4 on the next recorded frame.
        Assert.Equal([(Vector3.Zero, 0), (Vector3.Right, 4)], frames.Select(frame => (frame.position, frame.events)));
    }

    [Fact]
    public void A_refused_save_is_logged()
    {
        m_host.Machine.Files.IsReadOnly = true;
        RecordRun(seconds: 1);

        Assert.Contains(m_host.Machine.LogLines, line => line.EndsWith("\n Cannot create file."));
    }

    void IGhostPlayer.SetRecordData(Vector3 position, Quaternion rotation, List<Metadata>? metadata) => m_position = position;

    void IGhostPlayer.TriggerEvent(int number, List<Metadata>? metadata) =>
        m_heard.Add($"event {number} with {metadata?[0].integerValue}");

    void IGhostPlayer.Finish() => m_heard.Add("finish");

    bool IGhostPlayer.IsMoving() => true;

    float IGhostPlayer.RubberbandingValue() => 100f;

    /// <summary>A metre a second along x, with two events after half a second.</summary>
    void RecordRun(int seconds)
    {
        Ghosts.StartRecording(Vector3.Zero, Quaternion.Identity);
        // Sixty steps make a second, so the position equals the elapsed time in metres.
        for (int frame = 1; frame <= seconds * 60; frame++)
        {
            m_host.Step();
            Ghosts.Record(new Vector3(frame / 60f, 0, 0), Quaternion.Identity);
            if (frame != 30)
                continue;
            Ghosts.RecordEvent(31);
            Ghosts.RecordEvent(33);
            Ghosts.AddMetadata(0, 7);
        }
        Ghosts.FinishRecording("yard");
    }

    GhostPlayer Replay(Vector3 from)
    {
        GhostPlayer player = new SceneObject("Ghost").At(from).Add(new GhostPlayer { m_lerpTime = 1f });
        // Registered before playback starts, so the controller is in place for the first position.
        player.RegisterAIController(this);
        player.StartPlayback(Ghosts.LoadGhostData(GhostFileName("yard", 0)));
        return player;
    }
}
