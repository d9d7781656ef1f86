namespace BDStandIns;

/// <summary>Stands in for the native device plugin, answering from the desktop's locale.</summary>
public class DeviceLocation
{
    /// <summary>A language tag, such as "en-GB".</summary>
    public virtual string GetLanguageCode() => Device.Region == "" ? Device.Language : $"{Device.Language}-{Device.Region}";

    public virtual string GetCountry() => Device.Region;

    public virtual int GetNumKeyboards() => 1;

    public virtual string GetKeyboardLanguage(int index) => GetLanguageCode();

    public virtual bool CheckWriteExternalPermission() => Device.HasStoragePermission;

    /// <summary>There is nothing to ask for: the permission is always granted.</summary>
    public virtual void RequestWriteExternalStoragePermission(string title, string body, string okay) { }
}
