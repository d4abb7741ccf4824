/*
 * Fills the tabbed window with rankings written into the code; no player's data is read. The base
 * constructor calls Champions once for each caption, with the tab's index and the room below the
 * tabs, and gets back a node of rows. Captions, tables and medals are matched by position, so they
 * must be kept in step.
 */
namespace Vorl.Grendal;

/// <summary>The show's hall of fame. Its champions are part of the scenery.</summary>
public sealed class RankManager() : TabbedWindow("rank", "RANKING", ["SEMANA", "GERAL"], Champions)
{
    /// <summary>
    /// One colour per rank, best first. The length also sets how many rows the room is divided
    /// into, and players beyond it would not be shown.
    /// </summary>
    private static readonly Ramp[] Medals = [Ramp.Yellow, Ramp.Slate, Ramp.Brown, Ramp.Blue, Ramp.Blue];

    /// <summary>
    /// The outer index is the tab. Nothing sorts the entries, so they must be written in falling
    /// order of coins.
    /// </summary>
    private static readonly PlayerPradim[][] playersList =
    [
        [
            new(Figure.Girl, "Estrela", 32, 184_500), new(Figure.Car, "Piloto", 27, 142_250),
            new(Figure.Man, "Maestro", 41, 98_700), new(Figure.Ship, "Capitã", 18, 76_400),
            new(Figure.Camera, "Diretor", 12, 51_050),
        ],
        [
            new(Figure.Man, "Maestro", 41, 2_940_000), new(Figure.Girl, "Estrela", 32, 2_115_500),
            new(Figure.Airplane, "Viajante", 36, 1_780_250), new(Figure.Car, "Piloto", 27, 1_204_000),
            new(Figure.Ring, "Duquesa", 22, 865_900),
        ],
    ];

    private static Node Champions(int tab, Box room)
    {
        var panel = new Node();
        foreach (var (index, (player, place)) in playersList[tab].Zip(room.Rows(Medals.Length, gap: 5)).Index())
        {
            panel.Add(new Panel(Look.Theme).At(place)).With(
                new Picture(new BallArt($"{index + 1}", Medals[index])).At(12, 8, 38, 38),
                new Picture(new MonitorArt(Ramp.Pink, Look.Of(player.photo))).At(60, 6, 48, 42),
                new Label(player.name, Look.Theme.BodyStyle(19).Left).At(120, 8, 150, 38),
                new Label($"NÍVEL {player.level}", Look.Theme.CaptionStyle(12)).At(270, 8, 90, 38),
                new Label(Numbers.Grouped(player.coins), Look.Theme.ValueStyle(20).Right).At(360, 8, 128, 38),
                new Picture(new CoinArt()).At(496, 12, 30, 30));
        }

        return panel;
    }

    private sealed record PlayerPradim(Figure photo, string name, int level, int coins);
}
