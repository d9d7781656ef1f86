/// <summary>Marks the object that a dialogue tree belongs to.</summary>
public sealed class DialogueTreeController : Component;
