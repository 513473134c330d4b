using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace OrvelSoft;

public static partial class OVUtility
{
    private static readonly WorldLocal<E_DeviceQuality> _eDeviceQuality = new();

    public enum E_DeviceQuality
    {
        Low,
        Medium,
        High,
    }

    /// <summary>Low until <see cref="SetDeviceQuality"/> has run.</summary>
    public static E_DeviceQuality GetDeviceQuality() => _eDeviceQuality.Value;

    /// <summary>Classes the device: an Android phone by its API level, and any desktop as High.</summary>
    public static void SetDeviceQuality()
    {
        if (OperatingSystem.IsAndroid())
            _eDeviceQuality.Value = GetAndroidQuality(RuntimeInformation.OSDescription);
        else if (!OperatingSystem.IsIOS())
            _eDeviceQuality.Value = E_DeviceQuality.High;
    }

    /// <summary>A name for this machine and account that is the same on every start, and gives neither away.</summary>
    public static string GetDeviceID() =>
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}"))
        )[..32];

    /// <param name="system">A description such as "Android OS 7.0 / API-24 (build)".</param>
    internal static E_DeviceQuality GetAndroidQuality(string system)
    {
        var level = system.AsSpan(system.IndexOf('-') + 1);
        return !int.TryParse(level[..Math.Min(3, level.Length)], out var api) || api < 23 ? E_DeviceQuality.Low
            : api <= 24 ? E_DeviceQuality.Medium
            : E_DeviceQuality.High;
    }
}
