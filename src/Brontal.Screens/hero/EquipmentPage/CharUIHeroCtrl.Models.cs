/*
 * Loads the hero's body and pets once the waits queued by InitCloth and InitPet are over, and
 * hangs them under child and petsparent. The weapon hangs from the body, so LoadBody ends by
 * having InitWeapon build it anew, and DestroyBody lets go of both.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

// The models and the change effect, each loaded only when its id has changed.
public sealed partial class CharUIHeroCtrl
{
    private void LoadBody(string path) =>
        LoadSyncCtrl.Load(
            path,
            template =>
            {
                if (template?.Instantiate() is not { } model)
                {
                    SdkManager.Crash_Report(nameof(CharUIHeroCtrl), $"bodystring:{path} is create failed!");
                    return;
                }
                show_effect();
                model.SetParentNormal(child);
                model.ChangeChildLayer(LayerManager.UI);
                // InitCloth has already removed the former body, but two queued loads can both
                // arrive; the later one clears away what the earlier one put up.
                DestroyBody();
                m_Body = model.Require<BodyMask>();
                // InitWeapon only replays the idle animation when the id equals weaponid. With
                // weaponid at -1, the remembered id counts as new and its model is built on this
                // body.
                int weapon = weaponid;
                weaponid = -1;
                InitWeapon(weapon);
            }
        );

    private void LoadPet(int index, int petid)
    {
        // A pet's id is a row of the skill table, whose first argument is the id of the character
        // row that holds its model, scale and texture. If any link is missing or not a number, the
        // slot stays empty without a report.
        if (Tables.Skill_skill.GetBeanById(petid) is not { Args: [var first, ..] })
            return;
        if (!int.TryParse(first, out int charid) || Tables.Character_Char.GetBeanById(charid) is not { } pet)
            return;
        LoadSyncCtrl.Load(
            GetBodyString(pet.ModelID),
            template =>
            {
                if (template?.Instantiate() is not { } model || petsid[index] != petid)
                    return;
                model.SetParentNormal(petsparent[index]);
                model.ChangeChildLayer(LayerManager.UI);
                model.LocalScale = Vector3.One * pet.BodyScale;
                if (pet.TextureID != "")
                    model.Get<BodyMask>()?.SetTextureWithoutInit(pet.TextureID);
                pets[index] = model;
            }
        );
    }

    private void DestroyBody()
    {
        // The weapon's node sits under the body's and goes with it, so only the reference is
        // cleared. The weaponid stays, for LoadBody to restore the weapon.
        weaponobj = null;
        m_Body?.Node.Destroy();
        m_Body = null;
    }

    /// <summary>A puff around the hero when he changes his cloak; the last digit of the cloak's id picks it.</summary>
    private void show_effect()
    {
        if (!bShowEffect)
            return;
        // Spent even when no effect follows, so one RefreshHero gives one puff at most. A cloak id
        // of 2013 gives key 3, while 2010 gives 0 and shows nothing.
        bShowEffect = false;
        foreach (var effect in mChangeEffects.Values)
            effect.Active = false;
        int key = LocalSave.Instance.Equip_GetClothEquipID() % 10;
        if (key == 0)
            return;
        if (mChangeEffects.TryGetValue(key, out var shown))
        {
            shown.Active = false;
            shown.Active = true;
        }
        else if (GameLogic.EffectUI_ChangeCharacter(key) is { } made)
        {
            made.SetParentNormal(effectparent);
            mChangeEffects[key] = made;
        }
    }
}
