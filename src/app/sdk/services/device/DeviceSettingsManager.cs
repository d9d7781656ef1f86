using BDStandIns;

namespace BDCore.Utils;

/// <summary>Holds the device's settings, and takes the native plugin's answers, which it addresses by these method names.</summary>
public sealed class DeviceSettingsManager : Component
{
    readonly DeviceSettings m_settings = new AndroidDeviceSettings(new DeviceLocation());

    public DeviceSettings Settings => m_settings;

    public void _OnProductLocaleFetched(string countryCode) => DeviceSettings.SendRecievedCountryCodeEvent(countryCode);

    public void _OnIDFAReceived(string status) => m_settings.HandleIDFAResponseReceived(status);
}
