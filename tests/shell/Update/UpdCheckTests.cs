/*
 * Runs UpdCheck in a bare scene against a practice club and watches its requests, its offer and
 * the file "media.vorl". The constructor writes that file before each test, so its absence
 * afterwards shows that an offer deleted it.
 */
using Vorl.Practice;

namespace Vorl.Shell.Tests;

public sealed class UpdCheckTests : IDisposable
{
    private const string Check = "apk/updatecliente5.php?version=50.64";

    private readonly ClubRig rig = new();

    public UpdCheckTests() => rig.Stage.Files.WriteText("media.vorl", "old");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheCheckRepeatsUntilItIsAnsweredAndThenOffersThePackage()
    {
        rig.Club.Policy.OfferedPackage = "vorl-51.apk";
        rig.Reply(Check, HttpReply.Failure("down"));
        rig.Scene.Add(new UpdCheck(rig.Services));

        // The failures last until Mend, after which the club offers its package. The count of
        // three after 45 seconds covers failed and answered checks alike.
        rig.Wait(15);
        rig.Mend();
        rig.Wait(30);

        Assert.Equal((3, false), (rig.Count(Check), rig.Stage.Files.Exists("media.vorl")));
        Assert.True(rig.Stage.Input.Press("updateNow"));
        Assert.Equal([PracticeClub.Site + "apk/vorl-51.apk"], rig.Device.OpenedAddresses);
        Assert.True(rig.Device.QuitRequested);
    }

    [Fact]
    public void ACurrentBuildOrABadReplyOffersNothingAndDeletesNothing()
    {
        // The last reply names a package and has stray whitespace, yet still counts as up to date.
        foreach (var reply in ClubRig.BadReplies.Append(HttpReply.Ok("\r\n Atualizado!;x.apk ")))
        {
            rig.Reply(Check, reply);
            rig.Scene.Add(new UpdCheck(rig.Services));
            rig.Wait(1);

            Assert.Empty(rig.Texts);
            Assert.True(rig.Stage.Files.Exists("media.vorl"));
        }
    }
}
