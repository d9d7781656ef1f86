namespace BDGameplay;

/// <summary>The motion that a flock follows.</summary>
public interface IFlockLead
{
    Vector3 GetVelocity();

    Transform GetTransform();
}

/// <summary>What moves one member of a flock.</summary>
public interface IFlockableAgent
{
    void SetVelocity(Vector3 velocity);

    Vector3 GetCurrentVelocity();
}
