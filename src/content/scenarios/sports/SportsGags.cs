namespace Cellwatch.Content;

/// <summary>What the scenes of the sports ground have in common.</summary>
static class SportsGags
{
    extension(SceneObject scene)
    {
        /// <summary>Makes this a scenario whose loop goes on whatever is decided, also after a restart.</summary>
        public void Offering<T>(string name, Vector3 zoom, float fieldOfView, Vector3 box, params ScenarioAction[] actions)
            where T : PlaceholderScenario, new()
        {
            SceneObject scanBox = scene.ScanBox(box.X, box.Y, box.Z).Object.At(zoom with { Y = 0f });
            scene.Add(new T
            {
                m_data = new ScenarioData
                {
                    clientId = $"sports_{name.ToLowerInvariant()}",
                    title = $"Sports.{name}",
                    zoomInFOV = fieldOfView,
                    decisions = [.. actions.Select(Scenarios.Plain)],
                },
                m_zoomPoint = scene.Child("Zoom").At(zoom).Transform,
                m_destroyOnCompleted = scanBox,
                m_startMotion = true,
            });
        }

        public Actor Player(Look look, Spot spot, Clip loop) =>
            new Actor(scene, look).At(spot.Position).Turned(spot.Yaw).Idling(loop);
    }

    extension(Pose pose)
    {
        /// <summary>The top of the head, as this pose's chest carries it.</summary>
        public Vector3 CrownPoint => pose.Carried(Rig.CrownAt);
    }
}
