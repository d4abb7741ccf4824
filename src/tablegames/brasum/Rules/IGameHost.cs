namespace Vorl.TableGames.Brasum;

/// <summary>Where the rules keep their record and move their credits.</summary>
public interface IGameHost
{
    void save(GameData data);

    void decCred(int amount);

    void incCred(int amount);
}
