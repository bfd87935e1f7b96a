namespace Brontal;

public static partial class GameLogic
{
    private static readonly Dictionary<HitType, AnimationData> mAnimationList = [];

    /// <summary>The pooled effect of an effect table row; null, with a report, if it cannot be made.</summary>
    public static Node? EffectGet(int fxid)
    {
        if (fxid == 0)
        {
            SdkManager.Crash_Report("GameLogic.EffectGet(int fxid)", "fxid == 0");
            return null;
        }
        var effect = PoolManager.Instance.PullLRUObject<Node>(PoolId.Effect, fxid);
        if (effect == null)
            return null;
        // The name is how the effect finds its way back.
        if (!int.TryParse(effect.Name, out _))
            effect.Name = fxid.ToString();
        effect.SetParent(GameNode.m_PoolMapParentShow);
        return effect;
    }

    /// <summary>The pooled effect of a template; null if there is none.</summary>
    public static Node? EffectGet(string path) => Release?.Effect.Get(path);

    /// <summary>Gives an effect back to whichever pool it came from.</summary>
    public static void EffectCache(Node? obj)
    {
        if (obj == null)
            return;
        if (int.TryParse(obj.Name, out int fxid))
            PoolManager.Instance.PushLRUObject(PoolId.Effect, fxid, obj);
        else if (Release == null)
            obj.Destroy();
        else if (Release.MapEffect.check_is_map_effect(obj))
            Release.MapEffect.Cache(obj);
        else
            Release.Effect.Cache(obj);
    }

    /// <summary>An effect that can be sorted among windows.</summary>
    public static UISortOrder? EffectGetSortOrder(int fxid)
    {
        var effect = EffectGet(fxid);
        var order = effect?.GetOrAdd<UISortOrder>();
        order?.particleParent = effect;
        return order;
    }

    /// <summary>Plays an effect that lasts until the room ends at the longest.</summary>
    public static Node? PlayEffect(int fxId, Vector3 position)
    {
        if (LocalModelManager.Instance.Fx_fx.GetBeanById(fxId) is not { } row)
        {
            SdkManager.Crash_Report("GameLogic.PlayEffect", Utils.FormatString("{0} do not in Fx_fx.", fxId));
            return null;
        }
        var effect = Release.MapEffect.Get(row.Path);
        effect?.Position = position;
        return effect;
    }

    public static Node? PlayEffect(string path, Node parent)
    {
        if (EffectGet(path) is not { } effect)
            return null;
        effect.SetParent(parent);
        effect.LocalPosition = Vector3.Zero;
        effect.LocalScale = Vector3.One;
        return effect;
    }

    public static Node? HoldGet(string path) => Hold.Pool.Get(path);

    public static void HoldCache(Node? obj) => Hold.Pool.Cache(obj);

    // Each family of effects has its own range of ids in the effect table.
    public static Node? Effect_SkillAloneEffect(int id) => EffectGet(3400000 + id);

    public static Node? Effect_SkillAlone(int id) => EffectGet(3410000 + id);

    public static Node? Effect_WeaponHandEffect(int id) => EffectGet(3420000 + id);

    public static Node? Effect_Food(int id) => EffectGet(3440000 + id);

    /// <summary>The effect ids of the flashes that shots make as they leave, by the weapon's create effect.</summary>
    public const int BulletCreateEffects = 3450000;

    public static Node? Effect_BulletCreateEffect(int id) => EffectGet(BulletCreateEffects + id);

    public static UISortOrder? Effect_BoxOpen(int id) => EffectGetSortOrder(5000000 + id);

    public static UISortOrder? Effect_BoxOpen_Charge(int id) => EffectGetSortOrder(5000010 + id);

    public static UISortOrder? Effect_BoxOpen_Equip(int id) => EffectGetSortOrder(5000020 + id);

    public static Node? EffectUI_BoxTen(int quality) => EffectGet(5000100 + quality);

    public static Node? EffectUI_ChangeCharacter(int quality) => EffectGet(5002000 + quality);

    /// <summary>How a floating number rises (0), swells (1) or fades (2).</summary>
    public static Curve GetHPChangerAnimation(HitType type, int curve)
    {
        if (!mAnimationList.TryGetValue(type, out var animation))
            mAnimationList[type] = animation = new AnimationData(type);
        return animation.curves[curve];
    }

    /// <summary>The three curves of one kind of floating number.</summary>
    public sealed class AnimationData
    {
        private const int Rise = 100013;
        private const int Swell = 100014;
        private const int Fade = 100015;
        private const int CritRise = 100016;
        private const int HeadShotRise = 100017;

        public readonly Curve[] curves;

        public AnimationData(HitType type)
        {
            int rise = type switch
            {
                HitType.HeadShot => HeadShotRise,
                HitType.Crit => CritRise,
                _ => Rise,
            };
            var table = LocalModelManager.Instance.Curve_curve;
            curves = [table.GetCurve(rise), table.GetCurve(Swell), table.GetCurve(Fade)];
        }
    }
}
