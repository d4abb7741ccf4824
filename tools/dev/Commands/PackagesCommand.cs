/*
 * Builds a content archive for each game that has a lobby tile and writes it under the archive's
 * own file name.
 */
using System.CommandLine;

namespace Vorl.Dev;

internal static class PackagesCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder that the content site serves." };
        var command = new Command("packages", "Write this build's content packages, for a content site.") { folder };
        command.SetAction(parsed =>
        {
            // An existing folder is accepted. Files of the same name are overwritten, and others
            // in it stay, including packages from earlier runs.
            DirectoryInfo site = Directory.CreateDirectory(parsed.GetRequiredValue(folder));
            foreach (SceneEntry entry in Catalog.All.Tiles)
            {
                var package = new ContentArchive(entry);
                File.WriteAllBytes(Path.Combine(site.FullName, package.FileName), package.Bytes);
                Console.WriteLine(package.FileName);
            }
        });
        return command;
    }
}
