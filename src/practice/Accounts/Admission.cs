/*
 * Names the outcomes of AccountBook.Check, which tests the password first, then the reseller, then
 * the release.
 */
namespace Vorl.Practice;

public enum Admission
{
    Admitted,
    WrongUserOrPassword,
    NotReleased,
    UnknownReseller,
}
