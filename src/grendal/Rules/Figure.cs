/*
 * Names the pictures that screens, prizes and menu art share.
 */
namespace Vorl.Grendal;

public enum Figure
{
    GameShow,
    Camera,
    Money,
    Ring,
    Car,
    House,
    Ship,
    Airplane,
    Girl,
    Man,
    FreeGame,
    Jackpot,
}
