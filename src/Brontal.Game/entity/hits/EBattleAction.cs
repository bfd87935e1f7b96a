namespace Brontal;

/// <summary>The commands that a fighter can be sent.</summary>
public enum EBattleAction
{
    /// <summary>Comes with a <see cref="HitStruct"/>.</summary>
    EBattle_Action_Hitted_Once,

    /// <summary>This and the next come with a <see cref="BattleStruct.DeadStruct"/>.</summary>
    EBattle_Action_Dead_Before,
    EBattle_Action_Dead,

    /// <summary>This and the next come with a <see cref="BattleStruct.BuffStruct"/>.</summary>
    EBattle_Action_Add_Buff,
    EBattle_Action_Remove_Buff,
}
