namespace Vorl.VideoBingo.Tests;

public sealed class SoundTests
{
    public static TheoryData<string> Machines => ["wumbra3", "DolvBall", "BraskBall", "zumbels", "kestor", "pintra"];

    /// <summary>Each machine is told apart by ear too: none of its sounds is a clip of another machine.</summary>
    [Theory]
    [MemberData(nameof(Machines))]
    public void A_machine_shares_no_sound_with_another(string key)
    {
        var entries = VideoBingoCatalog.Entries;
        var own = SoundsOf(entries.Single(entry => entry.Key == key));
        var others = entries.Where(entry => entry.Key != key).SelectMany(SoundsOf).ToHashSet();

        Assert.DoesNotContain(own, others.Contains);
    }

    /// <summary>What a machine makes ready to play; a silence stands for a sound that it does not have.</summary>
    private static IEnumerable<Clip> SoundsOf(SceneEntry entry) =>
        entry.Content!().Clips.Where(clip => clip.Length > 0);
}
