/*
 * Joins the scene entries of the shell and of the game families into one catalog, which VorlApp
 * looks scenes up in unless its caller hands it another.
 */
using Vorl.Betting;
using Vorl.Bingo;
using Vorl.Grendal;
using Vorl.LampRing;
using Vorl.ReelSlots;
using Vorl.TableGames;
using Vorl.VideoBingo;

namespace Vorl.App;

/// <summary>The one place that knows every family of games.</summary>
public static class Catalog
{
    public static SceneCatalog All { get; } = new(
    [
        .. ShellCatalog.Entries,
        .. BingoCatalog.Entries,
        .. VideoBingoCatalog.Entries,
        .. LampRingCatalog.Entries,
        .. ReelSlotsCatalog.Entries,
        .. GrendalCatalog.Entries,
        .. TableGamesCatalog.Entries,
        .. BettingCatalog.Entries,
    ]);
}
