namespace BDGameplay;

/// <summary>Tells authoring tools that a field holds a text key, and which keys to offer for it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextLookupAttribute : Attribute
{
    public string filter = "";
    public bool useSubmenus;
}
