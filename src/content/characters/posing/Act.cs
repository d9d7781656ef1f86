namespace Cellwatch.Content;

/// <summary>
/// Writes a character's clip one beat after another. Each pose is laid over the one before, so a beat need only say what
/// changes. Places and headings are measured from where the clip finds him.
/// </summary>
sealed class Act
{
    const float SETTLE_SECONDS = 0.18f;

    readonly List<Clip.Keyframe> m_keys = [];
    readonly List<Clip.Cue> m_cues = [];
    readonly List<(float Time, Vector3 Place, Easing Easing)> m_places = [];
    readonly List<(float Time, float Yaw)> m_headings = [];

    Act(Pose start) => m_keys.Add(new Clip.Keyframe(0f, Poses.Stand.With(start), Easing.Smooth));

    /// <summary>The seconds written so far.</summary>
    public float Time => m_keys[^1].Time;

    public Pose Pose => m_keys[^1].Pose;

    Vector3 Place => m_places is [.., var last] ? last.Place : Vector3.Zero;
    float Heading => m_headings is [.., var last] ? last.Yaw : 0f;

    public static Act From(Pose start) => new(start);

    /// <summary>Takes some seconds to arrive at a pose.</summary>
    public Act To(float seconds, Pose pose, Easing easing = Easing.Smooth)
    {
        m_keys.Add(new Clip.Keyframe(Time + seconds, Pose.With(pose), easing));
        return this;
    }

    /// <summary>The same, with a change to the pose that he is in: <c>To(0.3f, pose => pose.Lean(20).Reach(...))</c>.</summary>
    public Act To(float seconds, Func<Pose, Pose> change, Easing easing = Easing.Smooth) => To(seconds, change(Pose), easing);

    public Act Hold(float seconds) => To(seconds, Pose.Empty);

    /// <summary>Holds until a time on the clip's clock, to meet a partner's beat.</summary>
    public Act Until(float time) => Hold(MathF.Max(time - Time, 0f));

    /// <summary>Goes through the poses several times, taking the same seconds to each.</summary>
    public Act Repeat(int times, float seconds, params Pose[] poses)
    {
        for (int i = 0; i < times * poses.Length; i++)
            To(seconds, poses[i % poses.Length]);
        return this;
    }

    /// <summary>Goes through the poses and events of a clip that stays on the spot, arriving at its first pose in a moment.</summary>
    public Act Play(Clip clip, int times = 1)
    {
        float start = Time + SETTLE_SECONDS;
        for (int i = 0; i < times; i++, start += clip.Length)
        {
            foreach (Clip.Keyframe key in clip.Keyframes.OrderBy(key => key.Time))
                To(MathF.Max(start + key.Time - Time, 0f), key.Pose, key.Easing);
            m_cues.AddRange(clip.Cues.Select(cue => cue with { Time = start + cue.Time }));
        }
        return Until(start);
    }

    public Act Cue(Action<SceneObject> action)
    {
        m_cues.Add(new Clip.Cue(Time, action));
        return this;
    }

    public Act Sound(BDAudio.AudioClipReference sound) => Cue(CharacterEffects.Sound(sound));

    /// <summary>Starts the clip somewhere else than he stands, for an entrance. Call it first.</summary>
    public Act StartingAt(float x, float z, float yaw = 0f)
    {
        m_places.Add((0f, new Vector3(x, 0f, z), Easing.Linear));
        m_headings.Add((0f, yaw));
        return this;
    }

    /// <summary>Carries him to a place during the last <paramref name="seconds"/> written: for leaps, skids and being dragged.</summary>
    public Act Moving(float seconds, float x, float y, float z, Easing easing = Easing.Linear)
    {
        m_places.AddRange((MathF.Max(Time - seconds, m_places is [.., var last] ? last.Time : 0f), Place, Easing.Linear),
            (Time, new(x, y, z), easing));
        return this;
    }

    /// <summary>Turns him to a heading during the last <paramref name="seconds"/> written.</summary>
    public Act Turning(float seconds, float yaw)
    {
        AddTurn(Time - seconds, Time, yaw);
        return this;
    }

    /// <summary>Hops round to a heading.</summary>
    public Act TurnTo(float yaw, float seconds = 0.36f)
    {
        Pose before = Pose;
        Vector3 lift = before.Read(Rig.FIGURE, Channel.Position);
        return To(seconds * 0.2f, before.Squash(0.93f))
            .To(seconds * 0.3f, before.Move(Rig.FIGURE, lift + Vector3.Up * 0.14f).Squash(1.04f), Easing.Out)
            .To(seconds * 0.3f, before.Squash(0.95f), Easing.In).Turning(seconds * 0.6f, yaw)
            .To(seconds * 0.2f, before);
    }

