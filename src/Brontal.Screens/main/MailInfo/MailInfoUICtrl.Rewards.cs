/*
 * Lays out a letter's rewards as pooled cells and collects them from the server. MakeRewardPool
 * runs at init, InitGet refills the grid for the letter on show, and OnClickGet sends a claim
 * whose answer arrives in OnCollected. Everything here reads the letter through Mail, so mTranfer
 * has to be set before InitGet or OnClickGet runs.
 */
using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

// What a letter carries, and collecting it.
public sealed partial class MailInfoUICtrl
{
    private const int RewardsPerRow = 5;
    private const float RewardPitch = 140f;
    private const float RewardRowHeight = 150f;
    private const float RewardTop = -15f;

    public Node rewardcontent = null!;
    private Node copyreward = null!;

    private readonly List<DropData> mList = [];
    private LocalSceneObjectPool mPool = null!;

    private void MakeRewardPool()
    {
        mPool = LocalSceneObjectPool.Create(Node);
        copyreward = UIResourceCreator.Instance.GetPropOneEquip(Node).Node;
        copyreward.Active = false;
        mPool.CreateCache<PropOneEquip>(copyreward);
    }

    private void CollectRewardCells() => mPool.Collect<PropOneEquip>();

    private void InitGet()
    {
        mList.Clear();
        if (Mail.m_nDiamond != 0)
            mList.Add(new(PropType.eCurrency, (int)CurrencyType.Diamond, Mail.m_nDiamond));
        if (Mail.m_nCoins != 0)
            mList.Add(new(PropType.eCurrency, (int)CurrencyType.Gold, Mail.m_nCoins));
        mList.AddRange(Items());
        // Up to five rewards fit in one row, so the view turns elastic only from the sixth.
        mScrollReward.Elastic = mList.Count > RewardsPerRow;
        var content = mScrollReward.Content;
        // Rounds up: 5 rewards give 9 / 5 = 1 row, 6 give 10 / 5 = 2, and none gives 0.
        int rows = (mList.Count + RewardsPerRow - 1) / RewardsPerRow;
        content.Size = new(content.Size.X, rows * RewardRowHeight);
        rewardparent.Active = mList.Count > 0 && !Mail.IsGot;
        // The cells of the last letter go back to the pool first, or they would stay among the new
        // ones.
        CollectRewardCells();
        foreach (var (i, reward) in mList.Index())
        {
            var cell = mPool.DeQueue<PropOneEquip>();
            cell.Node.SetParentNormal(rewardcontent);
            cell.Node.SetTop();
            // Five columns centred on 0: reward 0 stands at x = -280 and reward 4 at 280. Reward 6
            // is the second of the next row, at x = -140 and y = -155. A short row fills from the
            // left and is not centred.
            cell.RectNode.AnchoredPosition = new(
                RewardPitch * (i % RewardsPerRow) - 2f * RewardPitch,
                RewardTop - RewardPitch * (i / RewardsPerRow)
            );
            if (reward.type == PropType.eEquip)
                cell.InitEquip(reward.id, reward.count);
            else
                cell.InitCurrency(reward.id, reward.count);
        }
        RefreshGot();
    }

    private void RefreshGot()
    {
        // Comes down to a letter that has a reward not yet collected. FitLetter reads
        // rewardparent.Active afterwards to choose the sheet's height.
        bool shown = !(Mail.IsHaveReward && Mail.IsGot) && Mail.IsHaveReward;
        rewardparent.Active = Button_Get.Node.Active = shown;
    }

    private IEnumerable<DropData> Items() =>
        Mail.m_arrayEquipItems.Select(item => new DropData(
            PropType.eEquip,
            (int)item.m_nEquipID,
            (int)item.m_nFragment
        ));

    private void OnClickGet()
    {
        // The letter, its row and the rewards are taken before the request, so the answer does not
        // depend on what mTranfer holds by then. The rewards get a list of their own because
        // InitGet clears mList.
        var mail = Mail;
        var row = mTranfer!.ctrl;
        List<DropData> shown = [];
        if (mail.m_nCoins != 0)
            shown.Add(new(PropType.eCurrency, (int)CurrencyType.Gold, mail.m_nCoins));
        if (mail.m_nDiamond != 0)
            shown.Add(new(PropType.eCurrency, (int)CurrencyType.Diamond, mail.m_nDiamond));
        shown.AddRange(Items());
        Claims.Live.CollectMail(mail, (outcome, response) => OnCollected(outcome, row, shown, response));
    }

    private void OnCollected(ClaimOutcome outcome, MailOneCtrl? row, List<DropData> shown, NetResponse? response)
    {
        // Claimed is the one outcome that closes the window. A refusal shows the server's code,
        // and with no response at all nothing is shown and the letter stays open.
        if (outcome == ClaimOutcome.Claimed)
        {
            WindowUI.ShowRewardSimple(shown, "");
            // The row can be null, or destroyed while the claim was under way.
            if (row is { IsDestroyed: false })
                row.UpdateMail();
            CloseUI();
        }
        else if (outcome == ClaimOutcome.Taken && response is not null)
            TipsUIManager.Instance.Show(ETips.Tips_MailAlreadyGot);
        else if (response?.ServerStatus is { } refusal)
        {
            TipsUIManager.Instance.ShowCode(refusal.m_nStatusCode, 1);
        }
    }
}
