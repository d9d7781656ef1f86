/*
 * Takes a snapshot of the device at construction and derives the screen's diagonal and a phone or
 * tablet label from it.
 */
using BDCore.Utils;
using BDStandIns;
using static BDAnalytics.AnalyticParameterTypes;

namespace BDAnalytics;

/// <summary>The backend made a player for this install; describes the device.</summary>
public sealed class PlayerCreatedSchema : ClosedSchema
{
    const float LARGEST_PHONE_INCHES = 6.75f;

    public PlayerCreatedSchema(string? countryCode, string?[]? segmentIDs) : base("player_created")
    {
        var (width, height, dpi) = ((int)Display.Width, (int)Display.Height, Device.ScreenDpi);
        // The diagonal in pixels over the density: 1080 by 2400 at 400 dpi is about 2632 / 400 =
        // 6.58 inches, a "MOBILE". An unknown density of 0 gives 0 inches, which also ends as
        // "MOBILE".
        var inches = dpi == 0 ? 0 : new Vector2(width, height).Length() / dpi;

        SetDictValue<GameDevicePlatform>("android");
        SetDictValue<GameDeviceVersion>(Application.GetApplicationVersion());
        SetDictValue<GameDeviceModel>(Device.Model);
        SetDictValue<GameDeviceOS>(Device.OperatingSystem);
        SetDictValue<GameDeviceScreenDPI>(dpi);
        SetDictValue<GameDeviceScreenHeight>(height);
        SetDictValue<GameDeviceScreenWidth>(width);
        SetDictValue<GameDeviceSystemMemory>(Device.MemoryMegabytes);
        SetDictValue<GameDeviceProcessorType>(Device.Processor);
        SetIfNotEmpty<GameDeviceCountry>(countryCode);
        // No segments give an empty string rather than a missing entry; a null element leaves a
        // gap, as in "a,,b".
        SetDictValue<GameSegmentId>(string.Join(',', segmentIDs ?? []));
        SetDictValue<GameDeviceScreenSize>(inches);
        SetDictValue<GameDeviceType>(inches > LARGEST_PHONE_INCHES ? "TABLET" : "MOBILE");
        SetIfNotEmpty<GameAppsFlyerID>(AttributionSdk.DeviceId);
    }
}
