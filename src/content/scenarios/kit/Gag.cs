using BDAudio;

namespace Cellwatch.Content;

/// <summary>
/// A scenario that plays one loop all day, whatever is decided, while its scene is being described. Its players, props and sounds
/// keep time by having loops of the same length. In it +z is towards the player, so +x is on the player's left.
/// </summary>
sealed class Gag
{
    public Gag(SceneObject day, string name, Spot spot)
    {
        Set = day.Child(name).At(spot);
        Cast = Set.Child("Cast");
    }

    /// <summary>The scenario's own object, with the furniture that is there all day.</summary>
    public SceneObject Set { get; }

    /// <summary>What is gone when the scenario was completed before a restart.</summary>
    public SceneObject Cast { get; }

    public Actor Player(Look look, Spot mark, Clip loop) => Cast.Player(look, mark, loop);

    /// <summary>The parent of the things that a loop moves. They go with the cast.</summary>
    public SceneObject Props(Clip loop) => Cast.Child("Props").With(new Animator().State("Loop", loop));

    /// <summary>The parent of still copies of the props that are furniture, which is shown once the cast has gone.</summary>
    public SceneObject LeftBehind() => Cast.Add(new LeavesBehind { m_remains = Set.Child("Left behind").Hidden() }).m_remains;

    /// <summary>Adds the sounds of the loop, which are heard only from the scan to the tick.</summary>
    public void Soundtrack(float length, params (float Time, AudioClipReference Sound)[] beats)
    {
        SceneObject track = Cast.Child("Soundtrack");
        Clip clip = Clip.Looping(length);
        foreach ((float time, AudioClipReference sound) in beats)
            clip = clip.On(time, Gags.InFocus(track.Add(new PlayOneShotAudio { m_audio = sound }).Play));
        track.Add(new Animator().State("Loop", clip));
    }

    /// <summary>For a gag that would hide the tick in its usual place, or that stands far off.</summary>
    public void TickAt(float x, float y, float z, float size) => Markers.Tick.Instantiate(Set.Transform).At(x, y, z).Scaled(size);

    /// <summary>Makes it a scenario, whose scan box stands under its zoom point.</summary>
    public void Offer<T>(string clientId, string title, ScenarioAction[] actions, Vector3 zoom, float fieldOfView, Vector3 scanBox)
        where T : PlaceholderScenario, new()
    {
        Set.ScanBox(scanBox.X, scanBox.Y, scanBox.Z).Object.At(zoom with { Y = 0f });
        Set.Add(new T
        {
            m_data = new ScenarioData
            {
                clientId = clientId,
                title = title,
                zoomInFOV = fieldOfView,
                decisions = [.. actions.Select(Scenarios.Plain)],
            },
            m_zoomPoint = Set.Child("Zoom").At(zoom).Transform,
            m_destroyOnCompleted = Cast,
            m_startMotion = true,
        });
    }
}
