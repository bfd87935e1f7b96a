/*
 * Makes the money prizes of a wheel and hands out the prize that a spin has won. MoneyPrizes reads
 * a chapter's entries into slots, which InitGood shuffles onto the wheel; when the wheel stops,
 * CheckResult passes the winning slot's data to Award. Award chooses by the prize's type together
 * with the runtime type of its value, so whoever fills a slot must store the type that the
 * matching case expects.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

// What each kind of slot gives.
public sealed partial class GameTurnTableCtrl
{
    private const int GoldKind = 1;
    private const int OrbSpread = 2;

    /// <summary>
    /// The length of this table fixes the number of prizes, and must match the wheel's six slots.
    /// Entry i takes quality i.
    /// </summary>
    private static readonly int[] qualities = [1, 1, 1, 3, 3, 4];

    /// <summary>Six prizes from a chapter's "kind,amount" entries. What is missing or unreadable is an empty slot.</summary>
    public static List<TurnTableData> MoneyPrizes(string[] entries) =>
        [.. qualities.Select((quality, i) => i < entries.Length ? MoneyPrize(entries[i], quality) : EmptySlot())];

    public static TurnTableData EmptySlot(int quality = 1) => new() { type = TurnTableType.Empty, quality = quality };

    private static TurnTableData MoneyPrize(string entry, int quality)
    {
        // Parts after the second are ignored. In fourth place, "1,50" gives 50 gold of quality 3,
        // while "1,0" gives an empty slot that keeps quality 3.
        if (entry.Split(',') is not [var kind, var number, ..] || !long.TryParse(number, out long amount) || amount < 1)
            return EmptySlot(quality);
        bool gold = int.TryParse(kind, out int id) && id == GoldKind;
        return new()
        {
            type = gold ? TurnTableType.Gold : TurnTableType.Diamond,
            quality = quality,
            value = amount,
        };
    }

    private static void GiveGold(long amount)
    {
        // Gold is added only while the battle mediator is registered, since it is asked where the
        // gold counter stands.
        if (amount <= 0 || Facade.Instance.RetrieveMediator(BattleModuleMediator.NAME) is not { } hud)
            return;
        // With no position to fly to, the whole amount is added at once; otherwise it is added in
        // the shares that the flight reports.
        if (hud.GetEvent(BattleModuleMediator.Event_GetGoldPosition) is not Vector3 counter)
        {
            Battle.AddGold(amount);
            return;
        }
        var middle = Utils.GetViewport(0.5f, 0.5f);
        CurrencyFlyCtrl.PlayGet(CurrencyType.BattleGold, amount, middle, counter, share => Battle.AddGold(share));
    }

    private void Award(TurnTableData prize)
    {
        if (GameLogic.Self is not { } hero)
            return;
        var tips = TipsManager.Instance;
        // Amounts of money must be stored as long and the other numbers as int: a boxed int does
        // not match a long pattern, and a pair that matches no case gives nothing.
        switch (prize.type, prize.value)
        {
            case (TurnTableType.ExpBig or TurnTableType.ExpSmall, int experience):
                GameLogic.Release.Mode.CreateGoods(hero.position, GameLogic.GetExpList(experience), OrbSpread);
                break;
            case (TurnTableType.PlayerSkill, int skill):
                hero.add_gameturn_playerskill(skill);
                tips.ShowSkill(skill);
                break;
            case (TurnTableType.EventSkill, int entry):
                // The value is a row of the event table, not a skill. The slot's icon is found
                // through the same row, so what is shown and what is given agree.
                int gift = Tables.Room_eventgameturn.Require(entry).GetID;
                hero.AddSkill(gift);
                tips.ShowSkill(gift);
                break;
            case (TurnTableType.HPAdd, int heal):
                hero.AddSkillAttribute(heal);
                tips.ShowSkill(heal);
                break;
            case (TurnTableType.Empty, _):
                tips.Show(TextOf("GameTurn_EmptyTitle"), TextOf("GameTurn_EmptyContent"));
                break;
            case (TurnTableType.Gold, long gold):
                GiveGold(gold);
                tips.Show(TextOf("GameTurn_GoldTitle"), TextOf("GameTurn_GoldContent", gold));
                break;
            case (TurnTableType.Diamond, long diamonds):
                // Adds up over extra spins as well, until InitGood sets it back to 0.
                DiamondsWon += (int)diamonds;
                // The flight holds the amount on show back until its icons land.
                AdRewards.CreditWheelDiamonds(diamonds);
                CurrencyFlyCtrl.PlayGet(CurrencyType.Diamond, diamonds);
                tips.Show(TextOf("GameTurn_DiamondTitle"), TextOf("GameTurn_DiamondContent", diamonds));
                break;
            // Covers the whole stretch of the enum between these two members, so their order there
            // matters.
            case (>= TurnTableType.Reward_Gold2 and <= TurnTableType.Reward_All3, _):
                Battle.SetRewardType(prize.type);
                break;
        }
    }
}
