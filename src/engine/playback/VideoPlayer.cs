namespace Cellwatch.Engine;

/// <summary>A silent film of at least one picture.</summary>
public sealed record VideoClip(IReadOnlyList<Texture> Frames, float FrameRate)
{
    public float Length => Frames.Count / FrameRate;
}

/// <summary>Shows a film on an image. Like sound, it ignores the time scale.</summary>
public sealed class VideoPlayer : Component
{
    public required VideoClip Clip { get; init; }
    public required Image Screen { get; init; }
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>How far into the film it is.</summary>
    public float Seconds { get; private set; }

    /// <summary>Goes on from a pause; after the end, starts again.</summary>
    public void Play()
    {
        if (Seconds >= Clip.Length)
            Seconds = 0f;
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    protected internal override void OnCreate() => Show();

    protected internal override void OnFrame()
    {
        if (!IsPlaying)
            return;

        Seconds = Loop ? (Seconds + Time.RealDelta) % Clip.Length : MathF.Min(Seconds + Time.RealDelta, Clip.Length);
        IsPlaying = Seconds < Clip.Length;
        Show();
    }

    void Show() => Screen.Texture = Clip.Frames[Math.Min((int)(Seconds * Clip.FrameRate), Clip.Frames.Count - 1)];
}
