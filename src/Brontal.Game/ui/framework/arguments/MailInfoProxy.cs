namespace Brontal;

/// <summary>The letter that the mail detail window shows.</summary>
public sealed class MailInfoProxy(MailInfoProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = "MailInfoProxy";

    public enum EMailPopType
    {
        eNormal = 0,
        eMain = 1,
    }

    public sealed class Transfer
    {
        public CMailInfo data = null!;
        public EMailPopType poptype;
        // TODO(mail): add `public MailOneCtrl? ctrl`, the list row that opened the letter.
    }
}
