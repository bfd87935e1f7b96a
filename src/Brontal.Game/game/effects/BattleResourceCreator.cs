/*
 * Instantiates battle visuals from template paths, a fresh node on each call. The getters that
 * name a visual supply a fixed path and go through Attach, which makes the node first and parents
 * it second. A null parent is allowed and leaves the node where instantiation put it.
 */
namespace Brontal;

/// <summary>Makes the few battle visuals that are not worth pooling.</summary>
public sealed class BattleResourceCreator : CInstance<BattleResourceCreator>
{
    public Node GetSceneObject(string path) => ResourceManager.Instantiate(path);

    public T Get<T>(string path)
        where T : Component => GetSceneObject(path).Require<T>();

    public Node GetEntityShadow(Node? parent) => Attach("Game/Player/shadow", parent);

    public Node GetFootCircle(Node? parent) => Attach("Game/Player/FootCircle", parent);

    public Node GetHead_Pet(Node? parent) => Attach("Game/UI/Head_Pet", parent);

    public Node GetFoodEquipEffect_Equip(Node? parent) => Attach("Game/Food/effect_equip", parent);

    public Node GetFoodEquipEffect_EquipExp(Node? parent) => Attach("Game/Food/effect_equipexp", parent);

    /// <summary>The foot of a rooted monster, which stays on the floor whatever its parent does.</summary>
    public Entity3097BaseCtrl Get3097Base(Node? parent)
    {
        var foot = Attach("Effect/Monster/3097_base", parent);
        // Flattened after parenting, so that zero is the final height whatever the parent's own
        // height did to the foot.
        if (parent != null)
            foot.Position = foot.Position.WithY(0f);
        return foot.Require<Entity3097BaseCtrl>();
    }

    private Node Attach(string path, Node? parent)
    {
        var made = GetSceneObject(path);
        if (parent != null)
            made.SetParentNormal(parent);
        return made;
    }
}
