namespace Vorl.Kit;

/// <summary>A card that can be turned over. It starts face down. Its two sides may be any art.</summary>
public sealed class PlayingCard : Picture
{
    private const string Flipping = "flip";

    private readonly Art back;
    private readonly Picture waiting;
    private bool isFaceUp;

    public PlayingCard(Art? face = null, Art? back = null)
    {
        this.back = back ?? new CardBackArt(Ramp.Red);

        // Hidden pictures are painted ahead, so the first flip finds its face ready.
        waiting = Add(new Picture().Filling().Hidden());
        Face = face ?? CardArt.Joker;
    }

    public Art Face
    {
        get => waiting.Art!;
        set
        {
            waiting.Art = value;
            Art = isFaceUp ? value : back;
        }
    }

    /// <summary>The side that is up, or is being turned up. Setting it turns the card at once.</summary>
    public bool IsFaceUp
    {
        get => isFaceUp;
        set
        {
            isFaceUp = value;
            StopSequence(Flipping);
            Turn(1);
        }
    }

    /// <summary>Turns the given side up. A sequence can wait for it.</summary>
    public Sequence Flip(bool faceUp = true, float seconds = 0.3f)
    {
        isFaceUp = faceUp;
        return Tween(seconds, Turn, Ease.InOutSine, Flipping);
    }

    protected override void OnHidden() => Turn(1);

    private void Turn(float progress)
    {
        Stretch = new Vector2(Math.Abs(float.CosPi(progress)), 1 + (0.08f * float.SinPi(progress)));
        if (progress >= 0.5f)
        {
            Art = isFaceUp ? Face : back;
        }
    }
}
