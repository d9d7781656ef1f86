/// <summary>Keeps a flat thing, such as the runner's mosaic, facing the camera.</summary>
public sealed class Pixelation : Component
{
    Camera m_mainCamera = null!;

    protected override void OnFirstFrame() => m_mainCamera = Camera.Main!;

    protected override void OnFrame() => Transform.LookAt(m_mainCamera.Transform.Position);
}
