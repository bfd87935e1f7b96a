/*
 * Builds a HitStruct for each way of being hurt or healed and hands it to the target's TakeHit; it
 * also adds buffs, ends survival waves and shows floating numbers. Every builder ends in
 * GetHitStruct, and every hit goes out through Send. Amounts are signed: below zero hurts, above
 * zero heals. The builders fill in before_hit only, while ShowHPMaxChange sets real_hit on a
 * struct meant only for display.
 */
namespace Brontal;

// Every sender does nothing when its target is gone.
public static partial class GameLogic
{
    private const int BodyHitSound = 4100001;
    private const int FloatingNumberEffect = 3100050;

    /// <summary>Any positive amount is a heal, whatever <paramref name="hittype"/> says.</summary>
    public static HitStruct GetHitStruct(
        EntityBase? source,
        long beforehit,
        HitType hittype,
        HitBulletStruct? bulletdata,
        HitSourceType sourcetype,
        EElementType element = EElementType.eNone,
        int buffid = 0,
        int soundid = 0
    ) =>
        new()
        {
            source = source,
            before_hit = beforehit,
            type = beforehit > 0 ? HitType.Add : hittype,
            bulletdata = bulletdata,
            sourcetype = sourcetype,
            element = element,
            soundid = soundid,
            buffid = buffid,
        };

    public static HitStruct GetBulletHitStruct(
        EntityBase? source,
        long beforehit,
        HitType hittype,
        HitBulletStruct? bulletdata,
        int soundid
    ) => GetHitStruct(source, beforehit, hittype, bulletdata, HitSourceType.eBullet, soundid: soundid);

    /// <summary>
    /// Falls back to the sound of the source, whereas SendHit_Bullet passes the sound of the
    /// target.
    /// </summary>
    public static HitStruct GetBulletHitStruct(
        EntityBase? source,
        long beforehit,
        HitType hittype,
        HitBulletStruct? bulletdata
    ) => GetBulletHitStruct(source, beforehit, hittype, bulletdata, HitSoundOf(source));

    public static HitStruct GetTrapHitStruct(long beforehit, int soundid) =>
        GetHitStruct(null, beforehit, HitType.Normal, null, HitSourceType.eTrap, soundid: soundid);

    /// <summary>
    /// The entity only lends its sound; the hit itself carries no source. An explicit 0 is kept,
    /// since only null falls back to the entity.
    /// </summary>
    public static HitStruct GetTrapHitStruct(EntityBase? entity, long beforehit, int? soundid = null) =>
        GetTrapHitStruct(beforehit, soundid ?? HitSoundOf(entity));

    public static HitStruct GetBodyHitStruct(EntityBase? source, long beforehit, int soundid = BodyHitSound) =>
        GetHitStruct(source, beforehit, HitType.Normal, null, HitSourceType.eBody, soundid: soundid);

    /// <summary>
    /// Leaves the sound at 0. A buff with a positive amount, such as 30, goes out as HitType.Add
    /// through GetHitStruct.
    /// </summary>
    public static HitStruct GetBuffHitStruct(EntityBase? source, long beforehit, EElementType element, int buffid) =>
        GetHitStruct(source, beforehit, HitType.Normal, null, HitSourceType.eBuff, element, buffid);

    /// <summary>
    /// Returns the amount before the target's reckoning, not real_hit, and drops the bullet data,
    /// element and sound. A body hit of -50 becomes a Rebound of -50 that still counts as eBody.
    /// </summary>
    public static HitStruct GetReboundHitStruct(EntityBase? source, HitStruct hit) =>
        GetHitStruct(source, hit.before_hit, HitType.Rebound, null, hit.sourcetype);

    public static HitStruct GetSkillHitStruct(long beforehit, int soundid) =>
        GetHitStruct(null, beforehit, HitType.Normal, null, HitSourceType.eSkill, soundid: soundid);

    public static HitStruct GetSkillHitStruct(EntityBase? entity, long beforehit) =>
        GetSkillHitStruct(beforehit, HitSoundOf(entity));

    /// <summary>
    /// Naming Add here matters only for zero or less, as GetHitStruct already turns positive
    /// amounts into it.
    /// </summary>
    public static HitStruct GetRecoverStruct(long value) =>
        GetHitStruct(null, value, HitType.Add, null, HitSourceType.eRecover);

    /// <param name="soundid">The target's own hit sound, unless given.</param>
    public static void SendHit_Bullet(
        EntityBase? target,
        EntityBase? source,
        long beforehit,
        HitType hittype,
        HitBulletStruct? bulletdata,
        int? soundid = null
    ) => Send(target, GetBulletHitStruct(source, beforehit, hittype, bulletdata, soundid ?? HitSoundOf(target)));

