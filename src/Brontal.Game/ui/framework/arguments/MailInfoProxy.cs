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

        /// <summary>The list row that opened the letter; none for a letter that popped up by itself.</summary>
        public MailOneCtrl? ctrl;
    }
}
