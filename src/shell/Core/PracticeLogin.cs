namespace Vorl.Shell;

/// <summary>The practice club's number and its one account.</summary>
public sealed record PracticeLogin(string Club, string User, string Password);
