namespace Brontal;

/// <summary>Which offer the skill choice shows.</summary>
public sealed class ChooseSkillProxy(ChooseSkillProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = "ChooseSkillProxy";

    public enum ChooseSkillType
    {
        eLevel,

        /// <summary>The free pick that opens a run.</summary>
        eFirst,
    }

    public sealed class Transfer
    {
        public ChooseSkillType type;
        public int level;

        /// <summary>Takes the level that the battle screen shows.</summary>
        public void RefreshLevel()
        {
            if (
                Facade.Instance.RetrieveMediator(NameConst.BattleModuleMediator)?.GetEvent(BattleParents.Event_GetLevel)
                is int shown
            )
                level = shown;
        }
    }
}
