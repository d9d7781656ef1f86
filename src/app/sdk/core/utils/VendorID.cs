/*
 * Looks for a saved id first, and only without one makes a new id and stores it for later calls.
 */
using BDCore.SaveData;

namespace BDCore.Utils;

/// <summary>The id of this install, made on first use and saved.</summary>
public static class VendorID
{
    public static string get()
    {
        if (Razuvadi.Core.GetString(BucketDevice.VENDOR_ID, null) is { } saved)
            return saved;

        string device = Device.UniqueIdentifier;
        // Hashing NO_IDENTIFIER would give every such device the same id.
        string id = device == Device.NO_IDENTIFIER ? GetRandomVendorID() : Encryption.CalculateMD5Hash(device);
        Razuvadi.Core.SetString(BucketDevice.VENDOR_ID, id);
        return id;
    }

    public static string GetRandomVendorID() =>
        "com.tollbrook.cellwatch:" + Encryption.CalculateMD5Hash($"{TimeUtils.GetEpochTimeMills()}{Chance.Value}");
}
