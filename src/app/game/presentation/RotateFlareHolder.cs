/// <summary>Tumbles its object slowly about all three of its own axes.</summary>
public sealed class RotateFlareHolder : Component
{
    protected override void OnFrame()
    {
        Transform.Rotate(Vector3.Down * (60f * Time.Delta));
        Transform.Rotate(Vector3.Left * (30f * Time.Delta));
        Transform.Rotate(Vector3.Back * (12f * Time.Delta));
    }
}
