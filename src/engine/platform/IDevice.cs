namespace Cellwatch.Engine;

/// <summary>Facts about the machine that the application runs on.</summary>
public interface IDevice
{
    /// <summary>Two lower-case letters, such as "en".</summary>
    string Language { get; }

    /// <summary>Two upper-case letters, such as "GB"; empty when unknown.</summary>
    string Region { get; }

    string Model { get; }

    string OperatingSystem { get; }

    bool IsNetworkReachable { get; }
}
