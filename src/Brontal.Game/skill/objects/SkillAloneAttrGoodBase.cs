/*
 * Turns a contact with an enemy into a hit based on the owner's attack. Init binds the owner and
 * arguments and must come first, since contacts are ignored while there is no owner.
 * OnTriggerEnter filters out everyone but enemies and passes them to TriggerEnter, which
 * subclasses override to change the effect. The static registry in the other half of the class
 * drives Init, DeInit and OntoNextRoom.
 */
namespace Brontal;

/// <summary>A part of a skill's object that hurts the enemies who touch it.</summary>
public partial class SkillAloneAttrGoodBase : Component, ITriggerListener
{
    private const int UnarmedAttack = 20;
    private const float HiddenSeconds = 0.2f;

    protected EntityBase m_Entity = null!;
    protected float[] args = [];

    private List<ParticleSystem> particles = [];

    /// <summary>Whose attack the part hurts with.</summary>
    public EntityBase Owner => m_Entity;
    private Sequence? seq;

    public void Init(EntityBase entity, params float[] args)
    {
        (m_Entity, this.args) = (entity, args);
        // Collected again at each Init, inactive children included, so that OntoNextRoom can clear
        // them.
        particles = Node.GetAllInChildren<ParticleSystem>(true);
        foreach (var mesh in Node.GetAllInChildren<MeshRenderer>(true))
            mesh.SortingLayer = SortingLayers.Hit;
        OnInit();
    }

    public void DeInit()
    {
        KillSequence();
        OnDeInit();
    }

    public void KillSequence()
    {
        seq?.Kill();
        seq = null;
    }

    /// <summary>Hides the part while its owner is carried to the new room, so that it draws no streak.</summary>
    public void OntoNextRoom(RoomGenerateBase.Room room)
    {
        // A reveal still pending from an earlier room change would otherwise show the part before
        // the new 0.2 seconds are over.
        KillSequence();
        Node.SetActive(false);
        seq = Tween.After(HiddenSeconds, () => Node.SetActive(true));
        foreach (var system in particles)
            system.Clear();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (m_Entity != null && SkillContact.EnemyOf(m_Entity, other) is { } enemy)
            TriggerEnter(enemy);
    }

    public void OnTriggerExit(Collider other) { }

    protected virtual void OnInit() { }

    protected virtual void OnDeInit() { }

    protected virtual void TriggerEnter(EntityBase entity) => Attack(entity, 1f);

    protected void Attack(EntityBase entity, float hitratio)
    {
        // An owner without a weapon, or whose weapon has no data, counts as having a weapon attack
        // of 20.
        int weaponAttack = m_Entity.m_Weapon?.m_Data?.Attack ?? UnarmedAttack;
        // The minus sign makes it damage: an attack of 50 at ratio 0.5 sends -25.
        GameLogic.SendHit_Skill(entity, (long)(-m_Entity.m_EntityData.GetAttack(weaponAttack) * hitratio));
    }

    protected void AttackByArg(EntityBase entity) => Attack(entity, args.Length > 0 ? args[0] : 1f);
}
