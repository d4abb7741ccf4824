namespace Vorl.Grendal;

/// <summary>
/// The keys of the big button: the cabinet's B, and Space, the main key of every game in the club. Wherever the ring
/// stands they play, stop and take, in the menu they play, skip and turn the wheel, and Enter presses the control that
/// the ring is on.
/// </summary>
internal static class BigButton
{
    public static readonly Key[] Keys = [Key.B, Key.Space];
}
