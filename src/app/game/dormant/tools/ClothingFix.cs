/// <summary>Makes the skinned mesh on its object follow another one's skeleton, matching bones by name.</summary>
public sealed class ClothingFix : Component
{
    internal SkinnedRenderer targetSkin = null!;

    public void Fix()
    {
        Dictionary<string, Transform> skeleton = [];
        Log.Info("Get Bones");
        foreach (Transform bone in targetSkin.Bones.OfType<Transform>())
        {
            // If two bones share a name, the later one replaces the earlier.
            skeleton[bone.Object.Name] = bone;
            Log.Info(bone.Object.Name);
        }

        SkinnedRenderer clothing = Object.Require<SkinnedRenderer>();
        // Keeps the array's length and order, because a skinned mesh refers to its bones by index;
        // empty slots stay empty.
        clothing.Bones = Array.ConvertAll(clothing.Bones, bone => bone is null ? null : Match(bone.Object.Name, skeleton));
        Log.Info("Add Bones");
        foreach (Transform bone in clothing.Bones.OfType<Transform>())
            Log.Info(bone.Object.Name);
    }

    static Transform? Match(string name, Dictionary<string, Transform> skeleton)
    {
        // An unmatched name leaves null in that slot, after a warning, and the remaining bones are
        // still mapped.
        if (!skeleton.TryGetValue(name, out Transform? bone))
            Log.Warning($"Unable to map bone \"{name}\" to target skeleton.");
        return bone;
    }
}
