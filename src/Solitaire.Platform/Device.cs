using System.Globalization;
using System.Runtime.InteropServices;

namespace Solitaire.Platform;

/// <summary>What the game knows about the machine it runs on.</summary>
public sealed record Device
{
    public static Device Current => App.Current.Get<Device>();

    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public static string Platform =>
        System.OperatingSystem.IsWindows() ? "Windows"
        : System.OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    /// <summary>Drawn at random when the data folder is first used. It says nothing about the machine.</summary>
    public string Id { get; init; } = "";

    /// <summary>The two-letter code of the system's language: "en".</summary>
    public string Language { get; init; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public string Country { get; init; } = RegionInfo.CurrentRegion.DisplayName;
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";
    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public int ProcessorCount { get; init; } = Environment.ProcessorCount;
}
