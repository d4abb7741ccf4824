/*
 * Names the kinds of wait; NextStep must stay first, as default(Wait) means it.
 */
namespace Vorl.Engine;

internal enum WaitKind
{
    NextStep,
    EndOfStep,
    Seconds,
    RealSeconds,
    Until,
    While,
    Work,
    Nested,
}
