namespace Brontal;

/// <summary>
/// Bursts of coins, gems and keys that fly into the currency bar. Gold and diamonds must be credited first: the icons
/// only move the amount on show. Keys are credited as they land.
/// </summary>
public sealed partial class CurrencyFlyCtrl
{
    private const string IconFolder = "UIPanel/CurrencyUI/";
    private const int MostIcons = 20;
    private const float IconDelay = 0.03f;
    private const float SpreadTime = 0.2f;
    private const float FadeInTime = 0.4f;
    private const float FlightTime = 0.7f;
    private const float KeyUseTime = 1f;
    private const float SpreadOfWidth = 1f / 7f;

    private static readonly Dictionary<CurrencyType, CurrencyFlyData> mList = new()
    {
        [CurrencyType.Gold] = new("CurrencyFly_Gold"),
        [CurrencyType.Diamond] = new("CurrencyFly_Diamond"),
        [CurrencyType.Key] = new("CurrencyFly_Key"),
        [CurrencyType.LevelExp] = new("CurrencyFly_LevelExp"),
        [CurrencyType.BattleGold] = new("CurrencyFly_Gold"),
        [CurrencyType.BattleDiamond] = new("CurrencyFly_Diamond"),
    };

    /// <summary>A currency's icon, and how far its burst spreads.</summary>
    public sealed record CurrencyFlyData(string path)
    {
        public float range => GameLogic.Width * SpreadOfWidth;
    }

    /// <summary>From the middle of the screen into the open bar. With no bar open, nothing happens.</summary>
    /// <param name="OnOverOne">Told each icon's share as it lands.</param>
    /// <param name="mask">Block input until the last has landed.</param>
    /// <param name="keysCredited">The save holds these keys already, as after a server's reply that set the balance.</param>
    public static void PlayGet(
        CurrencyType type,
        long allcount,
        Action<long>? OnOverOne = null,
        Action? onFinish = null,
        bool mask = true,
        bool keysCredited = false
    )
    {
        // The middle of the screen is only looked for once there is a bar to fly to: a rule may credit with no screen.
        if (allcount > 0 && Facade.Instance.RetrieveMediator(CurrencyModuleMediator.NAME) is { } bar)
        {
            var middle = Utils.GetViewport(0.5f, 0.5f);
            PlayFlyAnimation(type, allcount, middle, SlotIn(bar, type), OnOverOne, onFinish, mask, keysCredited);
        }
    }

    /// <summary>From a point into the open bar. With no bar open, nothing happens.</summary>
    public static void PlayGet(
        CurrencyType type,
        long allcount,
        Vector3 startpos,
        Action<long>? OnOverOne = null,
        Action? onFinish = null,
        bool mask = true,
        bool keysCredited = false
    )
    {
        if (allcount > 0 && Facade.Instance.RetrieveMediator(CurrencyModuleMediator.NAME) is { } bar)
            PlayFlyAnimation(type, allcount, startpos, SlotIn(bar, type), OnOverOne, onFinish, mask, keysCredited);
    }

    public static void PlayGet(
        CurrencyType type,
        long allcount,
        Vector3 startpos,
        Vector3 endpos,
        Action<long>? OnOverOne = null,
        Action? onFinish = null,
        bool mask = true,
        bool keysCredited = false
    ) => PlayFlyAnimation(type, allcount, startpos, endpos, OnOverOne, onFinish, mask, keysCredited);

    public static void PlayFlyAnimation(
        CurrencyType type,
        long allcount,
        Vector3 startpos,
        Vector3 endpos,
        Action<long>? OnOverOne,
        Action? onFinish,
        bool mask,
        bool keysCredited = false
    )
    {
        if (allcount < 1 || !mList.TryGetValue(type, out var look))
            return;
        MoveShown(type, -allcount);
        if (mask)
            WindowUI.ShowMask(true);

        int count = (int)Math.Min(allcount, MostIcons);
        for (int i = 0; i < count; i++)
        {
            // Whole numbers, so that the shares always add up to the gain.
            long share = allcount * (i + 1) / count - allcount * i / count;
            var flight = Launch(look, startpos.WithZ(0f), endpos.WithZ(0f), i * IconDelay)
                .AppendCallback(() => Land(share));
            if (i == count - 1)
                flight.AppendCallback(Finish);
        }

        void Land(long share)
        {
            if (type == CurrencyType.Key && !keysCredited)
                LocalSave.Instance.Modify_Key(share, true);
            MoveShown(type, share);
            OnOverOne?.Invoke(share);
        }

        void Finish()
        {
            if (mask)
                WindowUI.ShowMask(false);
            LocalSave.Instance.UpdateCurrency();
            onFinish?.Invoke();
        }
    }

    /// <summary>Flies one key, whatever the count, with input blocked.</summary>
    public static void PlayKeyUse(long count, Vector3 startpos, Vector3 endpos, Action? onFinish)
    {
        WindowUI.ShowMask(true);
        var key = GetObject(IconOf(CurrencyType.Key), startpos, GameNode.m_FrontEvent);
        key.TweenMove(endpos, KeyUseTime)
            .SetUnscaled()
            .OnComplete(() =>
            {
                WindowUI.ShowMask(false);
                key.Destroy();
                onFinish?.Invoke();
            });
    }

    public static Node GetObject(string path, Vector3 startpos, Node parent)
    {
        var icon = UIResourceCreator.Instance.GetSceneObject(IconFolder + path);
        GameTools.SetParentNormal(icon, parent);
        icon.Position = startpos;
        return icon;
    }

    internal static string IconOf(CurrencyType type) => mList[type].path;

    private static Vector3 SlotIn(Mediator bar, CurrencyType type) =>
        type switch
        {
            CurrencyType.Gold => bar.GetEvent(CurrencyUICtrl.GoldPositionEvent),
            CurrencyType.Diamond => bar.GetEvent(CurrencyUICtrl.DiamondPositionEvent),
            CurrencyType.Key => bar.GetEvent(CurrencyUICtrl.KeyPositionEvent),
            _ => null,
        } as Vector3?
        ?? Utils.GetViewport(1f, 1f);

    private static Sequence Launch(CurrencyFlyData look, Vector3 from, Vector3 to, float delay)
    {
        var icon = GetObject(look.path, from, GameNode.m_Front3);
        var group = icon.GetOrAdd<GraphicGroup>();
        group.Alpha = 0f;
        return new Sequence()
            .AppendInterval(delay)
            .Append(icon.TweenMove(from + Scatter(look.range), SpreadTime))
            .Join(group.TweenFade(1f, FadeInTime))
            .Append(icon.TweenMove(to, FlightTime).SetEase(Ease.InBack))
            .AppendCallback(icon.Destroy)
            .SetUnscaled();
    }

    private static Vector3 Scatter(float range) =>
        new(GameLogic.Random(-range, range), GameLogic.Random(-range, range), 0f);

    private static void MoveShown(CurrencyType type, long amount)
    {
        if (type == CurrencyType.Gold)
            LocalSave.Instance.Modify_ShowGold(amount);
        else if (type == CurrencyType.Diamond)
            LocalSave.Instance.Modify_ShowDiamond(amount);
    }
}