    public Act WalkTo(float x, float z, float? seconds = null) => GoTo(x, z, Gait.Walk, seconds);

    public Act RunTo(float x, float z, float? seconds = null) => GoTo(x, z, Gait.Run, seconds);

    /// <summary>
    /// Faces a place and goes there in a whole number of steps. He arrives in mid-stride, ready for the next beat or leg.
    /// </summary>
    public Act GoTo(float x, float z, Gait gait, float? seconds = null)
    {
        Vector3 way = new Vector3(x, Place.Y, z) - Place;
        float length = seconds ?? way.Length() / gait.Speed, direction = MathF.Sign(gait.Step);
        int steps = Math.Max(1, (int)MathF.Round(way.Length() / MathF.Abs(gait.Step))), keys = steps * Gait.KEYS / 2;
        float yaw = MathF.Atan2(way.X * direction, way.Z * direction) * Maths.TO_DEGREES;
        AddTurn(Time, Time + MathF.Min(0.25f, length), Heading + Maths.DeltaAngle(Heading, yaw));

        // He sets off on the foot that he is standing on.
        int first = Pose.Read(Rig.Foot.Right, Channel.Position).Y > Pose.Read(Rig.Foot.Left, Channel.Position).Y ? Gait.KEYS / 2 : 0;
        Gait fitted = gait with { Step = way.Length() / steps * direction };
        var cycle = new Pose?[Gait.KEYS];
        for (int key = first + 1; key <= first + keys; key++)
            To(length / keys, cycle[key % Gait.KEYS] ??= fitted.PoseAt(key), Easing.Linear);
        return Moving(length, x, Place.Y, z);
    }

    /// <summary>The clip, which holds its last pose.</summary>
    public Clip Once() => Write(Clip.Once(Time));

    /// <summary>The clip as a loop, taking some seconds to return to its first pose. One that travels must end where it began.</summary>
    public Clip Loop(float closingSeconds = 0.3f) => Write(Clip.Looping(Time + closingSeconds));

    void AddTurn(float from, float to, float yaw) =>
        m_headings.AddRange((MathF.Max(from, m_headings is [.., var last] ? last.Time : 0f), Heading), (to, yaw));

    Clip Write(Clip clip)
    {
        // What is first mentioned on the way, a prop mostly, waits at rest until then.
        Pose waiting = Pose.Empty;
        for (int i = 1; i < m_keys.Count; i++)
        {
            if (m_keys[i].Pose.Values.Count > m_keys[i - 1].Pose.Values.Count)
                waiting = waiting.With(AtRest(m_keys[i].Pose, except: m_keys[i - 1].Pose));
        }
        foreach ((float time, Pose pose, Easing easing) in m_keys)
            clip = clip.At(time, pose.Values.Count < Pose.Values.Count ? waiting.With(pose) : pose, easing);
        foreach ((float time, Vector3 place, Easing easing) in m_places)
            clip = clip.At(time, Pose.Empty.Move(Pose.TRAVEL, place), easing);
        foreach ((float time, float yaw) in m_headings)
            clip = clip.At(time, Pose.Empty.Turn(Pose.TRAVEL, 0f, yaw));
        // A loop that has turned all the way round must not unwind as it closes.
        if (clip.IsLooping && m_headings.Count > 0)
        {
            clip = clip.At(0f, Pose.Empty.Turn(Pose.TRAVEL, 0f, m_headings[0].Yaw))
                .At(clip.Length, Pose.Empty.Turn(Pose.TRAVEL, 0f, Heading + Maths.DeltaAngle(Heading, m_headings[0].Yaw)));
        }
        return m_cues.Aggregate(clip, (written, cue) => written.On(cue.Time, cue.Action));
    }

    static Pose AtRest(Pose pose, Pose except) => pose.Values
        .Where(entry => !except.Values.ContainsKey(entry.Key))
        .Aggregate(Pose.Empty, (rest, entry) => rest.Set(entry.Key.Target, entry.Key.Channel, entry.Key.Channel switch
        {
            Channel.Position or Channel.Rotation => Vector4.Zero,
            Channel.Scale or Channel.Alpha => Vector4.One,
            Channel.Active => Vector4.One - entry.Value,
            _ => entry.Value,
        }));
}
