namespace Brontal.Harness;

/// <summary>
/// The empty first room of a real run, for setting up one fight by hand. Cells count from the top left, with the door
/// over column 5. The hero gains no levels here, so that no window interrupts.
/// </summary>
public sealed class Arena
{
    private readonly GameDriver game;

    public Arena(GameDriver game)
    {
        this.game = game;
        Hero.m_EntityData.MaxLevel = Hero.m_EntityData.Level;
    }

    public EntityHero Hero => game.Hero;
    public MapCreator Room => GameLogic.Release.MapCreatorCtrl;

    public Vector3 PlaceOf(int column, int row) => Room.GetWorldPosition(column, row);

    /// <summary>Makes a monster, a boss or a turret, which acts by its own script.</summary>
    public EntityBase Spawn(int id, int column, int row, bool elite = false)
    {
        var place = PlaceOf(column, row);
        var order = new MapCreator.CreateData
        {
            entityid = id,
            v = new(column, row),
            x = place.X,
            y = place.Z,
            m_bElite = elite,
        };
        var monster = Room.CreateEntity(order);
        game.Reports.ThrowIfAny();
        return monster!;
    }

    /// <summary>Makes a monster that has no script, and so only stands, is hit and hurts by touch.</summary>
    public EntityBase Dummy(int column, int row, long? health = null, int id = 3001)
    {
        var dummy = Spawn(id, column, row);
        ((EntityCallBase)dummy).GetAI()?.DeInit();
        if (health is { } wanted)
            dummy.m_EntityData.ExcuteAttributes("HPMax", wanted - dummy.m_EntityData.MaxHP);
        return dummy;
    }

    /// <summary>Sets down a stone, water or other goods. It stops bodies and shots, but monsters do not plan round it.</summary>
    public Node Place(int goods, int column, int row) =>
        Room.CreateGood(goods, column, row) ?? throw new ScenarioException($"There are no goods {goods}.");

    public void MoveHero(int column, int row)
    {
        Hero.SetPosition(PlaceOf(column, row));
        CameraControlM.Instance.ResetCameraPosition();
    }

    /// <summary>Gives the hero skills, as level-ups would.</summary>
    public void Teach(params int[] skills) => Array.ForEach(skills, Hero.LearnSkill);

    /// <summary>Applies attribute texts, such as "Attack + 50", to the hero.</summary>
    public void Give(params string[] attributes)
    {
        foreach (string attribute in attributes)
            Hero.m_EntityData.ExcuteAttributes(attribute);
    }

    /// <summary>Takes the hero's weapon, so that monsters live to be watched.</summary>
    public void Disarm()
    {
        Hero.m_Weapon?.UnInstall();
        Hero.m_Weapon = null;
    }

    /// <summary>Nothing hurts the hero from now on.</summary>
    public void Protect() => Hero.m_EntityData.Modify_Invincible(true);

    /// <summary>Takes all of a fighter's health, past any shield. A monster counts as the hero's kill.</summary>
    public static void Kill(EntityBase fighter) =>
        fighter.ChangeHP(fighter.IsSelf ? null : GameLogic.Self, -fighter.m_EntityData.CurrentHP);
}
