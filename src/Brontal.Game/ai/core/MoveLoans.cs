namespace Brontal;

/// <summary>
/// The counted switches and clip speeds that a move has changed on its fighter. Each request is made once and given
/// back once, wherever a stun or a death cuts the move short.
/// </summary>
public sealed class MoveLoans(EntityBase entity)
{
    private readonly List<(string State, float Change)> clipSpeeds = [];

    /// <summary>No knock-back.</summary>
    public bool SuperArmor
    {
        get;
        set
        {
            if (Change(ref field, value))
                entity.SetSuperArmor(value);
        }
    }

    /// <summary>For a fighter that normally touches nothing.</summary>
    public bool ColliderOn
    {
        get;
        set
        {
            if (Change(ref field, value))
                entity.SetCollider(value);
        }
    }

    public bool ColliderOff
    {
        get;
        set
        {
            if (Change(ref field, value))
                entity.SetCollider(!value);
        }
    }

    public bool HealthBarHidden
    {
        get;
        set
        {
            if (Change(ref field, value))
                entity.ShowHP(!value);
        }
    }

    public bool BodyHidden
    {
        get;
        set
        {
            if (Change(ref field, value))
                entity.ShowMesh(!value);
        }
    }

    /// <summary>Passes through other bodies, though not through obstacles.</summary>
    public bool Trigger
    {
        get;
        set
        {
            if (Change(ref field, value))
                entity.SetTrigger(value);
        }
    }

    /// <summary>Crosses stone and water, whatever it could cross before.</summary>
    public bool OverObstacles
    {
        get;
        set
        {
            if (Change(ref field, value))
                entity.SetObstacleCollider(!value);
        }
    }

    public void AddClipSpeed(string state, float change)
    {
        clipSpeeds.Add((state, change));
        entity.mAniCtrlBase.UpdateAnimationSpeed(state, change);
    }

    public void ReturnAll()
    {
        SuperArmor = ColliderOn = ColliderOff = HealthBarHidden = BodyHidden = Trigger = OverObstacles = false;
        foreach (var (state, change) in clipSpeeds)
            entity.mAniCtrlBase.UpdateAnimationSpeed(state, -change);
        clipSpeeds.Clear();
    }

    private static bool Change(ref bool held, bool wanted)
    {
        bool differs = held != wanted;
        held = wanted;
        return differs;
    }
}
