namespace Brontal.Screens;

/// <summary>The rows of the mail list.</summary>
public sealed class MailInfinity : InfinityBase<MailOneCtrl>;
