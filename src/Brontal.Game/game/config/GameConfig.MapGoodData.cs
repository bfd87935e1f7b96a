/*
 * Keeps the current room's trap damage, healing bonus, experience rate and standard defence, and
 * hands them out through plain getters. Init puts the base values back first, then fetches the
 * mode's attribute strings, and AddAttributes applies them on top, so the getters describe the
 * room for which Init last ran.
 */
namespace Brontal;

public static partial class GameConfig
{
    /// <summary>What the current room does to traps, healing, experience and defence.</summary>
    public sealed class MapGoodData
    {
        private readonly EntityAttributeBase.ValueFloatBase HPAddPercent = new();
        private readonly EntityAttributeBase.ValueBase TrapHit = new();
        private readonly EntityAttributeBase.ValueFloatBase ExpGet = new(EntityAttributeBase.Whole);
        private string[] attributes = [];
        private long StandardDefence;

        private static GameModeBase Rules => GameLogic.Hold.BattleData.mModeData;

        /// <summary>Takes on the values of the room that the hero has entered.</summary>
        public void Init()
        {
            TrapHit.InitValueCount(GetTrapHitBase());
            ExpGet.InitValueCount(EntityAttributeBase.Whole);
            HPAddPercent.InitValueCount(0);
            // A room id below 1 means the start room: it gets no attributes and a defence of 0, so
            // only the base values hold there.
            bool inStartRoom = GameLogic.Release.Mode.GetCurrentRoomID() < 1;
            attributes = inStartRoom ? [] : Rules.GetMapAttributes();
            StandardDefence = inStartRoom ? 0 : Rules.GetMapStandardDefence();
            AddAttributes();
        }

        public void AddAttributes()
        {
            foreach (string text in attributes)
            {
                var data = Goods_goods.GetGoodData(text);
                // Other types of goods are passed over without a report. Only the trap percentage
                // goes through Strengthen, with the mode's activity ratio, before it is applied.
                if (data.goodType == "HPAdd%")
                    HPAddPercent.UpdateValuePercent(data.value);
                else if (data.goodType == "TrapHit%")
                    TrapHit.UpdateValuePercent(
                        EntityAttributeBase.Strengthen(data.value, Rules.GetActivityTrapHitRatio())
                    );
                else if (data.goodType == "ExpGet%")
                    ExpGet.UpdateValuePercent(data.value);
            }
        }

        public float GetHPAddPercent() => HPAddPercent.Value;

        public long GetTrapHit() => TrapHit.Value;

        public long GetStandardDefence() => StandardDefence;

        public float GetExpGet() => ExpGet.Value;
    }
}
