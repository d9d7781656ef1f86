/*
 * Checks how the camera follows virtual cameras: which one it takes, how it blends between them
 * and how noise sways the result. The virtual cameras are only changed; the host's frames carry
 * the change over to the camera.
 */
namespace Cellwatch.Tests.Engine;

public sealed class CameraTests : IDisposable
{
    readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void The_camera_blends_to_the_highest_priority_and_back_and_its_field_of_view_is_vertical()
    {
        Camera camera = new SceneObject("camera").Add<Camera>();
        new SceneObject("post").Add(new VirtualCamera { Priority = 12 });
        VirtualCamera closeUp = new SceneObject("close-up").At(10, 0, 0).Add(new VirtualCamera { FieldOfView = 30 });
        m_host.Step();

        closeUp.Priority = 300;
        // Halfway through the blend from x = 0 to x = 10 the camera must be near 5, which rules
        // out a jump.
        m_host.RunFor(camera.BlendSeconds / 2);
        Assert.InRange(camera.Transform.Position.X, 4, 6);
        m_host.RunFor(1);
        Assert.Equal((10, 30), (camera.Transform.Position.X, camera.FieldOfView));
        // The field of view spans the picture's height, from its bottom edge to its top.
        Assert.Equal(1f, camera.WorldToViewport(new(10, 5 * MathF.Tan(15 * Maths.TO_RADIANS), 5)).Y, 0.001f);

        // With the close-up gone, the post at the origin is the highest priority left, and its
        // field of view of 60 returns too.
        closeUp.Object.Destroy();
        m_host.RunFor(1);
        Assert.Equal((0, 60), (camera.Transform.Position.X, camera.FieldOfView));
    }

    [Fact]
    public void Handheld_noise_sways_the_view_by_its_gain_and_holds_it_still_at_0()
    {
        Camera camera = new SceneObject("camera").Add<Camera>();
        HandheldNoise noise = new SceneObject("post").With(new VirtualCamera()).Add(new HandheldNoise { AmplitudeGain = 1 });
        m_host.RunFor(2);
        // The virtual camera's own transform stays unswayed, so the angle between the two is the
        // noise alone.
        float Sway() => Vector3.Angle(noise.Transform.Forward, camera.Transform.Forward);
        float swayed = Sway();

        noise.AmplitudeGain = 0;
        m_host.RunFor(2);

        Assert.InRange(swayed, 0.05f, 1f);
        Assert.Equal(0f, Sway(), 0.001f);
    }
}
