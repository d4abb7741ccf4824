namespace Vorl.Dev;

/// <summary>The ways in which a reply comes spoilt from a network, a proxy or a server in trouble.</summary>
public enum Mutation
{
    /// <summary>No byte at all.</summary>
    Empty,

    /// <summary>Cut off at any byte.</summary>
    CutShort,

    /// <summary>Cut off just before or after a separator.</summary>
    CutAtField,

    /// <summary>Some bytes overwritten with any others, or a mark or a stray byte put in front.</summary>
    Junk,

    /// <summary>The whole repeated to a megabyte, or one field or number blown up.</summary>
    Huge,

    /// <summary>Two fields swapped, or the members of a JSON object shuffled.</summary>
    Reordered,

    /// <summary>A field twice, or a JSON member under the same name twice.</summary>
    Duplicated,

    /// <summary>A field, text, object or list left empty.</summary>
    Emptied,

    /// <summary>A field or member left out.</summary>
    Dropped,

    /// <summary>A number replaced by NaN, a negative, a huge one, one with a comma, other digits, and so on.</summary>
    WrongNumber,

    /// <summary>A number where a text belongs, a list where an object belongs, and so on.</summary>
    WrongType,

    /// <summary>The reply that another address got.</summary>
    OtherRecord,

    /// <summary>An error status, with the body or with a server's error page.</summary>
    ErrorStatus,
}
