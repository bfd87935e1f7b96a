/*
 * Passes the dialog's texts, buttons and callback to the base Proxy under NAME.
 */
namespace Brontal;

/// <summary>The message of the one-button dialog.</summary>
public sealed class PopWindowOneProxy(PopWindowOneProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = "PopWindowOneProxy";

    public sealed class Transfer
    {
        public string title = "";
        public string content = "";
        public string sure = "";
        public Action? callback;
        /// <summary>
        /// Off unless the caller asks, whereas the sure button is on.
        /// </summary>
        public bool showclosebutton;
        public bool showsurebutton = true;
    }
}
