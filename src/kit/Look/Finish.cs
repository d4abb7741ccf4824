namespace Vorl.Kit;

/// <summary>The surface of a rim.</summary>
public enum Finish
{
    Polished,
    Riveted,
    Grained,
    Hewn,
    Frosted,
    Glowing,
    Striped,
}
