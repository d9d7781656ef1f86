namespace BDCore.Utils;

/// <summary>How far a download has come, from 0 to 1.</summary>
public readonly record struct ProgressResponse(float progress, bool isDone);
