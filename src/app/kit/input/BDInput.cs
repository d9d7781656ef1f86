using BDCore;

namespace BDGameplay;

/// <summary>The state of one finger, from the kit's input service; always false where that service is not set up.</summary>
public static class BDInput
{
    public static bool GetMouseButtonDown(int fingerIndex) => Razuvadi.Core.GetMouseButtonDown(fingerIndex);

    public static bool GetMouseButton(int fingerIndex) => Razuvadi.Core.GetMouseButton(fingerIndex);

    public static bool GetMouseButtonUp(int fingerIndex) => Razuvadi.Core.GetMouseButtonUp(fingerIndex);
}
