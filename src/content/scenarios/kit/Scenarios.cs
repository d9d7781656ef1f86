namespace Cellwatch.Content;

/// <summary>The pieces that every scenario's scene is made of. Points are in the space of the object that gets them.</summary>
public static class Scenarios
{
    /// <summary>A decision that ends in a good text: the one of that key, or a random one.</summary>
    public static ScenarioDecision Good(ScenarioAction action, string text = "", bool pays = false) =>
        new() { actionButton = action, flavourReaction = FlavourTextType.GOOD, overrideFlavourText = text, giveMoney = pays };

    public static ScenarioDecision Bad(ScenarioAction action, string text = "", bool pays = false) =>
        new() { actionButton = action, flavourReaction = FlavourTextType.BAD, overrideFlavourText = text, giveMoney = pays };

    /// <summary>A decision whose ending the scenario's own code chooses.</summary>
    public static ScenarioDecision Plain(ScenarioAction action) => new() { actionButton = action, flavourReaction = FlavourTextType.NONE };

    extension(SceneObject self)
    {
        public Transform Point(string name, float x, float y, float z) => self.Child(name).At(x, y, z).Transform;

        /// <summary>Somebody who stays on his mark and plays one loop.</summary>
        internal Actor Player(Look look, Spot mark, Clip loop, float phase = 0f) =>
            new Actor(self, look).At(mark.Position).Turned(mark.Yaw).Idling(loop, phase);

        /// <summary>The box that the scanner must rest on, standing on the object's origin.</summary>
        public ScenarioCollider ScanBox(float width, float height, float depth) => self.Child("Scan box")
            .With(new BoxCollider { Size = new(width, height, depth), Center = new(0f, height / 2f, 0f) })
            .Add<ScenarioCollider>();

        /// <summary>A close-up camera, off until its scenario raises it.</summary>
        public VirtualCamera CloseUp(Vector3 from, Vector3 target, float fieldOfView = 50f)
        {
            SceneObject camera = self.Child("Close-up").At(from);
            camera.Transform.LookAt(self.Transform.ToWorldPoint(target));
            return camera.Add(new VirtualCamera { FieldOfView = fieldOfView });
        }

        /// <summary>Gives a prop states that code can play. The first one plays by itself.</summary>
        public AnimatorHelper Animated(params (string Name, Clip Clip)[] states)
        {
            Animator animator = self.Add<Animator>();
            foreach ((string name, Clip clip) in states)
                animator.State(name, clip);
            AnimatorHelper helper = self.Add<AnimatorHelper>();
            helper.SetStates([.. states.Select(state => state.Name)]);
            return helper;
        }

        /// <summary>Makes this a harmless sight, which scans as nothing: a box of that size under the title "Sight.(id)".</summary>
        public SceneObject HarmlessSight(string id, float width = 1.4f, float height = 2f, float fieldOfView = 24f)
        {
            self.ScanBox(width, height, width);
            return self.With(new NonInteractiveScenario
            {
                m_data = new ScenarioData { clientId = $"sight_{id.ToLowerInvariant()}", title = $"Sight.{id}", zoomInFOV = fieldOfView },
                m_locText = $"Sight.{id}",
                m_zoomPoint = self.Point("Zoom", 0f, height / 2f, 0f),
                m_startMotion = true,
            });
        }
    }
}
