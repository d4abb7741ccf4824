namespace Vorl.Kit;

public enum ButtonShape
{
    /// <summary>As the theme shapes its buttons.</summary>
    Themed,

    /// <summary>Round ends; a disc in a square frame.</summary>
    Pill,

    /// <summary>The corners of the theme's panels.</summary>
    Square,
}
