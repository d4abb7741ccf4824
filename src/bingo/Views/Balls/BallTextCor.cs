namespace Vorl.Bingo;

/// <summary>A ball in the colour of its decade, with its number in two digits.</summary>
public sealed class BallTextCor : Picture
{
    private static readonly Ramp[] Decades =
    [
        .. ((uint[])[0x00F814, 0xDB1B1B, 0xC6C820, 0x1B59F9, 0xAA752B, 0x38B338, 0xE90E9E, 0xB50BDD, 0x35A7B4])
            .Select(rgb => Ramp.From(Palette.Rgb(rgb))),
    ];

    public static Ramp ColorsOf(int num) => Decades[Math.Clamp((num - 1) / 10, 0, Decades.Length - 1)];

    public static BallArt ArtOf(int num) => new($"{num:00}", ColorsOf(num));

    public void setNum(int num) => Art = ArtOf(num);
}
