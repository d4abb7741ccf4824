/*
 * Looks the globe picture up once, for the offer and the wait screen to share.
 */
namespace Vorl.Shell;

internal static class MonitorArt
{
    public static Art Globe { get; } = ArtFolder.Of<BingoMonitor>("Monitor/art")["globe"];
}
