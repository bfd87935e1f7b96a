namespace Brontal;

/// <summary>A turret: part of the room. It shoots, cannot be hit and does not keep the door shut.</summary>
public class EntityTowerBase : EntityCallBase
{
    protected override void OnCreateModel()
    {
        base.OnCreateModel();
        ShowHP(false);
    }

    protected override void OnInit()
    {
        base.OnInit();
        InitControls();
        GameLogic.Release.Entity.AddTower(this);
        SetCollider(false);
        m_AttackCtrl.SetRotate(0f);
    }

    protected override long GetBossHP() => m_EntityData.MaxHP;
}

// The five turrets differ only in their behaviours and weapons.
public sealed class EntityTower8001 : EntityTowerBase;

public sealed class EntityTower8002 : EntityTowerBase;

public sealed class EntityTower8003 : EntityTowerBase;

public sealed class EntityTower8004 : EntityTowerBase;

public sealed class EntityTower8005 : EntityTowerBase;
