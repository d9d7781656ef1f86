using BDAudio;

namespace Cellwatch.Content;

/// <summary>What the canteen's gags share. On a stage +z is towards the player, so +x is on the player's left.</summary>
static class CanteenStage
{
    /// <summary>Makes a stage a scenario. Its gag goes on under the tick, even after a restart, which takes only its sounds.</summary>
    public static void Playing(this SceneObject stage, ScenarioBase scenario, float length, params (float, AudioClipReference)[] sounds)
    {
        stage.ScanBox(3.4f, 2.4f, 2f);
        scenario.m_zoomPoint = stage.Point("Zoom", 0f, 1.55f, 0.3f);
        scenario.m_startMotion = true;
        scenario.m_destroyOnCompleted = stage.Soundtrack(length, sounds);
        stage.Add(scenario);
    }

    public static ScenarioData Data(string clientId, string title, float fieldOfView, params ScenarioAction[] actions) =>
        new() { clientId = clientId, title = title, zoomInFOV = fieldOfView, decisions = [.. actions.Select(Scenarios.Plain)] };

    public static Actor Player(this SceneObject stage, Look look, Spot mark, Clip loop, float phase = 0f) =>
        new Actor(stage, look).At(mark.Position).Turned(mark.Yaw).Idling(loop, phase);

    /// <summary>The parent of the things that a gag's own loop moves.</summary>
    public static SceneObject Props(this SceneObject stage, Clip loop) => stage.Child("Props").With(new Animator().State("Loop", loop));

    /// <summary>Drops of something wet, for <see cref="Gags.Emitting"/>.</summary>
    public static ParticleEmitter Splash(params Color[] colors) => new()
    {
        Mesh = Kitchen.Puff,
        Colors = colors,
        PlaysOnEnable = false,
        Burst = 14,
        Spread = 100f,
        Size = (0.08f, 0.18f),
        Speed = (2f, 3.6f),
        Gravity = 9f,
        Floor = 0.03f,
    };

    /// <summary>Shakes his head like a wet dog, and comes out of it as he says.</summary>
    public static Act ShakeOff(this Act act, Pose after) => act
        .Repeat(2, 0.07f, Faces.Straining.Head(0f, 35f, 8f), Pose.Empty.Head(0f, -35f, -8f))
        .To(0.07f, after.Head(0f));
}
