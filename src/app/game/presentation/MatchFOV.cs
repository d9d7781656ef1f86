/// <summary>Keeps the camera on its object at the main camera's field of view.</summary>
public sealed class MatchFOV : Component
{
    Camera m_mainCamera = null!;
    Camera m_camera = null!;

    protected override void OnFirstFrame() => (m_mainCamera, m_camera) = (Camera.Main!, Object.Require<Camera>());

    protected override void OnFrame() => m_camera.FieldOfView = m_mainCamera.FieldOfView;
}