    public static void SendHit_Trap(EntityBase? target, long beforehit, int? soundid = null) =>
        Send(target, GetTrapHitStruct(target, beforehit, soundid));

    /// <summary>A touch can only hurt.</summary>
    public static void SendHit_Body(EntityBase? target, EntityBase? source, long beforehit, int soundid = BodyHitSound)
    {
        // Without this test a positive amount would reach GetHitStruct and heal the target. Zero
        // sends nothing either.
        if (beforehit < 0)
            Send(target, GetBodyHitStruct(source, beforehit, soundid));
    }

    public static void SendHit_Buff(
        EntityBase? target,
        EntityBase? source,
        long beforehit,
        EElementType element,
        int buffid
    ) => Send(target, GetBuffHitStruct(source, beforehit, element, buffid));

    public static void SendHit_Rebound(EntityBase? target, EntityBase? source, HitStruct hit) =>
        Send(target, GetReboundHitStruct(source, hit));

    public static void SendHit_Skill(EntityBase? target, long beforehit, int? soundid = null) =>
        Send(target, GetSkillHitStruct(beforehit, soundid ?? HitSoundOf(target)));

    public static void Send_Recover(EntityBase? target, long value) => Send(target, GetRecoverStruct(value));

    public static void SendBuff(EntityBase? target, int buffid, params float[]? args) =>
        SendBuffInternal(target, null, buffid, args);

    public static void SendBuff(EntityBase? target, EntityBase? source, int buffid, params float[]? args) =>
        SendBuffInternal(target, source, buffid, args);

    /// <summary>
    /// A null source is passed on as it is, which is what the overload without a source relies on.
    /// </summary>
    public static void SendBuffInternal(EntityBase? target, EntityBase? source, int buffid, float[]? args)
    {
        var buff = new BattleStruct.BuffStruct
        {
            entity = source,
            buffId = buffid,
            args = args,
        };
        if (target != null)
            target.ExcuteCommend(EBattleAction.EBattle_Action_Add_Buff, buff);
    }

    /// <summary>Ends a survival wave: every monster dies, and so do those that the dying split into.</summary>
    public static void SendHit_Survival()
    {
        // Passes repeat until one kills nothing. If one monster splits into two, the first pass
        // kills one, the second kills two and the third finds nobody alive and ends the loop.
        bool killedAny;
        do
        {
            killedAny = false;
            // The copy lets deaths change the entities during a pass; newcomers wait for the next
            // one.
            foreach (var entity in Release.Entity.GetEntities().ToArray())
            {
                if (entity == null || entity.GetIsDead())
                    continue;
                // Death is checked afterwards because only a real kill may ask for another pass.
                // An entity that outlives the call would otherwise keep the loop running forever.
                entity.SurvivalDie();
                killedAny |= entity.GetIsDead();
            }
        } while (killedAny);
    }

    /// <summary>Shows a hit as a floating number. The hero's critical blows also shake the camera.</summary>
    public static void CreateHPChanger(EntityBase? from, EntityBase to, HitStruct hit)
    {
        // Without an effect the number is skipped, but the shake below is still considered.
        if (EffectGet(FloatingNumberEffect) is { } number)
        {
            number.SetParentNormal(BattleParents.GetParent(BattleParents.Event_GetHPParent)?.Parent);
            number.Require<HPChanger>().Init(to, hit);
        }
        // Critical hits from other source types, such as traps or skills, do not shake.
        // CameraShake adds its own condition on the room's state.
        if (
            from != null
            && from.IsSelf
            && hit is { type: HitType.Crit, sourcetype: HitSourceType.eBullet or HitSourceType.eBody }
        )
            GameNode.CameraShake(CameraShakeType.Crit);
    }

    /// <summary>
    /// Only displays the change and alters no health. With no source given, it cannot shake the
    /// camera.
    /// </summary>
    public static void ShowHPMaxChange(long change)
    {
        if (Self is { } hero)
            CreateHPChanger(null, hero, new HitStruct { real_hit = change, type = HitType.HPMaxChange });
    }

    /// <summary>
    /// Gives 0 when the entity or its data is missing. Senders work out the sound before Send
    /// checks the target, so a null target has to be bearable here.
    /// </summary>
    private static int HitSoundOf(EntityBase? entity) => entity?.m_Data?.HittedEffectID ?? 0;

    private static void Send(EntityBase? target, HitStruct hit)
    {
        if (target != null)
            target.TakeHit(hit);
    }
}
