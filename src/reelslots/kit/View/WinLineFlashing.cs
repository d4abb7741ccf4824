namespace Vorl.ReelSlots.Kit;

public enum WinLineFlashing
{
    /// <summary>All winning lines together.</summary>
    All,

    /// <summary>One line after another.</summary>
    Sequenced,

    /// <summary>Only the symbols of all winning lines.</summary>
    None,
}
