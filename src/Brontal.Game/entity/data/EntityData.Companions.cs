namespace Brontal;

// What a fighter shares with its companions, and what its attacks and kills call forth.
public sealed partial class EntityData
{
    private const int MeteorRange = 7;
    private const float MeteorHeight = 21f;

    public readonly List<EntityBabyBase> mBabies = [];

    /// <summary>The attribute texts that every companion receives.</summary>
    public readonly List<string> mBabyAttributes = [];

    /// <summary>Of a companion: those of its owner's texts that it has applied.</summary>
    public readonly List<string> mSelfAttributes = [];

    /// <summary>The skills that every companion learns.</summary>
    public readonly List<int> mBabySkillIds = [];

    // In both, the sum of the weights is also the chance in percent that anything comes.
    private readonly WeightRandom<AttackCallData> mAttackMeteorite = new();
    private readonly WeightRandom<DeadCallData> mCallWeight = new();

    public void AddBaby(EntityBabyBase baby) => mBabies.Add(baby);

    public void RemoveBaby(EntityBabyBase baby) => mBabies.Remove(baby);

    public void ExcuteBabyAttributes(string name, long value) => AddBabyAttribute($"{name} + {value}");

    public void AddBabyAttribute(string value)
    {
        mBabyAttributes.Add(value);
        BabyUpdateAttributes();
    }

    public void RemoveBabyAttribute(string value)
    {
        mBabyAttributes.Remove(value);
        BabyUpdateAttributes();
    }

    public void AddBabyLearnSkillId(int skillid)
    {
        mBabySkillIds.Add(skillid);
        BabyUpdateSkillIds();
    }

    public void BabyUpdateAttributes() => mBabies.ForEach(baby => baby.UpdateAttributes());

    public void BabyUpdateSkillIds() => mBabies.ForEach(baby => baby.UpdateSkillIds());

    public void BabyResistBullet(bool value) => mBabies.ForEach(baby => baby.SetCollider(value));

    public void AddAttackMeteorite(AttackCallData data) => mAttackMeteorite.Add(data, data.weight);

    public void AddDeadCall(DeadCallData data) => mCallWeight.Add(data, data.weight);

    private void OnAttackCreate() => OnAttackMeteorite();

    private void OnMonsterDead(EntityBase victim) => OnMonsterDeadCall(victim);

    private void OnAttackMeteorite()
    {
        int chance = mAttackMeteorite.GetAllWeight();
        if (chance == 0 || GameLogic.Random(0f, 100f) > chance)
            return;
        var meteor = mAttackMeteorite.GetRandom();
        var target = GameLogic.Release.MapCreatorCtrl.RandomPositionRange(m_Entity, MeteorRange);
        var sky = m_Entity.position + Vector3.UnitY * MeteorHeight;
        var bullet = GameLogic.Release.Bullet.CreateSlopeBullet(m_Entity, meteor.id, sky, target);
        bullet?.mBulletTransmit.SetAttack(MathZor.CeilToInt(meteor.hitratio * GetAttackBase()));
    }

    private void OnMonsterDeadCall(EntityBase victim)
    {
        if (GameLogic.Random(0, 100) < mCallWeight.GetAllWeight())
            mCallWeight.GetRandom().OnDead?.Invoke(victim);
    }
}
