namespace Zor.Util;

/// <summary>One choice of a weighted picker.</summary>
public class WeightRandomDataBase(int id)
{
    public int id = id;
    public int weight;
}

/// <summary>A choice that knows how often in a row it has been picked.</summary>
public sealed class WeightRandomCountData(int id) : WeightRandomDataBase(id)
{
    public int randomcount;

    /// <summary>The number of the pick that last gave this choice; 0 for never.</summary>
    public int lastrandomindex;

    /// <summary>Whether this may follow pick number <paramref name="randomindex"/>. A broken run counts from 0 again.</summary>
    public bool GetCanRandom(int randomindex, int maxcount)
    {
        if (randomindex == lastrandomindex)
            return randomcount < maxcount;
        randomcount = 0;
        return true;
    }

    public void RandomSelf(int randomindex)
    {
        randomcount++;
        lastrandomindex = randomindex;
    }
}

/// <summary>An extra projectile that an attack may call down, with a share of the attacker's power.</summary>
public sealed class AttackCallData : WeightRandomDataBase
{
    public float hitratio;

    public AttackCallData(int bulletid, float hitratio, int weight)
        : base(bulletid) => (this.hitratio, this.weight) = (hitratio, weight);

    public override string ToString() => $"AttackCallData id:{id}, weight:{weight}";
}

/// <summary>Something that may happen to a fighter when it is killed.</summary>
public sealed class DeadCallData : WeightRandomDataBase
{
    public Action<EntityBase>? OnDead;

    public DeadCallData(int id, Action<EntityBase>? OnDead, int weight)
        : base(id) => (this.OnDead, this.weight) = (OnDead, weight);

    public override string ToString() => $"DeadCallData id:{id}, weight:{weight}";
}
