using BDAudio;

namespace Cellwatch.Content;

/// <summary>What the loops of a scenario are written with.</summary>
static class Gags
{
    /// <summary>A cue that acts only from the scan of the scenario above its clip's owner to the tick.</summary>
    public static Action<SceneObject> InFocus(Action act) => owner =>
    {
        if (owner.GetAbove<ScenarioBase>()?.State == ScenarioBase.ScenarioState.IN_SCAN_FOCUS)
            act();
    };

    public static Action<SceneObject> HeardInFocus(AudioClipReference sound) => InFocus(() => Brindle.PlayOneShotSFX(sound));

    extension(Act act)
    {
        /// <summary>Shakes his head like a wet dog, and comes out of it in that pose.</summary>
        public Act ShakeOff(Pose after) => act
            .Repeat(2, 0.07f, Faces.Straining.Head(0f, 35f, 8f), Pose.Empty.Head(0f, -35f, -8f))
            .To(0.07f, after.Head(0f));

        /// <summary>The clip as a loop of exactly this length, taking what time is left to return to its first pose.</summary>
        public Clip LoopOf(float length) => act.Time <= length
            ? act.Loop(length - act.Time)
            : throw new InvalidOperationException($"{act.Time} s of acting do not fit a loop of {length} s.");
    }

    extension(Clip clip)
    {
        /// <summary>Carries a prop along an arc that bulges <paramref name="rise"/> above the straight way.</summary>
        public Clip Arcing(string prop, float start, float end, Vector3 from, Vector3 to, float rise)
        {
            const int KEYS = 8;
            for (int key = 0; key <= KEYS; key++)
            {
                float share = (float)key / KEYS;
                Vector3 place = Maths.Lerp(from, to, share) + Vector3.Up * (4f * rise * share * (1f - share));
                clip = clip.At(Maths.Lerp(start, end, share), Pose.Empty.Move(prop, place), Easing.Linear);
            }
            return clip;
        }

        /// <summary>The same for a prop that tumbles, and is seen only while it flies.</summary>
        public Clip Tossing(string prop, float start, float end, Vector3 from, Vector3 to, float rise, float roll = 360f) => clip
            .Arcing(prop, start, end, from, to, rise)
            .At(start, Pose.Empty.Show(prop).Turn(prop, 0f))
            .At(end, Pose.Empty.Hide(prop).Turn(prop, 0f, 0f, roll), Easing.Linear);

        /// <summary>Sets off the emitter of that name, for a burst or for some seconds.</summary>
        public Clip Emitting(string emitter, float start, float seconds = 0.1f) => clip
            .On(start, owner => owner.Transform.Find(emitter)!.Object.Require<ParticleEmitter>().Play())
            .On(start + seconds, owner => owner.Transform.Find(emitter)!.Object.Require<ParticleEmitter>().Stop());
    }
}
