/*
 * Draws a talent for gold and plays the roll that reveals it. Draw checks the price and Request
 * sends it under an input mask. A refusal lifts the mask at once, while an accepted card goes
 * through Receive into PlayRandom. That sequence hops the highlight over random cards, slows down,
 * lands on the drawn card and blinks, and then Reveal updates the cell and opens the level-up
 * window. StopRoll ends a roll and lifts the mask, whether the roll finishes or the page closes or
 * is rebuilt.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

// A draw: the card is chosen and paid for first, and then a highlight pretends to look for it.
public sealed partial class CardUICtrl
{
    public const int SpeedDownCount = 20;

    private const int SlowDownCurve = 100022;
    private const int QuickSteps = 12;
    private const float QuickWait = 0.07f;
    private const float ExtraWait = 0.2f;
    private const int Blinks = 6;
    private const float BlinkTime = 0.2f;
    private const float RestTime = 0.5f;
    private const int StepSound = 1000005;
    private const int NoCell = -1;

    /// <summary>The highlight.</summary>
    public RectNode randomobj = null!;

    private Curve curve = null!;
    private Sequence? s_random;
    private int lastrandomindex = NoCell;

    private void Draw()
    {
        Tutorial.CurrentOver(DrawStep);
        mInfoCtrl.Show(false);
        if (!bInitOver)
            return;
        // When gold is short, the purchase window calls Draw again afterwards, so every check is
        // repeated. Without a drop to offer, no request is sent.
        if (Save.GetGold() < gold)
            WindowUI.ShowGoldBuy(CoinExchangeSource.ETALENT, gold - Save.GetGold(), _ => Draw());
        else if (Save.Card_GetRandomOnly() is { } drop)
            Request(drop, gold);
    }

    private void Request(Drop_DropModel.DropData drop, int price)
    {
        WindowUI.ShowMask(true);
        ShopPurchases.Live.DrawTalent(drop, price, OnReply);

        void OnReply(LocalSave.CardOne? card, NetResponse response)
        {
            if (card is not null)
                Receive(card, drop, price);
            else
            {
                response.ShowRefusal(CurrencyType.Gold);
                WindowUI.ShowMask(false);
            }
        }
    }

    private void Receive(LocalSave.CardOne card, Drop_DropModel.DropData drop, int price)
    {
        // The gold changed before the draw was counted, so the price that the change showed was this draw's.
        UpdateButton();
        PlayRandom(card);
        int draws = Save.Card_GetRandomCount();
        AttributionMgr.Instance.track_talent(draws);
        SdkManager.send_event_talent("UPGRADE", drop.id, draws, price);
    }

    private void PlayRandom(LocalSave.CardOne randomcard)
    {
        var cell = mCardList[GetCardIndex(randomcard.CardID)];
        randomobj.Active = true;
        randomobj.SetAsLastSibling();
        SetRandomPosition();
        s_random = new Sequence().SetTarget(this);
        // The highlight is placed once above and 19 times here, which makes 20 random stops. The
        // step after the loop moves it to the card that was really drawn.
        for (int step = 1; step < SpeedDownCount; step++)
            s_random.AppendInterval(WaitAfter(step - 1)).AppendCallback(SetRandomPosition);
        s_random.AppendInterval(WaitAfter(SpeedDownCount - 1)).AppendCallback(() => Highlight(cell));
        // An even number of toggles, starting from visible, leaves the highlight visible for the
        // rest before the reveal.
        for (int blink = 0; blink < Blinks; blink++)
            s_random.AppendInterval(BlinkTime).AppendCallback(() => randomobj.Active = !randomobj.Active);
        s_random.AppendInterval(RestTime).AppendCallback(() => Reveal(cell, randomcard));
    }

    private float WaitAfter(int step)
    {
        // Steps 0 to 11 wait 0.07 seconds. From step 12 the curve is read from 0 up to 7/8 at step
        // 19, and a curve value of 1 gives 0.27 seconds. Negative values are held at 0.07.
        float slowed = (float)(step - QuickSteps) / (SpeedDownCount - QuickSteps);
        return step < QuickSteps ? QuickWait : MathF.Max(QuickWait, curve.Evaluate(slowed) * ExtraWait + QuickWait);
    }

    private void SetRandomPosition()
    {
        int index;
        // Draws again until the card differs from the last one, so that each hop is visible. With
        // a single card this would never end, hence the count check.
        do index = GameLogic.Random(0, mCardList.Count);
        while (index == lastrandomindex && mCardList.Count > 1);
        Highlight(mCardList[lastrandomindex = index]);
        GameLogic.Hold.Sound.PlayUI(StepSound);
    }

    private void Highlight(CardOneCtrl cell) => randomobj.AnchoredPosition = cell.RectNode.AnchoredPosition;

    private int GetCardIndex(int cardid)
    {
        // An index in cards is also the index in mCardList, because the cells are dealt in that
        // order. A missing card is reported and the first cell is used in its place.
        int index = cards.FindIndex(card => card.CardID == cardid);
        if (index < 0)
            SdkManager.Crash_Report(nameof(CardUICtrl), $"GetCardIndex[{cardid}] is not found.");
        return Math.Max(index, 0);
    }

    private void Reveal(CardOneCtrl cell, LocalSave.CardOne card)
    {
        cell.carddata = card;
        cell.UpdateUI();
        Facade.Instance.RegisterProxy(new CardLevelUpProxy(card) { Event_Para0 = UpdateButton });
        WindowUI.ShowWindow(WindowID.WindowID_CardLevelUp);
        StopRoll();
    }

    /// <summary>A roll holds the input mask, and gives it up however it ends.</summary>
    private void StopRoll()
    {
        randomobj.Active = false;
        lastrandomindex = NoCell;
        // Opening and closing the page come here without a roll too, and then the mask is left
        // alone.
        if (s_random == null)
            return;
        s_random.Kill();
        s_random = null;
        WindowUI.ShowMask(false);
    }
}
