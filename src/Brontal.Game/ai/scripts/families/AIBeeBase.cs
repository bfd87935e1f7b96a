namespace Brontal;

/// <summary>An insect that hums for as long as it lives, stunned or not.</summary>
public abstract class AIBeeBase : AIBase
{
    private const int HumSound = 5100005;
    private const float HumLength = 2.2f;

    private Sequence? seq;

    protected override void OnInitOnce() =>
        seq = new Sequence().AppendCallback(Hum).AppendInterval(HumLength).SetLoops(Tween.Endless);

    protected override void OnAIDeInit() => KillSequence();

    protected void KillSequence()
    {
        seq?.Kill();
        seq = null;
    }

    private void Hum() => GameLogic.Hold.Sound.PlayMonsterSkill(HumSound, m_Entity.position);
}
