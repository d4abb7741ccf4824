namespace Vorl.ReelSlots.Kit;

/// <summary>What a game adds to the kit: its bonus windows and what becomes of its pumpkins.</summary>
public interface ISlotEvents
{
    void showBonus(int bId);

    void showAcumulado();

    void showDobra(Action onClose);

    void jogaObj(Node startPos);
}
