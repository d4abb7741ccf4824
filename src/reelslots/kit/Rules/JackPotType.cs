namespace Vorl.ReelSlots.Tolv;

public enum JackPotType
{
    None,
    Mini,
    Maxi,
    Mega,
}
