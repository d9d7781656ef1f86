/// <summary>Moves its object to the middle of its children, which stay where they are.</summary>
public sealed class CenterParent : Component
{
    public void CenterParentBut()
    {
        Vector3[] positions = [.. Transform.Children.Select(child => child.Position)];
        if (positions.Length == 0)
            return;

        Transform.Position = positions.Aggregate(Vector3.Add) / positions.Length;
        for (int i = 0; i < positions.Length; i++)
            Transform.Children[i].Position = positions[i];
    }
}
