namespace Brontal;

/// <summary>The two answers to "the server knows you under another account".</summary>
public sealed class ChangeAccountProxy(ChangeAccountProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = "ChangeAccountProxy";

    public sealed class Transfer
    {
        /// <summary>Switches to the server's account.</summary>
        public Action? callback_sure;

        /// <summary>Keeps the local account.</summary>
        public Action? callback_confirm;
    }
}
