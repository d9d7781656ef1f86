namespace BDGameplay;

/// <summary>Marks a camera for the debug pages, which shipped builds do not have.</summary>
public sealed class CameraDebugPageCreator : Component;
