namespace Vorl.VideoBingo.ThreePrize;

/// <summary>A brass star that whirls beside a prize.</summary>
internal sealed class EstrelaDolv(float spinSpeed) : FireBall(DolvLook.Skin["star"], spinSpeed);
