using BDAudio;

namespace Cellwatch.Content;

/// <summary>For scenarios that play one loop all day. Their players and props keep time by having loops of the same length.</summary>
static class Gags
{
    /// <summary>A sound for a character's own loop, which is heard only from his scenario's scan to its tick.</summary>
    public static Action<SceneObject> HeardInFocus(AudioClipReference sound) => character =>
    {
        if (character.GetAbove<ScenarioBase>()?.State == ScenarioBase.ScenarioState.IN_SCAN_FOCUS)
            Brindle.PlayOneShotSFX(sound);
    };

    extension(SceneObject scenario)
    {
        /// <summary>Adds the sounds of a loop, which are heard only from the scenario's scan to its tick.</summary>
        public SceneObject Soundtrack(float length, params (float Time, AudioClipReference Sound)[] beats)
        {
            SceneObject track = scenario.Child("Soundtrack");
            Clip clip = Clip.Looping(length);
            foreach ((float time, AudioClipReference sound) in beats)
            {
                PlayOneShotAudio player = track.Add(new PlayOneShotAudio { m_audio = sound });
                clip = clip.On(time, _ =>
                {
                    if (scenario.Get<ScenarioBase>()?.State == ScenarioBase.ScenarioState.IN_SCAN_FOCUS)
                        player.Play();
                });
            }
            return track.With(new Animator().State("Loop", clip));
        }
    }

    extension(Act act)
    {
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
