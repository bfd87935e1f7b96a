namespace Brontal;

/// <summary>Receives links from outside the game: on the desktop, the one on the command line.</summary>
public sealed class DeepLinkControl : Component
{
    public void excute_deep_link(string? url) => DeepLinkMgr.Instance.ExcuteDeepLink(url);

    protected override void OnCreated()
    {
        if (App.LaunchLink is { } link)
            excute_deep_link(link);
    }
}

/// <summary>Keeps a link such as "type=character&amp;value=3" until the next login, and then follows it, once.</summary>
public sealed class DeepLinkMgr : CInstance<DeepLinkMgr>
{
    private string _url = "";

    public void ExcuteDeepLink(string? url) => _url = url ?? "";

    public void Excute()
    {
        var (type, value) = Parse(_url);
        _url = "";
        if (type == "character")
            excute_character(value);
    }

    /// <summary>Opens the hero selection on the hero with that id.</summary>
    public void excute_character(string value)
    {
        Utils.TrtParseInt(value, out int heroId);
        WindowUI.ShowWindow(WindowID.WindowID_SelectCharacter, new SelectCharacterData { goto_charid = heroId });
    }

    /// <summary>A later pair overrides an earlier one, and a piece that is no pair is skipped.</summary>
    internal static (string Type, string Value) Parse(string url)
    {
        var link = (Type: "", Value: "");
        foreach (string piece in url.Split('&'))
            link = piece.Split('=') switch
            {
                ["type", var type] => (type, link.Value),
                ["value", var value] => (link.Type, value),
                _ => link,
            };
        return link;
    }
}
