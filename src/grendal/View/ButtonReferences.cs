namespace Vorl.Grendal;

/// <summary>The seven cabinet buttons, from the left.</summary>
public sealed class ButtonReferences
{
    public ButtonReferences()
    {
        All = [button1, button2, button3, button4, button5, button6, button7];
        button7LongPress = button7.Add(new ButtonLongPress(button7));

        // A first Tab finds JOGAR, not COBRAR at the left, which is one Enter from cashing out.
        button7.FocusedFirst();
    }

    public GameButtonPradim button1 { get; } = new(1, ButtonSprites.CashOut);

    public GameButtonPradim button2 { get; } = new(2, ButtonSprites.Empty);

    public GameButtonPradim button3 { get; } = new(3, ButtonSprites.Help);

    public GameButtonPradim button4 { get; } = new(4, ButtonSprites.Lines);

    public GameButtonPradim button5 { get; } = new(5, ButtonSprites.Bet);

    public GameButtonPradim button6 { get; } = new(6, ButtonSprites.MaxBet);

    public GameButtonPradim button7 { get; } = new(7, ButtonSprites.Init);

    public ButtonLongPress button7LongPress { get; }

    public IReadOnlyList<GameButtonPradim> All { get; }

    public void EnableAllButtons() => DisableAllButtonsExcept(All);

    public void DisableAllButtons() => DisableAllButtonsExcept();

    public void DisableAllButtonsExcept(params IReadOnlyList<GameButtonPradim> usable)
    {
        foreach (var button in All)
        {
            button.Interactable = usable.Contains(button);
        }
    }

    /// <summary>Takes back the faces that the double-up gave.</summary>
    public void ShowIdleSprites()
    {
        button2.SetSprite(ButtonSprites.Empty);
        button3.SetSprite(ButtonSprites.Help);
        button4.SetSprite(ButtonSprites.Lines);
    }
}
