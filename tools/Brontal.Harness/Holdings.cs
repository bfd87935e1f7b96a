/*
 * Takes a snapshot of the loaded save as labelled lines joined by newlines, so two snapshots can
 * be compared as plain strings. Now reads the live Instance at the moment of the call and changes
 * nothing. It passes each group of entries to List, whose sorting keeps the enumeration order of
 * the save's collections from showing up as a difference.
 */
using static Brontal.LocalSave;

namespace Brontal.Harness;

/// <summary>All of the save that the server owns, as text, so that before and after can be compared.</summary>
public static class Holdings
{
    public static string Now()
    {
        var save = Instance;
        // An entry whose count is zero is left out, so it reads the same as one that is absent.
        var items = save.mEquip.list.Values.Where(item => item.Count > 0);
        TimeBoxType[] boxes = [TimeBoxType.BoxChoose_DiamondNormal, TimeBoxType.BoxChoose_DiamondLarge];
        return string.Join(
            "\n",
            $"gold {save.GetGold()}, diamonds {save.GetDiamond()}, keys {save.GetKey()}, revives {save.GetRebornCount()}",
            $"level {save.GetLevel()}+{save.GetExp()}, best room {save.mStage.MaxLevel}, chests {save.mStage.BoxLayerID}",
            $"open {save.mGuideData.mGameSystemMask}, key ads {save.UserInfo_GetAdKeyCount()}",
            List("boxes", boxes.Select(box => $"{box} {save.GetDiamondExtraCount(box)}")),
            List(
                "items",
                items.Select(item => $"{item.EquipID} level {item.Level} x{item.Count} slot {item.WearIndex}")
            ),
            List("heroes", save.mCharacter.characterDic.Values.Select(hero => $"{hero.id} level {hero.level}")),
            List(
                $"{save.Card_GetRandomCount()} draws",
                save.GetCards().Values.Select(card => $"{card.CardID} {card.level}")
            )
        );
    }

    /// <summary>
    /// Ordinal order is by character code, whatever the culture: "10 level 1" comes before "2 level
    /// 1".
    /// </summary>
    private static string List(string title, IEnumerable<string> entries) =>
        $"{title}: {string.Join(", ", entries.Order(StringComparer.Ordinal))}";
}
