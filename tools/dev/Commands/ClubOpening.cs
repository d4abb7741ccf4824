using System.Data.Common;
using Vorl.Practice;

namespace Vorl.Dev;

/// <summary>Opens the practice club of a data folder for a command, as the app's start opens it.</summary>
internal static class ClubOpening
{
    /// <summary>
    /// What the opening found damaged and set aside is told here a line each, as the app's start tells it: the app
    /// opens the new club afterwards, and so would say nothing.
    /// </summary>
    public static PracticeClub Open(string? folder, TextWriter told)
    {
        PracticeClub club;
        try
        {
            club = new PracticeClub(folder, TimeProvider.System, new SecureRandom());
        }
        catch (DbException error)
        {
            throw new DevException($"The practice club in {folder} cannot be opened: {error.Message}");
        }

        foreach (var line in club.Repairs)
        {
            told.WriteLine($"dev: {line}");
        }

        return club;
    }
}
