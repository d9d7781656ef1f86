/// <summary>The tags and layers by which the scanner and the stun gun tell what they hit.</summary>
public static class TagsAndLayers
{
    public const string LAYER_DEFAULT = "Default";
    public const string LAYER_SCENARIO = "Scenario";
    public const string TAG_UNTAGGED = "Untagged";
    public const string TAG_SCENARIO = "Scenario";
    public const string TAG_CHARACTER = "Character";
    public const string TAG_GROUND = "Ground";
    public const string TAG_NON_SHOOTABLE = "Non Shootable";
}
