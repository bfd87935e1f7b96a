namespace Brontal;

/// <summary>The question of the yes-or-no dialog.</summary>
public sealed class PopWindowProxy(PopWindowProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = "PopWindowProxy";

    public sealed class Transfer
    {
        public string title = "";
        public string content = "";
        public Action? callback;

        /// <summary>The buttons' words, where the usual yes and no would not say what they do.</summary>
        public string sure = "";
        public string refuse = "";
    }
}
