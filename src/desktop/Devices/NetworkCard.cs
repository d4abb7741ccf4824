/*
 * Looks up a hardware address afresh at each read of the property: on Windows from the network
 * interfaces first, and otherwise, or when those give nothing, from the wlan0 file.
 */
using System.Net.NetworkInformation;

namespace Vorl.Desktop;

/// <summary>Finds the hardware address by which clubs know a machine. A source that fails gives none.</summary>
internal static class NetworkCard
{
    private const string WirelessAddressFile = "/sys/class/net/wlan0/address";

    public static string? Address => (OperatingSystem.IsWindows() ? getMacV1() : null) ?? macFromFile();

    private static string? getMacV1()
    {
        try
        {
            // Interfaces with an empty address are passed over. Bytes 0A 1B come out as "0A-1B",
            // while the file's first line is handed on just as it is written.
            return NetworkInterface.GetAllNetworkInterfaces()
                .Select(card => card.GetPhysicalAddress().GetAddressBytes())
                .Where(address => address.Length > 0)
                .Select(address => BitConverter.ToString(address))
                .FirstOrDefault();
        }
        catch (NetworkInformationException)
        {
            return null;
        }
    }

    private static string? macFromFile()
    {
        try
        {
            return File.ReadLines(WirelessAddressFile).FirstOrDefault();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
