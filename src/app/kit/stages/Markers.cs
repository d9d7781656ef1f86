namespace BDGameplay;

/// <summary>Marks the hierarchy that belongs to a <see cref="SceneRoot"/>.</summary>
public sealed class SceneRootHierarchy : Component;

/// <summary>Marks an object whose size is meant to match its box collider.</summary>
public sealed class MatchBoxCollider : Component;
