/// <summary>Keeps a flat thing, such as the runner's mosaic, facing the camera.</summary>
public sealed class Pixelation : Component
{
    Camera? m_mainCamera;

    protected override void OnFirstFrame() => m_mainCamera = Camera.Main;

    protected override void OnFrame()
    {
        if (m_mainCamera is not null)
            Transform.LookAt(m_mainCamera.Transform.Position);
    }
}
