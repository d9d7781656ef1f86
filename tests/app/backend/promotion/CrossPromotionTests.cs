/*
 * Checks how cross-promotion data turns into a running ad: a creative is parsed from a server
 * reply, and the duration timer and the skip counter are driven in a simulated scene. Timers move
 * as Host.RunFor advances the frames, so each timer test sets the total time, starts the timer and
 * runs the host before it asserts.
 */
using BDServer;
using static BDServer.XPromoCreativeExtensions;

namespace Cellwatch.Tests.App.Backend;

public class CrossPromotionTests : OnlineTest
{
    [Fact]
    public void A_creative_from_a_reply_is_read_exactly()
    {
        Start();
        XPromoCreative creative = AnswerTo("""
            {"hits": {"c": {"object_type": "xpromo_creative", "orientation": "Landscape", "target_game_id": "other",
              "stages": [{"asset_type": "mp4", "timers": [{"key": "close", "value": 5}, {"key": "SKIP", "value": 3}]}, {}]}}}
            """).GetHit<XPromoCreative>("c")!;
        (XPromoCreative.Stage film, XPromoCreative.Stage blank) = (creative.stages![0], creative.stages[1]);

        // The reply names no ad type and writes "Landscape" with a capital, so BANNER and PORTRAIT
        // are the fallbacks.
        Assert.Equal((AdType.BANNER, Orientation.PORTRAIT, AssetType.MP4),
            (creative.GetAdType(), creative.GetOrientation(), film.GetAssetType()));
        // -1 means that no such timer was found: the upper-case key SKIP is not matched, and the
        // second stage has no timers.
        Assert.Equal((5, -1, -1),
            (film.GetTimerValue(TimerType.CLOSE), film.GetTimerValue(TimerType.SKIP), blank.GetTimerValue(TimerType.CLOSE)));
        Assert.Equal("other", creative.GetHashtable()!["targetGameID"]);
        Assert.DoesNotContain("QueueItemDependancy", creative.GetHashtable()!.Keys);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void A_duration_timer_reports_its_end_once_unless_it_has_no_length(int seconds, int reports)
    {
        Launch();
        var ends = 0;
        XPromoDisplayDriverEvents.OnDurationTimerEndedEvent += () => ends++;
        DurationTimer timer = new SceneObject("Timer").Add<DurationTimer>();
        timer.SetTotalTime(seconds);
        timer.StartTimer();
        // With scaled time at a standstill, the end is reported only if the timer runs on unscaled
        // time. Five seconds leave room for a second report to show up.
        Time.Scale = 0;
        Host.RunFor(5);

        Assert.Equal(reports, ends);
    }

    [Fact]
    public void A_countdown_shows_whole_seconds_and_then_its_button()
    {
        Launch();
        var root = new SceneObject("Counter");
        (Text text, Image ring, Button button) =
            (root.Child("Text").Add<Text>(), root.Add<Image>(), root.Child("Skip").Hidden().Add<Button>());
        var counter = root.Add(new SkipCounterController
        {
            m_timerTextObject = text.Object,
            m_timerImageObject = root,
            m_buttonObject = button.Object
        });
        counter.SetTotalTime(5);
        counter.StartTimer();

        // 4.5 of 5 seconds remain: the text shows 5 and the ring 4.5 / 5 = 0.9.
        Host.RunFor(0.5f);
        Assert.Equal(("5", 0.9f), (text.Value, MathF.Round(ring.FillAmount, 2)));
        counter.DisplayTime(59.5f);
        Assert.Equal("0", text.Value);

        Host.RunFor(5);
        Assert.Equal((false, true), (text.Object.IsActive, button.Object.IsActive));
    }
}
