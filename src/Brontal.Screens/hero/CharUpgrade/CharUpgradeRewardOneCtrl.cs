/*
 * Fills one row of a hero's unlock list. Init picks the reward by its index in lockeffects, writes
 * its text into one of two labels, depending on whether it serves all heroes, and then sets icons
 * and colours by comparing the unlock level with the hero's level. It sets the state of both
 * branches on each call, so a row can be reused for another reward or hero.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>One thing that a hero's level unlocks: green for the next level, dim for later ones, white once his.</summary>
public sealed class CharUpgradeRewardOneCtrl : Component
{
    private static readonly Color lockcolor = Color.FromBytes(136, 130, 122);
    private static readonly Color imagecolor = Color.FromBytes(19, 112, 151);
    private static readonly Color nextcolor = Color.FromBytes(63, 154, 44);

    public Image Image_BG = null!;
    public Node Image_Lock = null!;
    public Node Image_Unlock = null!;
    public Image Image_AllHeroes = null!;
    public ZorText Text_UnlockLevel = null!;
    public ZorText Text_Attribute = null!;
    public ZorText Text_AttributeAH = null!;
    public ZorText Text_AllHeroes = null!;
    public Node allheroes = null!;

    public void Init(LocalSave.CharacterOne hero, int index)
    {
        // A bad index is reported and the row keeps what it showed before.
        if (index < 0 || index >= hero.lockeffects.Count)
        {
            SdkManager.Crash_Report(nameof(CharUpgradeRewardOneCtrl), $"index {index} out of {hero.lockeffects.Count}");
            return;
        }
        var reward = hero.lockeffects[index];
        // The reward is written as a goods string, its type, a plus sign and its value, which the
        // goods table turns into display text.
        string text = Language.GetLanguageUpdate(
            Goods_goods.GetGoodShowData($"{reward.goodtypebase} + {reward.value}").ToString()
        );
        bool all = reward.IsAllHeroes;
        (all ? Text_AttributeAH : Text_Attribute).text = text;
        Text_Attribute.Node.Active = !all;
        allheroes.Active = all;
        Text_AllHeroes.text = TextOf("Character_AllHeroes");

        // For a hero at level 4, a reward of level 4 is reached, one of level 5 is next, and one
        // of level 6 is neither and stays dim.
        bool reached = reward.unlocklevel <= hero.level;
        bool next = reward.unlocklevel == hero.level + 1;
        Image_Lock.Active = !reached;
        Image_Unlock.Active = reached;
        Text_UnlockLevel.Node.Active = !reached;
        Text_UnlockLevel.text = $"{TextOf("CardUI_Level")}{reward.unlocklevel}";
        var shade =
            reached ? Color.White
            : next ? nextcolor
            : lockcolor;
        // Both labels get the shade, since the hidden one does no harm and no second choice by
        // kind is needed.
        Text_Attribute.Color = Text_AttributeAH.Color = shade;
        Text_AllHeroes.Color = reached || next ? Color.White : lockcolor;
        Image_AllHeroes.Color = reached || next ? Color.White : imagecolor;
        Image_BG.Color = reached ? Color.White : new Color(0.9f, 0.88f, 0.84f, 1f);
    }
}
