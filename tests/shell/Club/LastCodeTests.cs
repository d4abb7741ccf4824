using System.Globalization;

namespace Vorl.Shell.Tests;

public sealed class LastCodeTests
{
    /// <summary>
    /// A disk that refuses the code's own file, as a full one does while room held in reserve lets the saves of fates
    /// through, still keeps the code in the save that makes its change, also a level's or a reward's that has nothing
    /// else to save: a start after a cut, its clock where the first run's began, goes on above it. Once the file can
    /// be written, the next request puts the code there.
    /// </summary>
    [Theory]
    [InlineData("stakes")]
    [InlineData("levels")]
    [InlineData("rewards")]
    public void ACodeWhoseFileTheDiskRefusedIsFoundInTheSaveOfItsChange(string changes)
    {
        var files = new MemoryFolder();
        long last;
        using (var first = new ClubRig(files))
        {
            first.LoggedIn().Sent.Clear();
            files.Refuses = name => name == ClubRequests.LastCodeFile;
            if (changes == "levels")
            {
                first.Credits.setLvl(2);
                first.Wait(0.5);
                first.Credits.setLvl(3);
            }
            else if (changes == "rewards")
            {
                first.Credits.incCred(5);
                first.Wait(0.5);
                first.Credits.incCred(6);
            }
            else
            {
                first.Credits.decCred(5);
                first.Credits.decCred(6);
            }

            first.Wait(0.5);
            last = first.Sent.Select(CodeOf).OfType<long>().Max();
        }

        files.Refuses = null;
        Assert.Null(files.ReadText(ClubRequests.LastCodeFile));
        using var second = new ClubRig(files);
        second.LoggedIn().Sent.Clear();
        second.Credits.decCred(7);
        second.Wait(0.5);

        var code = second.Sent.Select(CodeOf).OfType<long>().Single();
        Assert.True(code > last);
        Assert.Equal(code.ToString(CultureInfo.InvariantCulture), files.ReadText(ClubRequests.LastCodeFile));
    }

    /// <summary>
    /// A step within a level sends the level that the club holds already, and no save before it writes its code: a cut
    /// once the club has booked it, before the app hears back, leaves the disk as it stood then, and the next start, its
    /// clock where the first run's began, goes on above it. Were it to send the same code, the club would refuse the
    /// prize or stake that it carries as a conflict.
    /// </summary>
    [Fact]
    public void ACutOnceTheClubHasALevelStepLeavesItsCodeOnDisk()
    {
        var (atCut, booked) = CutOnceTheClubBooks(new MemoryFolder(), (first, _) =>
            first.Credits.setLvl(first.Credits.userLvl));

        Assert.True(NextStartsCode(atCut) > Assert.Single(booked));
    }

    /// <summary>
    /// The same, with a disk that refuses the code's file at the step, as a full one does: no save holds the code
    /// either, so the step may not reach the club with it. The level still goes, with the next step, once the file
    /// takes codes again.
    /// </summary>
    [Fact]
    public void ALevelStepWhoseCodeItsFileRefusedLeavesTheNextStartNoCodeTheClubHas()
    {
        var (atCut, booked) = CutOnceTheClubBooks(new MemoryFolder(), (first, files) =>
        {
            files.Refuses = name => name == ClubRequests.LastCodeFile;
            first.Credits.setLvl(first.Credits.userLvl);
            first.Wait(0.5);
            files.Refuses = null;
            first.Credits.setLvl(first.Credits.userLvl);
        });

        Assert.NotEmpty(booked);
        Assert.True(NextStartsCode(atCut) > booked.Max());
    }

    /// <summary>
    /// Plays on a logged-in app, and takes the folder as it stands when the club has booked the first coin change or
    /// level, as a cut then leaves it, with the codes sent until then.
    /// </summary>
    private static (MemoryFolder AtCut, List<long> Booked) CutOnceTheClubBooks(
        MemoryFolder files,
        Action<ClubRig, MemoryFolder> play)
    {
        MemoryFolder? atCut = null;
        List<long>? booked = null;
        using var first = new ClubRig(files);
        first.LoggedIn().Sent.Clear();
        first.Rewrite("decClientCredits.php", reply =>
        {
            atCut ??= CopyOf(files);
            booked ??= [.. first.Sent.Select(CodeOf).OfType<long>()];
            return reply;
        });
        play(first, files);
        first.Wait(0.5);
        return (atCut ?? CopyOf(files), booked ?? []);
    }

    /// <summary>The code of the prize that a start on the folder sends first, its clock where the first run's began.</summary>
    private static long NextStartsCode(MemoryFolder files)
    {
        using var second = new ClubRig(files);
        second.LoggedIn().Sent.Clear();
        second.Credits.incCred(30);
        second.Wait(0.5);
        return second.Sent.Select(CodeOf).OfType<long>().Single();
    }

    private static MemoryFolder CopyOf(MemoryFolder files)
    {
        var copy = new MemoryFolder();
        foreach (var name in files.Names)
        {
            copy.WriteBytes(name, files.ReadBytes(name)!);
        }

        return copy;
    }

    private static long? CodeOf(string address) =>
        address.Split('&').FirstOrDefault(field => field.StartsWith("code=", StringComparison.Ordinal)) is { } field
            ? long.Parse(field[5..], CultureInfo.InvariantCulture)
            : null;
}
