namespace Brontal;

/// <summary>Floats one-line messages above the windows. Each text owns one view, so that repeats do not pile up.</summary>
public sealed class TipsUIManager : CInstance<TipsUIManager>
{
    private const string TipPath = "Game/UI/TipsUIOne";
    private const string ErrorCodeText = "Tips_NetError_Code";
    private const int OrderAboveWindows = 8;

    private const short StatusAlreadyDone = 1;
    private const short StatusNotEnough = 8;

    private readonly Dictionary<string, TipsUICtrl> mList = [];
    private int saidDiskFullOnFrame = -1;

    /// <summary>Counts the messages shown, so that what must keep clear of them can tell that one has come.</summary>
    public int Shown { get; private set; }

    public void Show(string value) => ShowInternal(value, Color.White);

    public void Show(ETips type, params string[] args) => Show(type, Color.White, args);

    public void Show(ETips type, Color color, params string[] args)
    {
        // A request that the full or unwritable disk stopped has said so; the screen that hears of its failure in the
        // same tick would add that the server is not answering, which is not true.
        if (type == ETips.Tips_NetError && saidDiskFullOnFrame == Clock.Frame)
            return;
        if (type is ETips.Tips_DiskFull or ETips.Tips_LedgerUnwritable)
            saidDiskFullOnFrame = Clock.Frame;
        ShowInternal(Text(type.ToString(), args), color);
    }

    /// <summary>A still message, centred at that height for a second.</summary>
    public void Show(string value, float y)
    {
        if (CreateTip() is not { } tip)
            return;
        Shown++;
        tip.InitNotAni(value, () => Release(tip));
        tip.Node.Position = new(GameLogic.Width * 0.5f, y, 0f);
    }

    public void ShowTestServer(string value)
    {
        if (GameConfig.bShowTestServer)
            Show(value);
    }

    public void ShowPotion(int id, int quality) =>
        ShowInternal(Text($"药水效果描述{id}"), LocalSave.QualityColors[quality]);

    public void ShowError(int sendcode, int errorcode) => ShowErrorCode($"{sendcode}-{errorcode}");

    public void ShowError(int sendcode, int childtype, int errorcode) =>
        ShowErrorCode($"{sendcode}-{childtype}-{errorcode}");

    public void ShowError(CReqItemPacket data, CCommonRespMsg error) =>
        ShowError(data.GetMsgType, (int)data.m_nPacketType, error.m_nStatusCode);

    public void ShowError(int sendcode, CCommonRespMsg error) => ShowError(sendcode, error.m_nStatusCode);

    /// <summary>A failed web request. Only testers are shown its code.</summary>
    public void ShowError(int errorcode)
    {
        string code = errorcode.ToString();
        Show(GameConfig.bShowTestServer ? Text(ErrorCodeText, code) : Text(nameof(ETips.Tips_NetError)));
        SdkManager.Crash_Report("Http_Response_Error", code);
    }

    /// <summary>Explains a refusal by the server.</summary>
    /// <param name="type">The <see cref="CurrencyType"/> that the request spent.</param>
    public void ShowCode(int errorcode, int type)
    {
        if (TipFor((short)errorcode, (CurrencyType)type) is { } tip)
            Show(tip);
    }

    /// <summary>A text that has been shown before keeps its first colour.</summary>
    public TipsUICtrl? ShowInternal(string value, Color color)
    {
        Shown++;
        if (mList.TryGetValue(value, out var tip) && tip != null)
        {
            Raise(tip.Node.Parent!);
            tip.Init();
            return tip;
        }
        if (CreateTip() is not { } created)
            return null;
        mList[value] = created;
        created.Init(value, color);
        return created;
    }

    /// <summary>Hides a tip's canvas until its text comes again.</summary>
    public void Cache(Node o) => o.Parent?.Active = false;

    private static ETips? TipFor(short status, CurrencyType spent) =>
        (status, spent) switch
        {
            (StatusAlreadyDone, CurrencyType.Gold) => ETips.Tips_MailAlreadyGot,
            (StatusNotEnough, CurrencyType.Gold) => ETips.Tips_GoldNotEnough,
            (StatusNotEnough, CurrencyType.Diamond) => ETips.Tips_DiamondNotEnough,
            (StatusNotEnough, CurrencyType.Key) => ETips.Tips_KeyNotEnough,
            (StatusNotEnough, _) => null,
            ((short)CCommonRespMsg.MSG_LOCAL_DISK_FULL, _) => ETips.Tips_DiskFull,
            ((short)CCommonRespMsg.MSG_LOCAL_LEDGER_UNWRITABLE, _) => ETips.Tips_LedgerUnwritable,
            _ => Enum.IsDefined((ETips)status) ? (ETips)status : ETips.Tips_NetError,
        };

    private static string Text(string id, params string[] args) => GameLogic.Hold.Language.GetLanguageByTID(id, args);

    private void ShowErrorCode(string code)
    {
        Show(Text(ErrorCodeText, code));
        SdkManager.Crash_Report(ErrorCodeText, code);
    }

    private static TipsUICtrl? CreateTip()
    {
        var view = GameLogic.EffectGet(TipPath);
        if (view == null)
        {
            SdkManager.Crash_Report("TipsUIManager.ShowInternal", $"The tip object {TipPath} is missing.");
            return null;
        }
        var canvas = UIResourceCreator.Instance.GetUINode();
        Raise(canvas);
        GameTools.SetParentNormal(view, canvas);
        return view.Require<TipsUICtrl>();
    }

    private static void Raise(Node canvas)
    {
        canvas.Active = true;
        canvas.Require<Canvas>().Order = WindowUI.GetMaxOrder() + OrderAboveWindows;
    }

    private static void Release(TipsUICtrl tip)
    {
        var canvas = tip.Node.Parent;
        GameLogic.EffectCache(tip.Node);
        canvas?.Destroy();
    }
}
