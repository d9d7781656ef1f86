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

    /// <summary>A desktop offers none.</summary>
    string UniqueIdentifier => Device.NO_IDENTIFIER;

    bool IsNetworkReachable { get; }

    string Processor => System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture.ToString();

    int MemoryMegabytes => int.CreateSaturating(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Dots per inch; 0 when unknown.</summary>
    float ScreenDpi => 0;
}
