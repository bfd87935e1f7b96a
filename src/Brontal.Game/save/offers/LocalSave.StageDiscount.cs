/*
 * Fetches the offer from the server and holds it in memory. StageDiscount_Send only passes the
 * server's text to its callback; the held offer changes when StageDiscount_Init is given such
 * text, and StageDiscount_DeInit drops it. The getters for ids read the held body and give a fixed
 * fallback while there is none.
 */
using static TableTool.Drop_DropModel;

namespace Brontal;

// The offer that is tied to the player's best layer. It is not stored.
public sealed partial class LocalSave
{
    private const int NoCurrentOffer = 9999;
    private const int NoLastOffer = 100;

    public StageDiscountBody? mStageDiscount { get; private set; }

    /// <param name="callback">Gets the offer's text, if the server answers.</param>
    public void StageDiscount_Send(bool force, Action<string>? callback) =>
        NetManager.SendInternal(
            new CQueryLayerIAPInfoPacket(),
            force ? SendType.eForceOnce : SendType.eLoop,
            response =>
            {
                if (response.ServerStatus is { } status)
                    callback?.Invoke(status.m_strInfo);
            }
        );

    public void StageDiscount_Init(string? data)
    {
        // Empty text ends here only while no offer is held. With one held it goes on, so the old
        // offer is replaced and the shop is told.
        if (string.IsNullOrEmpty(data) && mStageDiscount is null)
            return;
        mStageDiscount = Utils.DeserializeObject<StageDiscountBody>(data);
        Notify(NotifyConst.ShopUI.Update);
    }

    public void StageDiscount_DeInit() => mStageDiscount = null;

    public string StageDiscount_GetProductID() => mStageDiscount?.current_purchase?.product_id ?? "";

    /// <summary>
    /// 9999 means that no body is held; a body without a current purchase gives 0, by way of
    /// NumberOf.
    /// </summary>
    public int StageDiscount_GetCurrentID() => mStageDiscount?.Get_CurrentID() ?? NoCurrentOffer;

    public int StageDiscount_GetLastID() => mStageDiscount?.Get_LastID() ?? NoLastOffer;

    public bool StageDiscount_IsValid() => mStageDiscount is { IsValid: true };

    /// <summary>
    /// Null without a body, but an empty list when the body's offer is not valid.
    /// </summary>
    public List<DropData>? StageDiscount_GetList() => mStageDiscount?.GetList();

    public bool IsAdFree() => false;

    public sealed class StageDiscountBody
    {
        private const int NumberDigits = 3;

        /// <summary>The offer bought last.</summary>
        public StageDiscountInfo? purchased_info;

        /// <summary>The offer on sale.</summary>
        public StageDiscountCurrent? current_purchase;

        /// <summary>
        /// Both patterns also fail on null, so GetList can dereference the rewards once this is
        /// true.
        /// </summary>
        public bool IsValid => current_purchase is { reward_info.Length: > 0, product_id.Length: > 0 };
        public bool Is_Ad_Free => Get_LastID() > 0;

        public int Get_CurrentID() => NumberOf(current_purchase?.product_id);

        public int Get_LastID() => NumberOf(purchased_info?.product_id);

        /// <summary>The rewards, less any that are not three numbers other than zero.</summary>
        public List<DropData> GetList() =>
            [
                .. (IsValid ? current_purchase!.reward_info! : [])
                    .Select(text => CellText.Ints(text ?? ""))
                    .Where(parts => parts is [not 0, not 0, not 0])
                    .Select(parts => new DropData((PropType)parts[0], parts[1], parts[2])),
            ];

        /// <summary>
        /// Reads the last three characters as the number: an id ending in 105 gives 105. Null, or
        /// an id of three characters or fewer, gives 0.
        /// </summary>
        private static int NumberOf(string? productId) =>
            productId is { Length: > NumberDigits } ? CellText.Int(productId.AsSpan()[^NumberDigits..]) : 0;
    }

    public sealed class StageDiscountInfo
    {
        public string? product_id;
    }

    public sealed class StageDiscountCurrent
    {
        public string? product_id;
        public string?[]? reward_info;
    }
}
