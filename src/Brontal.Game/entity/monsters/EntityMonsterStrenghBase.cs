/*
 * Adds a strengthened look to the ordinary start, with an effect hung on the animated body, and
 * hands that effect back when the monster is taken down.
 */
namespace Brontal;

/// <summary>A strengthened monster, which smoulders with power.</summary>
public class EntityMonsterStrenghBase : EntityMonsterBase
{
    private const int StrengthEffect = 3100027;

    private Node? effect_strengh;

    protected override void StartInit()
    {
        base.StartInit();
        m_Body.SetStrengh();
        effect_strengh = GameLogic.EffectGet(StrengthEffect);
        effect_strengh.SetParentNormal(m_Body.AnimatorBodyObj);
        effect_strengh?.Require<StrenghEffectCtrl>().InitMesh(this);
    }

    protected override void OnDeInit()
    {
        base.OnDeInit();
        if (effect_strengh != null)
            GameLogic.EffectCache(effect_strengh);
        // Forgotten once handed back, so a repeated call cannot return it twice.
        effect_strengh = null;
    }
}
