/*
 * Gives access to the scene's shared nodes through properties that cache what they find. A
 * property gets its node from the UI creator, by path below the UI root or camera rig, or by
 * making a new one. Reading one may therefore build its parents too, as m_Monster does with m_Room
 * and m_Battle. Read the property again rather than keep its node, because a destroyed node is
 * replaced at the next read.
 */
namespace Brontal;

/// <summary>The scene's well-known nodes. Each is found or made at first use, and again after it was destroyed.</summary>
public static class GameNode
{
    /// <summary>
    /// Held in a named field, unlike the other caches, so that DestroyMonsterNode can reach it
    /// without creating a node.
    /// </summary>
    private static Node? monster;

    /// <summary>
    /// Live turns a destroyed node into null, ?? then fetches a new one, and the assignment caches
    /// whichever resulted.
    /// </summary>
    public static Node m_Root => field = Live(field) ?? Creator.GetUIRoot();
    public static Node m_UIMain => field = Live(field) ?? Below(m_Root, "Main");
    public static Node m_InGame => field = Live(field) ?? Below(m_Root, "InGame/GameUI");
    public static Node m_InGame2 => field = Live(field) ?? Below(m_Root, "InGame/GameUI2");
    public static Node m_Joy => field = Live(field) ?? Below(m_Root, "InGame/Joy");
    public static Node m_HP => field = Live(field) ?? Below(m_Root, "InGame/HPParent");
    public static Node m_Tips => field = Live(field) ?? Below(m_Root, "InGame/Tips");

    public static Node m_Front => field = Live(field) ?? Creator.GetFront();
    public static Node m_FrontEvent => field = Live(field) ?? Creator.GetFrontEvent();
    public static Node m_Front2 => field = Live(field) ?? Creator.GetFront2();
    public static Node m_Front3 => field = Live(field) ?? Creator.GetFront3();
    public static Node m_FrontMask => field = Live(field) ?? Creator.GetFrontMask();
    public static Node m_FrontNet => field = Live(field) ?? Creator.GetFrontNet();
    public static Node m_TipsUI => field = Live(field) ?? Creator.GetFrontTips();
    public static Node m_FrontForce => field = Live(field) ?? Creator.GetFrontForce();
    public static Camera m_UICamera => field = Live(field) ?? Creator.GetUICamera();

    /// <summary>The battle camera's rig.</summary>
    public static Node m_CameraParent => field = Live(field) ?? Creator.GetCameraControlM();
    /// <summary>
    /// Throws if the rig has no node at this path, so renaming it in the template breaks the first
    /// read.
    /// </summary>
    public static Camera m_Camera => field = Live(field) ?? Below(m_CameraParent, "Child/Camera").Require<Camera>();
    public static ClipPlayer m_CameraAni => field = Live(field) ?? m_CameraParent.Require<ClipPlayer>();
    public static Node m_Light => field = Live(field) ?? Below(m_CameraParent, "light");
    public static SoundSource BackgroundMusic =>
        field = Live(field) ?? Below(m_CameraParent, "backgroundmusic").Require<SoundSource>();

    /// <summary>Holds the requests that are on their way to the server.</summary>
    public static Node m_Net => field = Live(field) ?? new Node("NetNode");

    /// <summary>Everything below this goes with the battle.</summary>
    public static Node m_Battle => field = Live(field) ?? new Node("BattleRoot");
    /// <summary>
    /// Made below m_Battle, so it is destroyed along with it. The next read makes a new room, and a
    /// new battle root first if that is gone too.
    /// </summary>
    public static Node m_Room => field = Live(field) ?? new Node("Room", m_Battle);
    public static Node m_Monster => monster = Live(monster) ?? new Node("Monster", m_Room);
    public static Node m_SurviveResRoot => field = Live(field) ?? new Node("SurviveResRoot", m_Battle);
    public static Node m_MainMapRoot => field = Live(field) ?? new Node("MainMapRoot");

    /// <summary>Inactive, so that it hides the idle effects below it.</summary>
    public static Node m_PoolParent => field = Live(field) ?? new Node("PoolParent") { Active = false };

    /// <summary>Inactive, so that it hides the idle map effects below it.</summary>
    public static Node m_PoolMapParent => field = Live(field) ?? new Node("PoolMapParent") { Active = false };

    /// <summary>The parent of pooled things that are in use.</summary>
    public static Node m_PoolMapParentShow => field = Live(field) ?? new Node("PoolMapParentShow");
    /// <summary>
    /// This node and m_BulletParent are made outside m_Battle, so destroying the battle root does
    /// not take them along.
    /// </summary>
    public static Node m_PlayerBullet => field = Live(field) ?? new Node("PlayerBullet");
    public static Node m_BulletParent => field = Live(field) ?? new Node("BulletParent");
    public static Node SoundNode => field = Live(field) ?? new Node("SoundNode");
    public static Node MapCacheNode => field = Live(field) ?? new Node("MapCache");

    private static UIResourceCreator Creator => CInstance<UIResourceCreator>.Instance;

    /// <summary>
    /// Works on the field because reading m_Monster would make a node just to destroy it. Clearing
    /// the field makes the next read start with a new, empty node; calling this with no node
    /// present does nothing.
    /// </summary>
    public static void DestroyMonsterNode()
    {
        Live(monster)?.Destroy();
        monster = null;
    }

    /// <summary>Shakes the battle camera, unless the room is still waiting or already being left.</summary>
    public static void CameraShake(CameraShakeType type)
    {
        // The state is tested first, so outside a running room neither the clip nor the camera rig
        // is looked up. A type without a clip is ignored.
        if (GameLogic.Release.Game.RoomState == RoomState.Runing && ShakeClip(type) is { } clip)
            m_CameraAni.Play(clip);
    }

    /// <summary>
    /// A new shake type needs an entry here, or CameraShake does nothing for it.
    /// </summary>
    private static string? ShakeClip(CameraShakeType type) =>
        type switch
        {
            CameraShakeType.Crit => "CamShake_Crit",
            CameraShakeType.BridgeDown => "CamShake_BridgeDown",
            CameraShakeType.FirstDrop => "CamShake_FirstDrop",
            CameraShakeType.EquipDrop => "CamShake_EquipDrop",
            _ => null,
        };

    /// <summary>
    /// Looks redundant but is not: ?? tests only the bare reference, while == is the comparison by
    /// which a destroyed SceneObject can count as null. Without this step the properties would go
    /// on returning destroyed nodes.
    /// </summary>
    private static T? Live<T>(T? cached)
        where T : SceneObject => cached == null ? null : cached;

    /// <summary>
    /// Fails at once with the template and path named, rather than handing a null to some later
    /// caller.
    /// </summary>
    private static Node Below(Node root, string path) =>
        root.Find(path) ?? throw new InvalidDataException($"The template {root.Name} has no node \"{path}\".");
}
